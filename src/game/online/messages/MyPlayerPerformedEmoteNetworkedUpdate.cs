/*
 * Holds the keys, export and reading that the start and stop messages share; each subclass adds
 * its event number and factory.
 */
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>The start and the stop of an emote carry the same data.</summary>
public abstract record MyPlayerPerformedEmoteNetworkedUpdate(EMyEmote EmoteId, long EntityId) : MyNetworkedUpdateBase
{
    /// <summary>
    /// The attack message uses this same key for an entity id; lookups stay within one event, so
    /// the two never meet.
    /// </summary>
    private const string EmoteIdKey = "eid";
    private const string EntityIdKey = "etid";

    public override object?[] ExportParameters() => [EmoteIdKey, (int)EmoteId, EntityIdKey, EntityId];

    protected static EMyEmote ReadEmote(MyNetworkEvent data) => data.GetValue(EmoteIdKey, EMyEmote.None);

    protected static long ReadEntity(MyNetworkEvent data) => data.GetValue(EntityIdKey, NoEntity);
}
