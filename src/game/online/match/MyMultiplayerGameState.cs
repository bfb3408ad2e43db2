using XQ.Enums;
using XQ.Multiplayer;
using XQ.Popups;

namespace XQ.Model.Multiplayer;

/// <summary>The host owns the countdown and the clock, and the guest follows. Each reports its status to the other.</summary>
public sealed class MyMultiplayerGameState(MyModel model, MyMultiplayerGame game) : MyBaseGameState(
    game.RoutineRunner,
    model.GameProperties.GeneralProperties,
    isHomeTeam: game.MatchStartParameters.HomeTeamClientID == model.NetworkClient.ClientID,
    model.ReloadGame)
{
    private const float ClockTolerance = 0.05f;
    private const int CorrectionsPerLead = 4;

    private readonly MyModel _model = model;
    private int _matchTimeCorrections;

    /// <summary>The other player asked for a rematch.</summary>
    public bool HasPlayAgainRequest { get; private set; }

    public bool WantsToPlayAgain { get; private set; }

    public override bool CanStartCountdown =>
        base.CanStartCountdown && _model.OpponentManager.CheckIfAllGameStatusesSynced(EMyGameStatus.WaitingToStart);

    private MyNetworkClient Client => _model.NetworkClient;

    public override void Initialize()
    {
        base.Initialize();
        var events = Client.MultiplayerGameEvents;
        events.HostCountdownStartedEvent += OnHostCountdownStarted;
        events.HostCountdownCompletedEvent += OnHostCountdownCompleted;
        events.GameTimingUpdateEvent += OnGameTimingUpdate;
        events.PlayAgainRequestEvent += OnPlayAgainRequest;
    }

    public override void Release()
    {
        var events = Client.MultiplayerGameEvents;
        events.HostCountdownStartedEvent -= OnHostCountdownStarted;
        events.HostCountdownCompletedEvent -= OnHostCountdownCompleted;
        events.GameTimingUpdateEvent -= OnGameTimingUpdate;
        events.PlayAgainRequestEvent -= OnPlayAgainRequest;
        base.Release();
    }

    public override bool StartCountdownIfReady()
    {
        if (!Client.IsHost || !CanStartCountdown) return false;

        Client.FireCountdownStartedRemoteEvent();
        return base.StartCountdownIfReady();
    }

    public override void SetWantsToPlayAgain()
    {
        WantsToPlayAgain = true;
        Client.SendNetworkedUpdate(new MyPlayAgainNetworkedUpdate(), dropped: AbandonRematch);
        TryReloadGameForRematch();
    }

    protected override void GameStatusChanged(EMyGameStatus oldStatus, EMyGameStatus newStatus)
    {
        base.GameStatusChanged(oldStatus, newStatus);
        Client.SendNetworkedUpdate(new MyGameStatusUpdateNetworkedUpdate(newStatus));
    }

    protected override void TryReloadGameForRematch()
    {
        if (WantsToPlayAgain && HasPlayAgainRequest) base.TryReloadGameForRematch();
    }

    protected override void OnUpdateCountdown(float deltaTime)
    {
        base.OnUpdateCountdown(deltaTime);
        if (Client.IsHost && GameStatus == EMyGameStatus.Playing)
            Client.SendNetworkedUpdate(new MyTimingNetworkedUpdate(UnscaledMatchTime));
    }

    protected override void OnCountdownElapsed()
    {
        if (!Client.IsHost) return;

        Client.FireCountdownCompleteRemoteEvent();
        StartGame();
    }

    private void AbandonRematch()
    {
        // If the peer had asked first, the next match has begun already, and leaving it must not count as a forfeit.
        _model.ProfileData.SetForfeitedMatch(false);
        _model.GoBackToMainMenu();
        _model.PopupManager.RequestPopup(MyGenericPopupRequest.Notice("connection_lost", "opponent_connection_lost"));
    }

    private void OnHostCountdownStarted()
    {
        if (GameStatus == EMyGameStatus.WaitingToStart) StartCountDown();
    }

    private void OnHostCountdownCompleted()
    {
        if (GameStatus is EMyGameStatus.WaitingToStart or EMyGameStatus.Countdown) StartGame();
    }

    private void OnGameTimingUpdate(MyTimingNetworkedUpdate update, int sender)
    {
        // Before the start the clock must stay at zero, since the end of the round is counted from it.
        var drift = MathF.Abs(UnscaledMatchTime - update.UnscaledMatchTime);
        if (GameStatus != EMyGameStatus.Playing || drift <= ClockTolerance) return;

        // The host's time is always a little old when it arrives, so now and then the clock is set ahead of it.
        var lead = ++_matchTimeCorrections % CorrectionsPerLead == 0 ? drift : 0;
        UnscaledMatchTime = update.UnscaledMatchTime + lead;
    }

    private void OnPlayAgainRequest()
    {
        HasPlayAgainRequest = true;
        TryReloadGameForRematch();
    }
}
