/*
 * Enters a player into a matchmaking queue and follows the ticket until it is paired, given up or
 * released. Create sends the request, OnCreated starts the polling routine, OnPolled turns a reply
 * into a status, and OnMatchRead works out the host and the opponent's endpoints. LastStatus
 * steers this: it starts as WaitingForMatch, the enum's zero value, and polling goes on only while
 * it keeps that value. Listeners learn of progress through its setter, so whatever they read must
 * be in place before it is assigned.
 */
using System.Net;
using System.Net.Sockets;
using XQ.Enums;
using XQ.Protocol;

namespace XQ.Model;

/// <summary>This player's entry in a matchmaking queue. Once paired, it knows who hosts, and where the opponent is.</summary>
public class MyMatchMakingTicket
{
    /// <summary>
    /// Sent with the ticket as its time limit. Polls go out about 0, 3, 6, 9 and 12 seconds after
    /// creation, so a ticket given up at 10 seconds is noticed at about 12.
    /// </summary>
    public const int GiveUpAfterSeconds = 10;
    private const ErrorCode PartyRequestsThrottledFromRateLimiter = (ErrorCode)1504;
    private const ErrorCode RequestMultiplayerServersThrottledFromRateLimiter = (ErrorCode)1507;

    private readonly MyRoutineRunner _routineRunner;
    private readonly MyPlayFabManager _playFabManager;
    private readonly IPEndPoint _publicEndpoint;
    private readonly IPEndPoint _lanEndpoint;
    private readonly string _pool;
    private Routine? _checkMatchTicketRoutine;
    /// <summary>
    /// Stopping the routine does not call back requests already sent, so OnCreated and OnPolled
    /// check this flag when their replies arrive late.
    /// </summary>
    private bool _released;

    protected MyMatchMakingTicket(
        string pool, MyRoutineRunner runner, MyPlayFabManager playFabManager, IPEndPoint publicEndpoint, IPEndPoint lan) =>
        (_pool, _routineRunner, _playFabManager, _publicEndpoint, _lanEndpoint) =
        (pool, runner, playFabManager, publicEndpoint, lan);

    public event Action<EMyMatchMakingTicketStatus>? MatchMakingTicketStatusUpdatedEvent;

    public event Action<BackendError>? MatchMakingTicketErroredEvent;

    public IPEndPoint? ConnectionTargetPublic { get; private set; }

    /// <summary>Only when both players have the same public address.</summary>
    public IPEndPoint? ConnectionTargetLAN { get; private set; }

    public bool IsHost { get; private set; }

    public EMyMatchMakingTicketStatus LastStatus
    {
        get;
        private set
        {
            // Stored before the event is raised, so a handler that reads LastStatus sees the new
            // value. Assigning the same value again raises the event again.
            field = value;
            MatchMakingTicketStatusUpdatedEvent?.Invoke(value);
        }
    }

    public static MyMatchMakingTicket CreateOneVersusOne(
        MyRoutineRunner runner, MyPlayFabManager playFabManager, IPEndPoint publicEndpoint, IPEndPoint lan) =>
        new MyMatchMakingTicket(Queues.Public, runner, playFabManager, publicEndpoint, lan).Create();

    /// <summary>The backend is too busy to search. The player can still have a match against the computer.</summary>
    public static bool IsThrottling(BackendError error) => error.Code is ErrorCode.MatchmakingRateLimitExceeded
        or PartyRequestsThrottledFromRateLimiter or RequestMultiplayerServersThrottledFromRateLimiter;

    /// <summary>The backend applies a player's calls in order, so this also ends a ticket that is still being created.</summary>
    public void Release()
    {
        _released = true;
        _checkMatchTicketRoutine?.Stop();
        Send(Operations.CancelAllMatchmakingTicketsForPlayer, new CancelTicketsRequest(_pool), _ =>
        {
            // Runs only when the cancel request is answered. A verdict of Canceled or Matched is
            // kept; WaitingForMatch, GetMatchData and Unknown become UserCancelled.
            if (LastStatus is not (EMyMatchMakingTicketStatus.Canceled or EMyMatchMakingTicketStatus.Matched))
                LastStatus = EMyMatchMakingTicketStatus.UserCancelled;
        });
    }

    protected MyMatchMakingTicket Create()
    {
        var request = new CreateTicketRequest(_pool, CollectMatchMakingAttribute(), GiveUpAfterSeconds);
        Send(Operations.CreateMatchmakingTicket, request, OnCreated);
        return this;
    }

    /// <summary>What the opponent needs to reach this player, and what the matchmaker pairs by: version and build.</summary>
    public static ConnAttr AttributesOf(IPEndPoint lan, IPEndPoint publicEndpoint)
    {
        // Only major and minor go into the string: 2 and 7 give "v2.7", so versions that differ
        // further down still send the same text.
        var version = MyXQGameVersion.FromCurrent();
        return new ConnAttr(
            lan.Address.ToString(), publicEndpoint.Address.ToString(), lan.Port, publicEndpoint.Port,
            $"v{version.Major}.{version.Minor}", MyPlatformConstants.BuildTypeString);
    }

