/*
 * Carries the movement, facing and state of one fighter, flattened to keys on export and rebuilt
 * from them on receipt.
 */
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>What the sender's fighter is doing. Blocking travels only here.</summary>
public sealed record MyEntityStateUpdateNetworkedUpdate(
    long EntityID,
    Vector2 Movement,
    EMyOrientation Orientation,
    EMyEntityState EntityState) : MyNetworkedUpdateBase
{
    private const string EntityIDKey = "entityid";
    private const string MovementXKey = "movementx";
    private const string MovementYKey = "movementy";
    private const string OrientationKey = "orientation";
    private const string EntityStateKey = "es";

    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.EntityStateUpdate;

    /// <summary>
    /// Overrides the reliable default. Reliable events are resent until acknowledged and may arrive
    /// out of order, so an old state could land after a newer one.
    /// </summary>
    public override bool SendAsReliablePacket => false;

    public override bool IsWellFormed => IsPlausible(Movement) && Enum.IsDefined(Orientation);

    /// <summary>
    /// Missing values read as no movement, facing North and Alive, but a missing id gives NoEntity
    /// (-1) rather than a possible fighter 0.
    /// </summary>
    public static MyEntityStateUpdateNetworkedUpdate FromRemoteData(MyNetworkEvent data) => new(
        data.GetValue(EntityIDKey, NoEntity),
        ReadVector(data, MovementXKey, MovementYKey),
        data.GetValue(OrientationKey, EMyOrientation.North),
        data.GetValue(EntityStateKey, EMyEntityState.Alive));

    public override object?[] ExportParameters() =>
    [
        EntityIDKey, EntityID,
        MovementXKey, Movement.X,
        MovementYKey, Movement.Y,
        OrientationKey, (int)Orientation,
        EntityStateKey, (int)EntityState,
    ];
}
