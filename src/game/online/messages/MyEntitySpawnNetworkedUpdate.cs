/*
 * Turns the spawn of one fighter into key/value pairs on the sending side and back into a record
 * on the receiving side. ExportParameters and FromRemoteData meet only in the private keys, so a
 * key or value type changed in one alone makes the other read a default. IsWellFormed then judges
 * the rebuilt values.
 */
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>The host has put a fighter into the ring.</summary>
public sealed record MyEntitySpawnNetworkedUpdate(
    Vector2 Position,
    EMyOrientation Orientation,
    int OwnerClientID,
    EMyNetworkedEntityType EntityType,
    long EntityID,
    EMyPlayerPrefab PlayerTemplate,
    string? HatStringIdentifier) : MyNetworkedUpdateBase
{
    private const string PositionXKey = "spawnpositionx";
    private const string PositionYKey = "spawnpositiony";
    private const string OrientationKey = "spawnorientation";
    private const string OwnerClientIDKey = "ownerclientid";
    private const string EntityTypeKey = "entitytype";
    private const string EntityIDKey = "entityid";
    private const string PlayerTemplateKey = "entityskin";
    private const string HatKey = "ehid";

    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.EntitySpawn;

    /// <summary>
    /// GetValue casts an int to an enum unchecked, so an orientation of 999 survives reading and is
    /// caught only here.
    /// </summary>
    public override bool IsWellFormed => IsPlausible(Position) && Enum.IsDefined(Orientation) && Enum.IsDefined(EntityType);

    /// <summary>
    /// A hat sent as null stays null, while an absent one reads as "".
    /// </summary>
    public static MyEntitySpawnNetworkedUpdate FromRemoteData(MyNetworkEvent data) => new(
        ReadVector(data, PositionXKey, PositionYKey),
        data.GetValue(OrientationKey, EMyOrientation.North),
        data.GetValue(OwnerClientIDKey, -1),
        data.GetValue(EntityTypeKey, EMyNetworkedEntityType.Player),
        data.GetValue(EntityIDKey, NoEntity),
        data.GetValue(PlayerTemplateKey, default(EMyPlayerPrefab)),
        data.GetValue(HatKey, ""));

    /// <summary>
    /// EntityID must travel as a long: GetValue would read an int under its key as NoEntity.
    /// </summary>
    public override object?[] ExportParameters() =>
    [
        PositionXKey, Position.X,
        PositionYKey, Position.Y,
        OrientationKey, (int)Orientation,
        OwnerClientIDKey, OwnerClientID,
        EntityTypeKey, (int)EntityType,
        EntityIDKey, EntityID,
        PlayerTemplateKey, (int)PlayerTemplate,
        HatKey, HatStringIdentifier,
    ];
}
