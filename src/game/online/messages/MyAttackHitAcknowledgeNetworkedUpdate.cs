/*
 * Carries a hit acknowledgement as alternating keys and values, which FromRemoteData reads back by
 * key, so their order does not matter.
 */
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>The sender's fighter took a hit that both sides saw.</summary>
public sealed record MyAttackHitAcknowledgeNetworkedUpdate(long EntityID, long AttackerEntityID, EMyAttackType AttackType)
    : MyNetworkedUpdateBase
{
    private const string EntityIDKey = "eid";
    private const string AttackTypeKey = "at";
    private const string AttackerEntityIDKey = "atid";

    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.AcknowledgeHit;

    /// <summary>
    /// C# lets an enum hold a number that has no member, so a value from the network has to be
    /// checked against the defined ones.
    /// </summary>
    public override bool IsWellFormed => Enum.IsDefined(AttackType);

    public static MyAttackHitAcknowledgeNetworkedUpdate FromRemoteData(MyNetworkEvent data) => new(
        data.GetValue(EntityIDKey, NoEntity),
        data.GetValue(AttackerEntityIDKey, NoEntity),
        data.GetValue(AttackTypeKey, EMyAttackType.Kick));

    public override object?[] ExportParameters() =>
    [
        EntityIDKey, EntityID,
        AttackTypeKey, (int)AttackType,
        AttackerEntityIDKey, AttackerEntityID,
    ];
}
