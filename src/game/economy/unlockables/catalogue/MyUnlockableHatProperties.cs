using System.Text.Json.Serialization;
using XQ.Enums;

namespace XQ.Properties;

public sealed record MyUnlockableHatProperties : MyUnlockableWearableProperties
{
    public required EMyHat HatID { get; init; }

    /// <summary>Baked with the pictures, and joined to the entry when the catalogue is read.</summary>
    [JsonIgnore]
    public MyHatLook Look { get; init; } = new([], Sprite.Solid, [], [], []);

    public Sprite[] Sprites => Look.Sprites;

    public Sprite PreviewSprite => Look.Preview;

    public Vector2[] SymmetricDirectionalOffsets => Look.DirectionalOffsets;

    public Vector2[] SymmetricMirroredDirectionalOffsets => Look.MirroredDirectionalOffsets;

    public Vector2[] AsymmetricDirectionalOffsets => Look.AsymmetricDirectionalOffsets;
}
