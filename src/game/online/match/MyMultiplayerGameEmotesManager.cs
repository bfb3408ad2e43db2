/*
 * Sends the start and stop of this player's emotes and plays those the peer reports. Both
 * directions share a record of the last emote of each fighter: PerformEmote and incoming starts
 * write it, and StopEmoteInternal clears it. Incoming updates count only for a fighter that the
 * sender owns.
 */
using XQ.Enums;
using XQ.Multiplayer;

namespace XQ.Model.Multiplayer;

/// <summary>Tells the peer of this player's emotes, and shows the peer's over the peer's fighter only.</summary>
public sealed class MyMultiplayerGameEmotesManager(MyModel model, MyMultiplayerGame game) : MyGameEmotesManager(model, game)
{
    private readonly MyNetworkClient _networkClient = model.NetworkClient;
    private readonly MyMultiplayerEntityManager _entityManager = game.EntityManager;
    /// <summary>
    /// Lets a stop name the emote it ends, and lets a stop that arrives late be recognised.
    /// </summary>
    private readonly Dictionary<long, EMyEmote> _lastActiveEntityEmote = [];

    public override void Initialize()
    {
        base.Initialize();
        _networkClient.NetworkedUpdateReceivedEvent += OnNetworkedUpdateReceived;
    }

    public override void Release()
    {
        _networkClient.NetworkedUpdateReceivedEvent -= OnNetworkedUpdateReceived;
        _lastActiveEntityEmote.Clear();
        base.Release();
    }

    public override void PerformEmote(long entityId, EMyEmote emoteId)
    {
        base.PerformEmote(entityId, emoteId);
        // If no emote is active after the base call, there is nothing to record or report.
        if (!HasEntityActiveEmote(entityId)) return;

        _lastActiveEntityEmote[entityId] = emoteId;
        _networkClient.SendNetworkedUpdate(new MyPlayerPerformedEmoteStartNetworkedUpdate(emoteId, entityId));
    }

    public override void StopEmote(long entityId)
    {
        // The stop goes out before the base call, while the record still holds the emote, since
        // StopEmoteInternal removes it. Only the local fighter's stop is sent.
        if (entityId == LocalEntityId && _lastActiveEntityEmote.TryGetValue(entityId, out var emoteId))
            _networkClient.SendNetworkedUpdate(new MyPlayerPerformedEmoteStopNetworkedUpdate(emoteId, entityId));

        base.StopEmote(entityId);
    }

    protected override void StopEmoteInternal(long entityId)
    {
        base.StopEmoteInternal(entityId);
        _lastActiveEntityEmote.Remove(entityId);
    }

    private void OnNetworkedUpdateReceived(MyNetworkedUpdateBase update, int sender)
    {
        // The pattern takes the emote and entity ids from starts and stops alike; other updates
        // end here.
        if (update is not MyPlayerPerformedEmoteNetworkedUpdate(var emoteId, var entityId)) return;
        if (_entityManager.GetOwnedEntity(entityId, sender) is null) return;

        if (update is MyPlayerPerformedEmoteStartNetworkedUpdate && FindEmote(emoteId) is { } emote)
        {
            _lastActiveEntityEmote[entityId] = emoteId;
            StartEmote(entityId, emote);
        }
        else if (emoteId == _lastActiveEntityEmote.GetValueOrDefault(entityId, EMyEmote.None))
        {
            // The stop of an earlier emote may arrive after the start of the next, and must leave that one alone.
            StopEmoteInternal(entityId);
        }
    }
}
