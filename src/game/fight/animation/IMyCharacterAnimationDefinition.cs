using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using XQ.Enums;

namespace XQ.View;

/// <summary>All the pictures of one fighter.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "sheetType")]
[JsonDerivedType(typeof(MySymmetricCharacterAnimationDefinition), nameof(EMyCharacterSpriteSheetType.Symmetric))]
[JsonDerivedType(typeof(MyAsymmetricCharacterAnimationDefinition), nameof(EMyCharacterSpriteSheetType.Asymmetric))]
public interface IMyCharacterAnimationDefinition
{
    Sprite Portrait { get; }

    /// <summary>The enumeration that names this sheet's animations.</summary>
    Type AnimationIdType { get; }

    /// <summary>The fighter standing and facing the viewer, which is how menus show it.</summary>
    MyCharacterAnimationBase? FrontIdle { get; }

    /// <param name="id">A value of the sheet's own enumeration.</param>
    bool TryGetAnimation(int id, [NotNullWhen(true)] out MyCharacterAnimationBase? animation);
}
