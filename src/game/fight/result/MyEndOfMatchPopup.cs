/*
 * Shows the outcome of a match and runs the rematch offer. Initialize hooks the scene loader and
 * the network events, Open adds the events of the game that the request names, and Close or
 * Release takes those off again. A click on the rematch button and a request from the other side
 * both lead to one shared countdown routine. When the countdown ends or the opponent leaves, the
 * button and the radial timer are switched off together.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.Multiplayer;
using XQ.SceneLoading;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>Tells the result, and gives both fighters ten seconds to agree on a rematch.</summary>
public sealed class MyEndOfMatchPopup : MyPopupBase
{
    private const float RematchWindowSeconds = 10;

    private MyBaseGameState? _gameState;
    private MyGameEvents? _gameEvents;
    private MyMultiplayerGameEvents? _multiplayerGameEvents;
    private Routine? _rematchExpireRoutine;

    public enum ContentType
    {
        NormalEndMatch = 0,

        /// <summary>A lesson has no rematch, and no advert after it.</summary>
        InitialTutorialEndMatch = 1,
    }

    public required Image ContainerBackground { get; init; }

    public required Image BannerImage { get; init; }

    public required IReadOnlyDictionary<EMyMatchOutcome, (Sprite Background, Sprite Banner)> Looks { get; init; }

    public required MyXQText StatusText { get; init; }

    public required MyXQButton RematchButton { get; init; }

    public required MyXQButton MainMenuButton { get; init; }

    public required Image RematchTimerRadial { get; init; }

    public required SceneObject DisclaimerContainer { get; init; }

    public required MyXQText DisclaimerText { get; init; }

    /// <summary>
    /// Without a request this is false, so the popup then behaves as after an ordinary match.
    /// </summary>
    private bool IsTutorial => GetRequest<MyEndOfMatchPopupRequest>()?.Content == ContentType.InitialTutorialEndMatch;

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        // Null if there is no game; a rematch click then changes the popup but tells nobody.
        _gameState = model.Game?.GameState;
        // The scene loader's event is static, so it would hold on to this popup and keep calling
        // it if Release did not unhook it.
        MySceneLoader.SceneLoadStartedEvent += OnSceneLoadStarted;
        _multiplayerGameEvents = model.NetworkClient.MultiplayerGameEvents;
        _multiplayerGameEvents.PlayAgainRequestEvent += OnRematchRequested;
        _multiplayerGameEvents.OpponentUnregisteredThroughNetworkEvent += OnOpponentUnregistered;
    }

    public override void Release()
    {
        MySceneLoader.SceneLoadStartedEvent -= OnSceneLoadStarted;
        _multiplayerGameEvents?.PlayAgainRequestEvent -= OnRematchRequested;
        _multiplayerGameEvents?.OpponentUnregisteredThroughNetworkEvent -= OnOpponentUnregistered;
        ForgetGameEvents();
        base.Release();
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        var result = (MyEndOfMatchPopupRequest)request;
        _gameEvents = result.GameEvents;
        _gameEvents.FakeAIRematchRequestedEvent += OnRematchRequested;
        _gameEvents.FakeAIDisconnectedEvent += OnOpponentDisconnected;

        (ContainerBackground.Sprite, BannerImage.Sprite) = Looks[OutcomeOf(result)];
        RematchButton.Owner.SetActive(!IsTutorial);
        DisclaimerContainer.SetActive(!result.ScoreCounted);
        if (!result.ScoreCounted)
            ExplainWhyItDidNotCount(result);
    }

    public override void Close(bool instant)
    {
        ForgetGameEvents();
        base.Close(instant);
    }

    protected override void OnCreated()
    {
        RematchTimerRadial.Enabled = false;
        RematchButton.ClickedEvent += OnRematchClicked;
        MainMenuButton.ClickedEvent += OnMainMenuClicked;
    }

    /// <summary>
    /// The draw is tested first because HasWon only tells a win from a loss: a draw with HasWon
    /// false would otherwise show the loser's look.
    /// </summary>
    private static EMyMatchOutcome OutcomeOf(MyEndOfMatchPopupRequest result) =>
        result.MatchResultType == MyMatchReport.ResultType.Draw ? EMyMatchOutcome.Draw
        : result.HasWon ? EMyMatchOutcome.Winner
        : EMyMatchOutcome.Loser;

    /// <summary>
    /// Rounds up, so 1.2 hours reads as 2, and a few minutes still read as 1 rather than 0.
    /// </summary>
    private static MyLocalizedString Hours(TimeSpan time) => MyLocalizedString.Integer((int)Math.Ceiling(time.TotalHours));

    private void ExplainWhyItDidNotCount(MyEndOfMatchPopupRequest result)
    {
        var registrar = Model.TimedOpponentRegistrar;
        var window = registrar.TimeBetweenCountedStats;
        // For an opponent with an id, the wait is the time left for that id. For the computer the
        // registrar is asked only for the number of matches, and the whole window is shown as the
        // wait.
        var (matches, wait) = result is { WasAIMatch: false, OpponentPlayFabId: { } id }
            ? (registrar.GetMatchesPlayedAgainstOpponent(id), registrar.GetTimeLeftUntilScoreCountsAgain(id))
            : (registrar.GetMatchesPlayedAgainstAI(), window);
        DisclaimerText.SetText(
            MyLocalization.Key("score_not_counting_disclaimer"), MyLocalizedString.Integer(matches), Hours(window), Hours(wait));
    }

    private void OnRematchClicked()
    {
        RematchButton.Interactable = false;
        ShowStatus("waiting_opponent_response");
        StartRematchWindow();
        _gameState?.SetWantsToPlayAgain();
    }

    private void OnRematchRequested()
    {
        // The button is left as it is, since clicking it is how the player accepts.
        ShowStatus("opponent_wants_rematch");
        StartRematchWindow();
    }

    /// <summary>
    /// Drops the client id, so that both kinds of departure end in the same handler.
    /// </summary>
    private void OnOpponentUnregistered(int clientID) => OnOpponentDisconnected();

    private void OnOpponentDisconnected()
    {
        ShowStatus("opponent_disconnected");
        EndRematchOffer();
    }

    private void OnMainMenuClicked()
    {
        Close(instant: false);
        // A lesson returns straight to the menu. After other matches the steps are chained by
        // callbacks: the disconnect calls the interstitial manager, which is given the return to
        // the menu as its own callback.
        if (IsTutorial)
            Model.GoBackToMainMenu();
        else
            Model.NetworkClient.Disconnect(
                () => Model.InterstitialManager.OnWantsToGoBackToMainMenuAfterMatch(Model.GoBackToMainMenu));
    }

    private void OnSceneLoadStarted() => Close(instant: true);

    // Whoever asks first sets the deadline, and the answer does not put it off.
    private void StartRematchWindow()
    {
        // If the opponent asks first and the player answers 7 seconds later, the running routine
        // is kept and 3 seconds remain.
        if (_rematchExpireRoutine is not { IsRunning: true })
            _rematchExpireRoutine = StartRoutine(RunRematchWindow());
    }

    private IEnumerator<Wait> RunRematchWindow()
    {
        // The loop runs to this deadline even if the opponent leaves meanwhile, so the check after
        // it must look at whether the radial is still enabled.
        var end = Time.UtcNow.AddSeconds(RematchWindowSeconds);
        RematchTimerRadial.Enabled = true;
        while (Time.UtcNow < end)
        {
            // The share of the window that is left: with 4 of the 10 seconds to go, the radial is
            // filled to 0.4.
            RematchTimerRadial.RadialFill = (float)(end - Time.UtcNow).TotalSeconds / RematchWindowSeconds;
            yield return Wait.Frame;
        }

        // The offer may have lapsed under the reward popup, unseen: a button gone grey must say why. That the opponent has
        // left, which put the timer out, stays the news.
        if (RematchTimerRadial.Enabled)
            ShowStatus("rematch_time_up");
        EndRematchOffer();
    }

    private void ShowStatus(string key)
    {
        StatusText.SetText(MyLocalization.Key(key));
        StatusText.Owner.SetActive(!IsTutorial);
    }

    /// <summary>
    /// Switching the radial off also keeps a countdown that is still running from announcing that
    /// the time is up.
    /// </summary>
    private void EndRematchOffer() => RematchButton.Interactable = RematchTimerRadial.Enabled = false;

    /// <summary>
    /// Both Close and Release come here. Clearing the field makes the second call do nothing.
    /// </summary>
    private void ForgetGameEvents()
    {
        _gameEvents?.FakeAIRematchRequestedEvent -= OnRematchRequested;
        _gameEvents?.FakeAIDisconnectedEvent -= OnOpponentDisconnected;
        _gameEvents = null;
    }
}
