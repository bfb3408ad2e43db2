/*
 * Exposes a hat's pictures and offsets to the game, reading them through to the look that is
 * joined to its properties.
 */
using XQ.Enums;
using XQ.Properties;

namespace XQ.Model;

public sealed class MyUnlockableHat(MyUnlockableHatProperties properties, MyUnlockablesManager unlockablesManager)
    : MyUnlockableBase(properties, unlockablesManager)
{
    public EMyHat HatID => properties.HatID;

    public Sprite[] Sprites => properties.Sprites;

    public Vector2[] DirectionalOffsets => properties.SymmetricDirectionalOffsets;

    public Vector2[] MirroredDirectionalOffsets => properties.SymmetricMirroredDirectionalOffsets;

    public Vector2[] AsymmetricDirectionalOffsets => properties.AsymmetricDirectionalOffsets;

    public override Sprite GetPreviewSprite() => properties.PreviewSprite;

    /// <summary>
    /// The preview is worn facing south. A list too short to have that facing gives the default
    /// offset instead of throwing.
    /// </summary>
    public Vector2 GetPreviewDirectionalOffset(bool mirrored) =>
        (mirrored ? MirroredDirectionalOffsets : DirectionalOffsets).ElementAtOrDefault((int)EMyOrientation.South);
}
