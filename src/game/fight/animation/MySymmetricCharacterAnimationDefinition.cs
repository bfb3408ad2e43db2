using XQ.Enums;

namespace XQ.View;

/// <summary>A sheet with one side view, which faces west and is mirrored for east.</summary>
public sealed class MySymmetricCharacterAnimationDefinition()
    : MyCharacterAnimationDefinitionBase<MyCharacterSymmetricAnimation, EMySymmetricAnimationId>(
        (int)EMySymmetricAnimationId.IdleDown);
