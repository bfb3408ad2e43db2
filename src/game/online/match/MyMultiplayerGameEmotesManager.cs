using XQ.Enums;
using XQ.Multiplayer;

namespace XQ.Model.Multiplayer;

/// <summary>Tells the peer of this player's emotes, and shows the peer's over the peer's fighter only.</summary>
public sealed class MyMultiplayerGameEmotesManager(MyModel model, MyMultiplayerGame game) : MyGameEmotesManager(model, game)
{
    private readonly MyNetworkClient _networkClient = model.NetworkClient;
    private readonly MyMultiplayerEntityManager _entityManager = game.EntityManager;
    private EMyEmote _ownEmote = EMyEmote.None;
    private EMyEmote _peerEmote = EMyEmote.None;

    public override void Initialize()
    {
        base.Initialize();
        _networkClient.NetworkedUpdateReceivedEvent += OnNetworkedUpdateReceived;
    }

    public override void Release()
    {
        _networkClient.NetworkedUpdateReceivedEvent -= OnNetworkedUpdateReceived;
        _ownEmote = EMyEmote.None;
        base.Release();
    }

    public override void PerformEmote(long entityId, EMyEmote emoteId)
    {
        base.PerformEmote(entityId, emoteId);
        if (!HasEntityActiveEmote(entityId)) return;

        _ownEmote = emoteId;
        _networkClient.SendNetworkedUpdate(new MyPlayerPerformedEmoteStartNetworkedUpdate(emoteId, entityId));
    }

    public override void StopEmote(long entityId)
    {
        if (_ownEmote != EMyEmote.None && entityId == _entityManager.LocallyControlledPlayerEntity?.EntityID)
        {
            _networkClient.SendNetworkedUpdate(new MyPlayerPerformedEmoteStopNetworkedUpdate(_ownEmote, entityId));
            _ownEmote = EMyEmote.None;
        }

        base.StopEmote(entityId);
    }

    private void OnNetworkedUpdateReceived(MyNetworkedUpdateBase update, int sender)
    {
        if (update is not MyPlayerPerformedEmoteNetworkedUpdate(var emoteId, var entityId)) return;
        if (_entityManager.GetOwnedEntity(entityId, sender) is null) return;

        if (update is MyPlayerPerformedEmoteStartNetworkedUpdate && FindEmote(emoteId) is { } emote)
        {
            StopEmote(entityId);
            _peerEmote = emoteId;
            StartEmote(entityId, emote);
        }
        else if (emoteId == _peerEmote)
        {
            // The stop of an earlier emote may arrive after the start of the next, and must leave that one alone.
            StopEmote(entityId);
        }
    }
}
