/*
 * Fills the main menu from the player's profile and turns each button into a popup request or a
 * scene load. Initialize must run first: it stores the model that every handler reads, subscribes
 * to the profile and connects the buttons. From then on the name and the ratio follow the
 * profile's events, and clicks go either through Open to the popup manager or to the scene loader.
 * Play Now and the tutorial button choose their target at the moment of the click, from the
 * current profile, matchmaking and tutorial state.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.Popups;
using XQ.SceneLoading;
using XQ.UserInterface;

namespace XQ.View;

/// <summary>The main menu: who the player is, and the way to every other screen.</summary>
public sealed class MyMainMenuView : Component
{
    private MyModel _model = null!;
    /// <summary>
    /// The profile whose events this view listens to, kept so that OnDestroyed unsubscribes from
    /// the same object. It is null until Initialize has run.
    /// </summary>
    private MyProfileData? _profileData;

    public required MyXQText UsernameText { get; init; }

    public required MyXQText WinRatioText { get; init; }

    public required IReadOnlyList<MyHUDCurrencyBar> HudCurrencyBars { get; init; }

    public required MyPlayNowButton PlayNowButton { get; init; }

    public required MyCollectionButton FighterButton { get; init; }

    public required MyCollectionButton HatsButton { get; init; }

    public required MyCollectionButton ArenaButton { get; init; }

    public required MyCollectionButton EmotesButton { get; init; }

    public required Button ProfileButton { get; init; }

    public required Button SettingsButton { get; init; }

    public required Button ShopButton { get; init; }

    public required Button AddFriendsButton { get; init; }

    public required Button ChallengeFriendButton { get; init; }

    public required Button LeaderboardsButton { get; init; }

    /// <summary>
    /// Call it once for each view: a second call would attach every handler again, and one click
    /// would then make two requests. The model is stored first because ShowWinRatio already reads
    /// it while the profile is being connected.
    /// </summary>
    public void Initialize(MyModel model)
    {
        _model = model;
        foreach (var bar in HudCurrencyBars)
            bar.Initialize(model.ProfileData, model.PopupManager);

        FollowProfile(model.ProfileData);
        PlayNowButton.Initialize(model.TutorialManager);
        ConnectButtons();
    }

    /// <summary>
    /// The profile's events would otherwise go on calling a view whose texts are gone. A view
    /// destroyed before Initialize has no profile, and the null checks make this do nothing.
    /// </summary>
    protected override void OnDestroyed()
    {
        _profileData?.NickNameChangedEvent -= ShowNickname;
        _profileData?.Statistics.GamesWon.TrackedStatisticChangedEvent -= ShowWinRatio;
        _profileData?.Statistics.GamesLost.TrackedStatisticChangedEvent -= ShowWinRatio;
    }

    private void FollowProfile(MyProfileData profile)
    {
        _profileData = profile;
        profile.NickNameChangedEvent += ShowNickname;
        profile.Statistics.GamesWon.TrackedStatisticChangedEvent += ShowWinRatio;
        // The ratio depends on both counts, so a change in either one has to redraw it.
        profile.Statistics.GamesLost.TrackedStatisticChangedEvent += ShowWinRatio;
        // The events only tell of later changes, so the present values are shown by hand.
        ShowNickname(profile.Nickname);
        ShowWinRatio();
    }

    private void ShowNickname(string nickname) => UsernameText.SetText(MyLocalizedString.Literal(nickname));

    /// <summary>
    /// Rounds to two decimals, with exact halves going to the even digit: 0.125 becomes 0.12.
    /// </summary>
    private void ShowWinRatio() => WinRatioText.SetText(MyLocalizedString.Double(Math.Round(_model.ProfileData.WinLoseRatio, 2)));

    private void ConnectButtons()
    {
        FighterButton.Button.ClickedEvent += OnFighterClicked;
        HatsButton.Button.ClickedEvent += OnHatsClicked;
        ArenaButton.Button.ClickedEvent += OnArenaClicked;
        EmotesButton.Button.ClickedEvent += OnEmotesClicked;
        AddFriendsButton.ClickedEvent += OnAddFriendsClicked;
        ChallengeFriendButton.ClickedEvent += OnChallengeFriendClicked;
        SettingsButton.ClickedEvent += OnSettingsClicked;
        LeaderboardsButton.ClickedEvent += OnLeaderboardsClicked;
        ShopButton.ClickedEvent += OnShopClicked;
        ProfileButton.ClickedEvent += OnProfileClicked;
        PlayNowButton.PlayNow.ClickedEvent += OnPlayNowClicked;
        PlayNowButton.PlayTutorial.ClickedEvent += OnPlayTutorialClicked;
    }

    private void OnFighterClicked() => OpenCollection(FighterButton, MyUnlockableSelectorPopup.Content.Fighter);

    private void OnHatsClicked() => OpenCollection(HatsButton, MyUnlockableSelectorPopup.Content.Hats);

    private void OnArenaClicked() => OpenCollection(ArenaButton, MyUnlockableSelectorPopup.Content.Arena);

    private void OnEmotesClicked() => OpenCollection(EmotesButton, MyUnlockableSelectorPopup.Content.Emotes);

    private void OnAddFriendsClicked() => Open(new MyFriendsPopupRequest());

    private void OnChallengeFriendClicked() => Open(new MyFriendsPopupRequest());

    private void OnSettingsClicked() => Open(new MySettingsPopupRequest());

    private void OnLeaderboardsClicked() => Open(new MyLeaderboardsPopupRequest(MyLeaderboardsPopup.Content.AroundPosition));

    private void OnShopClicked() => Open(MyShopPopupRequest.Create(EMyIAPCategory.HardCurrency));

    private void OnProfileClicked() => Open(new MyProfilePopupRequest());

    /// <summary>
    /// Without public matchmaking the click leads straight to an offline match, so the button does
    /// something in either case.
    /// </summary>
    private void OnPlayNowClicked()
    {
        if (_model.ProfileData.PublicMatchmakingEnabled)
            FindOpponent(_model.MatchmakingManager);
        else
            PlayComputer();
    }

    /// <summary>
    /// Starts the first lesson that is not completed, in the same order in which MyPlayNowButton
    /// checks them. With both completed it falls back to a match against the computer, so a late
    /// click still leads somewhere.
    /// </summary>
    private void OnPlayTutorialClicked()
    {
        if (!_model.TutorialManager.IsTutorialCompleted(EMyTutorial.IntroductionTutorial))
            MySceneLoader.Load(new MyTutorialSceneLoadRequest(_model, new()));
        else if (!_model.TutorialManager.IsTutorialCompleted(EMyTutorial.HeartsTutorial))
            MySceneLoader.Load(new MyTutorialMatchSceneLoadRequest(
                _model, new MyTutorialAIMatchStartParameters(_model.ProfileData, _model.GameProperties)));
        else
            PlayComputer();
    }

    private void Open(MyPopupRequestBase request) => _model.PopupManager.RequestPopup(request);

    /// <summary>
    /// The callbacks capture the tile, so the request itself switches the right image off and on,
    /// and the view needs no field for which tile was pressed.
    /// </summary>
    private void OpenCollection(MyCollectionButton tile, MyUnlockableSelectorPopup.Content content) =>
        Open(new MyUnlockableSelectorPopupRequest(content, () => tile.Image.SetState(false), () => tile.Image.SetState(true)));

    private void FindOpponent(MyMatchmakingManager matchmaking)
    {
        // A search that is already running is left alone: another click neither starts a second
        // one nor asks for a second waiting popup.
        if (matchmaking.MatchmakingActive)
            return;

        // A player who is signed out gets no search, but the manager's offer to sign in.
        matchmaking.StartMatchmaking(MyMatchmakingManager.MatchMakingType.Public);
        // Read again because the call above may return without a search having begun. The waiting
        // popup is requested only for a real search, and is handed the manager's own cancel
        // method.
        if (matchmaking.MatchmakingActive)
            Open(MyWaitingForMatchPopupRequest.CreateGlobalWaitRequest(matchmaking.CancelMatchmaking));
    }

    /// <summary>
    /// Reached from Play Now when public matchmaking is off, and from the tutorial button when both
    /// lessons are done. Both ways get the same difficulty override.
    /// </summary>
    private void PlayComputer()
    {
        var parameters = new MyAIMatchStartParameters(
            _model.ProfileData, _model.GameProperties, overrideDifficulty: MyAIMatchStartParameters.AIDifficultyFirstTwoMatches);
        MySceneLoader.Load(new MyOfflineGameSceneLoadRequest(_model, parameters));
    }
}
