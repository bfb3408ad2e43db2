/*
 * Turns the match's network messages into C# events for the rest of the game. Dispatch chooses the
 * event by the message's id and passes what it doesn't handle to DispatchFighterMessage; typed
 * updates that go through Raise reach subscribers only if they are well formed. MyNetworkClient
 * calls the Fire methods itself for what the handshake settles and for errors. Subscribers run
 * synchronously, inside the call that raises their event.
 */
using System.Net;
using OstrelNetCore.Data;
using XQ.Enums;
using XQ.Model.Multiplayer;

namespace XQ.Multiplayer;

/// <summary>The online match's event hub. Where an event has an <c>int</c>, it is the sender's client id.</summary>
public sealed class MyMultiplayerGameEvents
{
    public event Action? HostCountdownStartedEvent;

    public event Action<int>? OpponentReadyForCountdownEvent;

    public event Action? HostCountdownCompletedEvent;

    /// <summary>
    /// Raised as the client enters Running, with the endpoint that the peer's message really came
    /// from. The match parameters are agreed only later.
    /// </summary>
    public event Action<int, IPEndPoint, MyPublicProfileData>? OpponentRegisteredThroughNetworkEvent;

    public event Action<int>? OpponentUnregisteredThroughNetworkEvent;

    public event Action<int, EMyGameStatus>? OpponentGameStatusChangedEvent;

    public event Action<MyEntitySpawnNetworkedUpdate, int>? RemoteEntitySpawnedEvent;

    public event Action<MyEntityStateUpdateNetworkedUpdate, int>? RemoteEntityStateUpdateEvent;

    public event Action<MyEntityPositionUpdateNetworkedUpdate, int>? RemoteEntityPositionUpdateEvent;

    public event Action<MyPerformedAttackNetworkedUpdate, int>? RemotePlayerAttackEvent;

    public event Action<MyPlayerEntityHitNetworkedUpdate, int>? RemotePlayerHitEvent;

    public event Action<MyPlayerHealthChangeNetworkedUpdate, int>? PlayerHealthChangeEvent;

    public event Action<MyTimingNetworkedUpdate, int>? GameTimingUpdateEvent;

    public event Action<MyPlayerEntityBlockedAttackNetworkedUpdate, int>? PlayerEntityBlockedAttackEvent;

    public event Action<MyAttackHitAcknowledgeNetworkedUpdate, int>? EntityAcknowledgedHitEvent;

    public event Action<MyMultiplayerErrorBase>? MultiplayerErrorEvent;

    /// <summary>
    /// Raised on both sides: by the host when it has chosen the parameters, by the guest when they
    /// arrive. The client has already marked them as agreed by then, so messages that follow skip
    /// the handshake.
    /// </summary>
    public event Action<MyMultiplayerMatchStartParameters>? LoadMatchEnvironmentWithParametersEvent;

    public event Action? PlayAgainRequestEvent;

    /// <summary>
    /// The sender serves only to name a type in the log; null leaves the brackets empty.
    /// Subscribers hear of the error before it is logged.
    /// </summary>
    public void FireMultiplayerErrorEvent(object? sender, MyMultiplayerErrorBase error)
    {
        MultiplayerErrorEvent?.Invoke(error);
        Log.Error($"[{sender?.GetType().FullName}]: {error.Title.Translate()}\n{error.Message.Translate()}\n{error.ExtraData}");
    }

    internal void FireOpponentRegisteredThroughNetworkEvent(int clientID, IPEndPoint endPoint, MyPublicProfileData profile) =>
        OpponentRegisteredThroughNetworkEvent?.Invoke(clientID, endPoint, profile);

    internal void FireOpponentUnregisteredThroughNetworkEvent(int clientID) =>
        OpponentUnregisteredThroughNetworkEvent?.Invoke(clientID);

    internal void FireLoadMatchEnvironmentWithParametersEvent(MyMultiplayerMatchStartParameters parameters) =>
        LoadMatchEnvironmentWithParametersEvent?.Invoke(parameters);

