using XQ.Enums;

namespace XQ.View;

/// <summary>A sheet that is drawn for all four facings.</summary>
public sealed class MyAsymmetricCharacterAnimationDefinition()
    : MyCharacterAnimationDefinitionBase<MyCharacterAsymmetricAnimation, EMyAsymmetricAnimationId>(
        (int)EMyAsymmetricAnimationId.IdleSouth);