    /// <summary>Both players sort the same list, and the sort is stable, so exactly one of them hosts.</summary>
    public static string HostOf(IEnumerable<string> playerIds) => playerIds.Order(new MyAlphanumComparator()).First();

    protected virtual ConnAttr CollectMatchMakingAttribute() => AttributesOf(_lanEndpoint, _publicEndpoint);

    private void OnCreated(Ticket ticket)
    {
        if (!_released) _checkMatchTicketRoutine = _routineRunner.StartRoutine(CheckTicketRoutine(ticket.TicketId));
    }

    private IEnumerator<Wait> CheckTicketRoutine(string ticketId)
    {
        // The loop does not wait for a reply before it sends the next poll. It ends when a reply
        // changes the status or Release stops the routine.
        while (LastStatus == EMyMatchMakingTicketStatus.WaitingForMatch)
        {
            Send(Operations.GetMatchmakingTicket, new GetTicketRequest(_pool, ticketId), OnPolled);
            yield return Wait.RealSeconds(MyMatchmakingManager.MatchCheckTimeoutSeconds);
        }
    }

    private void OnPolled(Ticket ticket)
    {
        // A slow backend can have several polls in flight, and only the first verdict counts.
        if (_released || LastStatus != EMyMatchMakingTicketStatus.WaitingForMatch) return;

        Log.Info($"OnGetMatchMakingTicket: 0, status {ticket.Status}");
        if (HasStatus(Ticket.Canceled))
        {
            LastStatus = EMyMatchMakingTicketStatus.Canceled;
        }
        else if (HasStatus(Ticket.Matched))
        {
            // Changed before the match is requested, which ends the polling loop and makes
            // OnPolled ignore polls still in flight. Otherwise a second Matched reply would
            // request the match again.
            LastStatus = EMyMatchMakingTicketStatus.GetMatchData;
            Send(Operations.GetMatch, new GetMatchRequest(_pool, ticket.MatchId ?? ""), OnMatchRead);
        }
        else if (!HasStatus(Ticket.WaitingForMatch))
        {
            Log.Error($"Unknown status for {GetType().Name}: {ticket.Status}");
            LastStatus = EMyMatchMakingTicketStatus.Unknown;
        }

        // Ignores case, so "matched" and "MATCHED" are the same verdict.
        bool HasStatus(string status) => status.Equals(ticket.Status, StringComparison.OrdinalIgnoreCase);
    }

    private void OnMatchRead(MatchReply match)
    {
        if (match.Members is not [var first, var second, ..]) return;

        var ownId = _playFabManager.PlayFabID;
        // The members can come in either order, so the opponent is the second when the first is
        // this player, and otherwise the first.
        var opponent = (first.PlayerId == ownId ? second : first).Attributes;
        if (ToEndPoint(opponent.PublicIP, opponent.PublicPort) is not { } publicTarget) return;

        // With the ids A9 and A10, both players get A9 from HostOf, so IsHost is true for A9 and
        // false for A10.
        IsHost = HostOf(match.Members.Select(member => member.PlayerId)) == ownId;
        ConnectionTargetPublic = publicTarget;
        // Only the addresses are compared, since two players behind one router share the address
        // but not the port. If the local address cannot be used, the LAN target stays null and the
        // public one still serves.
        if (publicTarget.Address.Equals(_publicEndpoint.Address))
            ConnectionTargetLAN = ToEndPoint(opponent.LocalIP, opponent.LocalPort);
        // Must come last: the setter raises the event at once, and the manager's handler then
        // reads both targets and IsHost.
        LastStatus = EMyMatchMakingTicketStatus.Matched;
    }

    private void Send<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request, Action<TReply> onReply)
        where TReply : class =>
        _playFabManager.Backend.Send(operation, request, onReply, error =>
        {
            // Listeners hear of throttling too, although it is not logged as an error. LastStatus
            // is not changed here.
            MatchMakingTicketErroredEvent?.Invoke(error);
            if (!IsThrottling(error)) Log.Error(error.ToString());
        });

    /// <summary>
    /// Accepts IPv4 with a port from 1 to 65535. Unreadable text, an IPv6 address or port 0 gives
    /// null.
    /// </summary>
    private static IPEndPoint? ToEndPoint(string address, int port) =>
        IPAddress.TryParse(address, out var parsed) && parsed.AddressFamily == AddressFamily.InterNetwork
        && port is > IPEndPoint.MinPort and <= IPEndPoint.MaxPort
            ? new IPEndPoint(parsed, port)
            : null;
}
