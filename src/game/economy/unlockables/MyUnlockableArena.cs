/*
 * Presents an arena's properties to the game as an unlockable: its scene, its grid and the teams'
 * starting positions. The values are read straight from the properties object, so this class holds
 * no state of its own for them. Its picture is either the plain preview or that of the player's
 * chosen crowd.
 */
using XQ.Enums;
using XQ.Properties;

namespace XQ.Model;

public sealed class MyUnlockableArena(MyUnlockableArenaProperties properties, MyUnlockablesManager unlockablesManager)
    : MyUnlockableBase(properties, unlockablesManager)
{
    public string ArenaSceneName => properties.ArenaSceneName;

    public EMyUnlockableArena ArenaType => properties.ArenaType;

    public Vector2 ArenaGridWorldPositionOrigin => properties.ArenaGridWorldPositionOrigin;

    public Vector2 ArenaGridSize => properties.ArenaGridSize;

    public float ArenaGridTileSize => properties.ArenaGridTileSize;

    public Vector2 HomeTeamStartingPosition => properties.HomeTeamStartPosition;

    public Vector2 GuestTeamStartingPosition => properties.GuestTeamStartPosition;

    /// <summary>
    /// Also the fallback of GetSpriteWithCrowdCandidates when the candidates are null, none matches
    /// the profile's crowd, or the match has no sprite.
    /// </summary>
    public override Sprite GetPreviewSprite() => properties.ArenaPreview;

    /// <summary>The arena with the player's chosen crowd in it, if that is one of the candidates.</summary>
    public Sprite GetSpriteWithCrowdCandidates(IEnumerable<MyUnlockableCrowd>? candidates, MyProfileData profile) =>
        candidates?.FirstOrDefault(crowd => crowd.StringIdentifier == profile.CrowdStringIdentifier)?.GetPreviewSprite()
        ?? GetPreviewSprite();
}
