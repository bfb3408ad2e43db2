/*
 * Carries a fighter's position as two separate coordinates, which FromRemoteData joins into a
 * vector again.
 */
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>Where the sender's fighter stands.</summary>
public sealed record MyEntityPositionUpdateNetworkedUpdate(long EntityID, Vector2 Position) : MyNetworkedUpdateBase
{
    private const string PositionXKey = "positionx";
    private const string PositionYKey = "positiony";
    private const string EntityIDKey = "entityid";

    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.EntityPositionUpdate;

    /// <summary>
    /// A lost packet does little harm, because the update holds the full position and not a step
    /// from the last one: the next to arrive puts it right.
    /// </summary>
    public override bool SendAsReliablePacket => false;

    public override bool IsWellFormed => IsPlausible(Position);

    public static MyEntityPositionUpdateNetworkedUpdate FromRemoteData(MyNetworkEvent data) =>
        new(data.GetValue(EntityIDKey, NoEntity), ReadVector(data, PositionXKey, PositionYKey));

    public override object?[] ExportParameters() => [PositionXKey, Position.X, PositionYKey, Position.Y, EntityIDKey, EntityID];
}
