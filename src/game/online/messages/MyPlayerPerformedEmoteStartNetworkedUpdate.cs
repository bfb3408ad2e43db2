/*
 * Announces that an emote began, leaving keys and export to the base record.
 */
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

public sealed record MyPlayerPerformedEmoteStartNetworkedUpdate(EMyEmote EmoteId, long EntityId)
    : MyPlayerPerformedEmoteNetworkedUpdate(EmoteId, EntityId)
{
    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.PlayerPerformedEmoteStart;

    /// <summary>
    /// A missing emote reads as None, a missing fighter as NoEntity.
    /// </summary>
    public static MyPlayerPerformedEmoteStartNetworkedUpdate FromRemoteData(MyNetworkEvent data) =>
        new(ReadEmote(data), ReadEntity(data));
}