    /// <summary>Raises the event of a match message. The flow of the match is taken from the host alone.</summary>
    internal void Dispatch(MyNetworkEvent data, int sender)
    {
        // The guards below need this. If a guest sends CountdownStarted, the sender is 1, the
        // guard fails, the message falls to the default case, and DispatchFighterMessage has no
        // case for it either, so nothing is raised.
        var fromHost = sender == MyNetworkClient.HostClientID;
        // The cast accepts any number, so an unknown id doesn't throw; it ends in the default
        // case.
        switch ((EMyRemoteEvent)data.EventID)
        {
            case EMyRemoteEvent.CountdownStarted when fromHost:
                HostCountdownStartedEvent?.Invoke();
                break;
            case EMyRemoteEvent.CountdownCompleted when fromHost:
                HostCountdownCompletedEvent?.Invoke();
                break;
            case EMyRemoteEvent.TimingUpdate when fromHost:
                Raise(GameTimingUpdateEvent, MyTimingNetworkedUpdate.FromRemoteData(data), sender);
                break;
            case EMyRemoteEvent.EntitySpawn when fromHost:
                Raise(RemoteEntitySpawnedEvent, MyEntitySpawnNetworkedUpdate.FromRemoteData(data), sender);
                break;
            case EMyRemoteEvent.OpponentReady:
                OpponentReadyForCountdownEvent?.Invoke(sender);
                break;
            case EMyRemoteEvent.UpdateGameStatus:
                var status = MyGameStatusUpdateNetworkedUpdate.FromRemoteData(data).ReportedGameStatus;
                OpponentGameStatusChangedEvent?.Invoke(sender, status);
                break;
            // Either player may ask for a rematch, so there is no host guard, and subscribers
            // aren't told who asked.
            case EMyRemoteEvent.PlayAgainRequest:
                PlayAgainRequestEvent?.Invoke();
                break;
            case EMyRemoteEvent.NetworkedClientDisconnect:
                FireOpponentUnregisteredThroughNetworkEvent(sender);
                break;
            default:
                DispatchFighterMessage(data, sender);
                break;
        }
    }

    /// <summary>
    /// Handles what either fighter may report about the fight, hence no host guard. An id without a
    /// case here is dropped silently, which is also the end of host-only messages that came from
    /// the guest.
    /// </summary>
    private void DispatchFighterMessage(MyNetworkEvent data, int sender)
    {
        switch ((EMyRemoteEvent)data.EventID)
        {
            case EMyRemoteEvent.EntityPositionUpdate:
                Raise(RemoteEntityPositionUpdateEvent, MyEntityPositionUpdateNetworkedUpdate.FromRemoteData(data), sender);
                break;
            case EMyRemoteEvent.EntityStateUpdate:
                Raise(RemoteEntityStateUpdateEvent, MyEntityStateUpdateNetworkedUpdate.FromRemoteData(data), sender);
                break;
            case EMyRemoteEvent.PlayerAttack:
                Raise(RemotePlayerAttackEvent, MyPerformedAttackNetworkedUpdate.FromRemoteData(data), sender);
                break;
            case EMyRemoteEvent.PlayerHit:
                Raise(RemotePlayerHitEvent, MyPlayerEntityHitNetworkedUpdate.FromRemoteData(data), sender);
                break;
            case EMyRemoteEvent.PlayerHealthChange:
                Raise(PlayerHealthChangeEvent, MyPlayerHealthChangeNetworkedUpdate.FromRemoteData(data), sender);
                break;
            case EMyRemoteEvent.AcknowledgeHit:
                Raise(EntityAcknowledgedHitEvent, MyAttackHitAcknowledgeNetworkedUpdate.FromRemoteData(data), sender);
                break;
            case EMyRemoteEvent.PlayerBlockedAttack:
                Raise(PlayerEntityBlockedAttackEvent, MyPlayerEntityBlockedAttackNetworkedUpdate.FromRemoteData(data), sender);
                break;
        }
    }

    /// <summary>
    /// The event's delegate is passed in as a value, and is null while nobody subscribes. The
    /// message has been parsed by then in either case; the constraint on T is what makes
    /// IsWellFormed available.
    /// </summary>
    private static void Raise<T>(Action<T, int>? subscribers, T message, int sender) where T : MyNetworkedUpdateBase
    {
        if (message.IsWellFormed) subscribers?.Invoke(message, sender);
    }
}
