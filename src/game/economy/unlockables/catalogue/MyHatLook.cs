namespace XQ.Properties;

/// <summary>A hat's pictures, and their offsets from the top of the skull. Each list has one entry for each facing.</summary>
public sealed record MyHatLook(
    Sprite[] Sprites,
    Sprite Preview,
    Vector2[] DirectionalOffsets,
    Vector2[] MirroredDirectionalOffsets,
    Vector2[] AsymmetricDirectionalOffsets);
