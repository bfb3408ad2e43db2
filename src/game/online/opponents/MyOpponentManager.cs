/*
 * Keeps the list of connected opponents in step with the network client's events. Initialize
 * subscribes the handlers and Release takes them off again; in between, registrations, departures
 * and status reports change the list or an opponent in it, and one reported unreachable is removed
 * like one that left. A reset of the client empties the list in one go. Choosing the home side
 * compares an opponent from the list with the local profile, so it needs Initialize first.
 */
using System.Net;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>Knows who is connected and how far their match has come, and chooses the home side.</summary>
public sealed class MyOpponentManager
{
    private readonly List<MyOpponent> _opponents = [];
    private MyNetworkClient? _networkClient;
    private MyProfileData? _profileData;

    public event Action? OpponentDisconnectedEvent;

    public int OpponentCount => _opponents.Count;

    /// <summary>The latest opponent's. It outlasts the connection, since a match may begin or end after they left.</summary>
    public MyPublicProfileData? KeptOpponentProfile { get; private set; }

    /// <summary>
    /// Call Release before initializing again with the same client, or each handler would run twice
    /// for one event.
    /// </summary>
    public void Initialize(MyNetworkClient networkClient, MyProfileData profileData)
    {
        (_networkClient, _profileData) = (networkClient, profileData);
        var events = networkClient.MultiplayerGameEvents;
        // Clearing the list this way raises no OpponentDisconnectedEvent and leaves
        // KeptOpponentProfile as it was.
        networkClient.NetworkClientResetEvent += _opponents.Clear;
        events.OpponentRegisteredThroughNetworkEvent += OnOpponentRegistered;
        events.OpponentUnregisteredThroughNetworkEvent += OnOpponentUnregistered;
        events.OpponentGameStatusChangedEvent += OnOpponentGameStatusChanged;
        events.MultiplayerErrorEvent += OnMultiplayerError;
    }

    public void Release()
    {
        if (_networkClient is null) return;

        var events = _networkClient.MultiplayerGameEvents;
        _networkClient.NetworkClientResetEvent -= _opponents.Clear;
        events.OpponentRegisteredThroughNetworkEvent -= OnOpponentRegistered;
        events.OpponentUnregisteredThroughNetworkEvent -= OnOpponentUnregistered;
        events.OpponentGameStatusChangedEvent -= OnOpponentGameStatusChanged;
        events.MultiplayerErrorEvent -= OnMultiplayerError;
        (_networkClient, _profileData) = (null, null);
    }

    public MyOpponent? GetOpponentByID(int clientID) => _opponents.Find(opponent => opponent.ClientID == clientID);

    /// <summary>
    /// Address and port must both match; a null end point matches nobody.
    /// </summary>
    public MyOpponent? GetOpponentFromEndPoint(IPEndPoint? endPoint) =>
        _opponents.Find(opponent => opponent.NetworkingEndPoint.Equals(endPoint));

    /// <summary>False when the id is taken; the first registration stays.</summary>
    public bool RegisterOpponent(int clientID, IPEndPoint endPoint, MyPublicProfileData profile)
    {
        // Keeps ids unique in the list, and a repeated registration from replacing the kept
        // profile.
        if (GetOpponentByID(clientID) is not null) return false;

        _opponents.Add(new MyOpponent(clientID, endPoint, profile));
        KeptOpponentProfile = profile;
        return true;
    }

    public bool UnregisterOpponent(int clientID)
    {
        if (_opponents.RemoveAll(opponent => opponent.ClientID == clientID) == 0) return false;

        // Raised after the removal, so subscribers already see the lower OpponentCount; an unknown
        // id never gets this far.
        OpponentDisconnectedEvent?.Invoke();
        return true;
    }

    /// <summary>Also true when nobody is connected.</summary>
    public bool CheckIfAllGameStatusesSynced(EMyGameStatus status) =>
        _opponents.TrueForAll(opponent => opponent.LastReportedGameStatus == status);

    /// <summary>Whoever has won more fights at home; a coin decides between equals.</summary>
    public int DetermineHomeTeamClientID()
    {
        var ownID = _networkClient!.ClientID;
        // With an empty list MinBy gives null, and the home side is ours.
        if (_opponents.MinBy(opponent => opponent.PublicProfileData.TotalWins) is not { } rival) return ownID;

        var (theirWins, ownWins) = (rival.PublicProfileData.TotalWins, _profileData!.Statistics.GamesWon.Value);
        // With 7 wins against our 5 the rival is at home, with 5 against 7 we are. Only a tie
        // draws the random number, so asking again may then give another answer.
        return theirWins > ownWins || (theirWins == ownWins && Rng.Range(0, 2) == 0) ? rival.ClientID : ownID;
    }

    private void OnOpponentRegistered(int clientID, IPEndPoint endPoint, MyPublicProfileData profile)
    {
        if (RegisterOpponent(clientID, endPoint, profile))
            Log.Info($"Opponent {clientID} registered!");
        else
            Log.Warning($"Opponent with ID {clientID} already registered!");
    }

    private void OnOpponentUnregistered(int clientID)
    {
        if (UnregisterOpponent(clientID))
            Log.Info($"Opponent with ID {clientID} sent disconnect event.");
        else
            Log.Warning($"Invalid opponent disconnect received (ClientID {clientID})!");
    }

    /// <summary>
    /// A status from an id that is not registered is dropped.
    /// </summary>
    private void OnOpponentGameStatusChanged(int clientID, EMyGameStatus status) =>
        GetOpponentByID(clientID)?.LastReportedGameStatus = status;

    private void OnMultiplayerError(MyMultiplayerErrorBase error)
    {
        // The error's own id goes first, then the end point is looked up; if neither names an
        // opponent, nothing is removed.
        if (error is MyOpponentUnreachableError lost
            && (lost.OpponentID ?? GetOpponentFromEndPoint(lost.OpponentEndpoint)?.ClientID) is { } clientID)
        {
            UnregisterOpponent(clientID);
        }
    }
}
