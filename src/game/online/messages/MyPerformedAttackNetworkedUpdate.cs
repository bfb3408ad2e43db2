/*
 * Carries one attack, with its place, facing and match time, from the attacker's side to the
 * other. The record is flattened by ExportParameters, rebuilt by FromRemoteData and then judged by
 * IsWellFormed. It keeps the reliable default, so a lost copy is sent again.
 */
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>The sender's fighter began an attack, from here and facing this way.</summary>
public sealed record MyPerformedAttackNetworkedUpdate(
    EMyAttackType AttackType,
    Vector2 AttackPosition,
    EMyOrientation AttackOrientation,
    long EntityID,
    float UnscaledMatchTime,
    bool PunchRightHand) : MyNetworkedUpdateBase
{
    private const string AttackTypeKey = "atktp";
    private const string PositionXKey = "px";
    private const string PositionYKey = "py";
    private const string OrientationKey = "po";
    private const string EntityIDKey = "eid";
    private const string UnscaledMatchTimeKey = "umt";
    private const string PunchRightHandKey = "pri";

    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.PlayerAttack;

    /// <summary>
    /// The position check also rejects NaN and infinity, and each coordinate may be at most
    /// 1,000,000 either way.
    /// </summary>
    public override bool IsWellFormed =>
        Enum.IsDefined(AttackType) && IsPlausible(AttackPosition) && Enum.IsDefined(AttackOrientation);

    /// <summary>
    /// A missing attack type reads as Kick here, whereas the hit message falls back on Punch.
    /// </summary>
    public static MyPerformedAttackNetworkedUpdate FromRemoteData(MyNetworkEvent data) => new(
        data.GetValue(AttackTypeKey, EMyAttackType.Kick),
        ReadVector(data, PositionXKey, PositionYKey),
        data.GetValue(OrientationKey, EMyOrientation.North),
        data.GetValue(EntityIDKey, NoEntity),
        data.GetValue(UnscaledMatchTimeKey, 0f),
        data.GetValue(PunchRightHandKey, false));

    /// <summary>
    /// PunchRightHand travels as a real boolean; a 1 in its place would read as false.
    /// </summary>
    public override object?[] ExportParameters() =>
    [
        AttackTypeKey, (int)AttackType,
        PositionXKey, AttackPosition.X,
        PositionYKey, AttackPosition.Y,
        OrientationKey, (int)AttackOrientation,
        EntityIDKey, EntityID,
        UnscaledMatchTimeKey, UnscaledMatchTime,
        PunchRightHandKey, PunchRightHand,
    ];
}
