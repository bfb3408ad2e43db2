/*
 * Announces that an emote ended, with the same data as its start.
 */
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>
/// EmoteId and EntityId are the base record's properties; no second pair is declared.
/// </summary>
public sealed record MyPlayerPerformedEmoteStopNetworkedUpdate(EMyEmote EmoteId, long EntityId)
    : MyPlayerPerformedEmoteNetworkedUpdate(EmoteId, EntityId)
{
    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.PlayerPerformedEmoteStop;

    public static MyPlayerPerformedEmoteStopNetworkedUpdate FromRemoteData(MyNetworkEvent data) =>
        new(ReadEmote(data), ReadEntity(data));
}
