/*
 * Reports a hit with its match time, attack type, attacker position and the ids of both fighters.
 * The values go out as flat pairs and come back through the same private keys. Both ids are longs,
 * and either reads as NoEntity when missing.
 */
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>The sender saw its attack reach the receiver's fighter.</summary>
public sealed record MyPlayerEntityHitNetworkedUpdate(
    float HitUnscaledMatchTime,
    EMyAttackType HitAttackType,
    Vector2 HitAttackerPosition,
    long HitEntityID,
    long AttackerEntityID) : MyNetworkedUpdateBase
{
    private const string UnscaledMatchTimeKey = "humt";
    private const string AttackTypeKey = "hat";
    private const string AttackerPositionXKey = "hax";
    private const string AttackerPositionYKey = "hay";
    private const string HitEntityIDKey = "hei";
    private const string AttackerEntityIDKey = "aei";

    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.PlayerHit;

    /// <summary>
    /// A time of NaN fails, since it compares false with any limit, and an attack type outside the
    /// enum, which reading lets through, fails too.
    /// </summary>
    public override bool IsWellFormed => IsPlausible(HitUnscaledMatchTime) && Enum.IsDefined(HitAttackType);

    /// <summary>
    /// Arguments follow the record's order; the two ids share a type, so swapping them would
    /// compile and reverse who was hit.
    /// </summary>
    public static MyPlayerEntityHitNetworkedUpdate FromRemoteData(MyNetworkEvent data) => new(
        data.GetValue(UnscaledMatchTimeKey, 0f),
        data.GetValue(AttackTypeKey, EMyAttackType.Punch),
        ReadVector(data, AttackerPositionXKey, AttackerPositionYKey),
        data.GetValue(HitEntityIDKey, NoEntity),
        data.GetValue(AttackerEntityIDKey, NoEntity));

    public override object?[] ExportParameters() =>
    [
        UnscaledMatchTimeKey, HitUnscaledMatchTime,
        AttackTypeKey, (int)HitAttackType,
        AttackerPositionXKey, HitAttackerPosition.X,
        AttackerPositionYKey, HitAttackerPosition.Y,
        HitEntityIDKey, HitEntityID,
        AttackerEntityIDKey, AttackerEntityID,
    ];
}
