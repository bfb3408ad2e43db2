using XQ.AssetCollections;
using XQ.Enums;
using XQ.Model;

namespace XQ.View;

/// <summary>
/// Another save's or another player's fighter, standing still with its hat on. Both images are placed by their pivots.
/// </summary>
public sealed class MyFighterPicture : Component
{
    private const float WorldToUIScale = Sprite.PixelsPerUnit;

    public required Image CharacterImage { get; init; }

    /// <summary>A child of the character's image, anchored at its pivot.</summary>
    public required Image HatImage { get; init; }

    /// <summary>
    /// The ids may come from another version of the game: an unknown character is replaced, an unknown hat left off.
    /// </summary>
    public void Show(string characterId, string hatId, MyUnlockablesManager unlockables)
    {
        var character = unlockables.GetUnlockable<MyUnlockableCharacter>(
            characterId, unlockables.FirstUnlockedCharacterStringIdentifier);
        var idle = character is null
            ? null
            : MyPlayerPrefabAssetCollection.GetAsset(character.HomeTeamPrefabID)?.AnimationDefinition.FrontIdle;
        CharacterImage.Sprite = idle?.Frames[0];

        HatImage.Enabled = unlockables.TryGetUnlockable<MyUnlockableHat>(hatId, out var hat);
        if (hat is null)
            return;

        var head = idle?.GetHeadOffset(frame: 0, mirrored: false) ?? Vector2.Zero;
        HatImage.Sprite = hat.Sprites.ElementAtOrDefault((int)EMyOrientation.South);
        HatImage.Rect.AnchoredPosition = (head + hat.GetPreviewDirectionalOffset(mirrored: false)) * WorldToUIScale;
    }
}
