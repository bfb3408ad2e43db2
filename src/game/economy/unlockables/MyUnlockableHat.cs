using XQ.Enums;
using XQ.Properties;

namespace XQ.Model;

public sealed class MyUnlockableHat(MyUnlockableHatProperties properties, MyUnlockablesManager unlockablesManager)
    : MyUnlockableBase(properties, unlockablesManager)
{
    public EMyHat HatID => properties.HatID;

    public Sprite[] Sprites => properties.Look.Sprites;

    public Vector2[] DirectionalOffsets => properties.Look.DirectionalOffsets;

    public Vector2[] MirroredDirectionalOffsets => properties.Look.MirroredDirectionalOffsets;

    public Vector2[] AsymmetricDirectionalOffsets => properties.Look.AsymmetricDirectionalOffsets;

    public override Sprite GetPreviewSprite() => properties.Look.Preview;

    public Vector2 GetPreviewDirectionalOffset(bool mirrored) =>
        (mirrored ? MirroredDirectionalOffsets : DirectionalOffsets).ElementAtOrDefault((int)EMyOrientation.South);
}
