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

    public void Initialize(MyModel model)
    {
        FollowProfile(model.ProfileData);
        foreach (var bar in HudCurrencyBars)
            bar.Initialize(model.ProfileData, model.PopupManager);

        ConnectPopups(model.PopupManager);
        PlayNowButton.Initialize(model.TutorialManager);
        PlayNowButton.PlayTutorial.ClickedEvent += () => OnPlayTutorialClicked(model);
        PlayNowButton.PlayNow.ClickedEvent += () => OnPlayNowClicked(model);
    }

    protected override void OnDestroyed()
    {
        _profileData?.NickNameChangedEvent -= ShowNickname;
        _profileData?.Statistics.GamesWon.TrackedStatisticChangedEvent -= ShowWinRatio;
        _profileData?.Statistics.GamesLost.TrackedStatisticChangedEvent -= ShowWinRatio;
    }

    private static void OnPlayNowClicked(MyModel model)
    {
        if (model.ProfileData.PublicMatchmakingEnabled)
            FindOpponent(model.MatchmakingManager, model.PopupManager);
        else
            PlayComputer(model);
    }

    private static void FindOpponent(MyMatchmakingManager matchmaking, MyPopupManager popups)
    {
        if (matchmaking.MatchmakingActive)
            return;

        // A player who is signed out gets no search, but the manager's offer to sign in.
        matchmaking.StartMatchmaking(MyMatchmakingManager.MatchMakingType.Public);
        if (matchmaking.MatchmakingActive)
            popups.RequestPopup(MyWaitingForMatchPopupRequest.CreateGlobalWaitRequest(matchmaking.CancelMatchmaking));
    }

    private static void OnPlayTutorialClicked(MyModel model)
    {
        if (!model.TutorialManager.IsTutorialCompleted(EMyTutorial.IntroductionTutorial))
            MySceneLoader.Load(new MyTutorialSceneLoadRequest(model, new()));
        else if (!model.TutorialManager.IsTutorialCompleted(EMyTutorial.HeartsTutorial))
            MySceneLoader.Load(new MyTutorialMatchSceneLoadRequest(
                model, new MyTutorialAIMatchStartParameters(model.ProfileData, model.GameProperties)));
        else
            PlayComputer(model);
    }

    private static void PlayComputer(MyModel model) => MySceneLoader.Load(new MyOfflineGameSceneLoadRequest(
        model,
        new(model.ProfileData, model.GameProperties, overrideDifficulty: MyAIMatchStartParameters.AIDifficultyFirstTwoMatches)));

    private void FollowProfile(MyProfileData profile)
    {
        _profileData = profile;
        profile.NickNameChangedEvent += ShowNickname;
        profile.Statistics.GamesWon.TrackedStatisticChangedEvent += ShowWinRatio;
        profile.Statistics.GamesLost.TrackedStatisticChangedEvent += ShowWinRatio;
        ShowNickname(profile.Nickname);
        ShowWinRatio();
    }

    private void ConnectPopups(MyPopupManager popups)
    {
        Opens(ProfileButton, () => new MyProfilePopupRequest());
        Opens(SettingsButton, () => new MySettingsPopupRequest());
        Opens(AddFriendsButton, () => new MyFriendsPopupRequest());
        Opens(ChallengeFriendButton, () => new MyFriendsPopupRequest());
        Opens(LeaderboardsButton, () => new MyLeaderboardsPopupRequest(MyLeaderboardsPopup.Content.AroundPosition));
        Opens(ShopButton, () => MyShopPopupRequest.Create(EMyIAPCategory.HardCurrency));
        OpensCollection(FighterButton, MyUnlockableSelectorPopup.Content.Fighter);
        OpensCollection(HatsButton, MyUnlockableSelectorPopup.Content.Hats);
        OpensCollection(ArenaButton, MyUnlockableSelectorPopup.Content.Arena);
        OpensCollection(EmotesButton, MyUnlockableSelectorPopup.Content.Emotes);

        void OpensCollection(MyCollectionButton tile, MyUnlockableSelectorPopup.Content content) => Opens(tile.Button, () =>
            new MyUnlockableSelectorPopupRequest(content, () => tile.Image.SetState(false), () => tile.Image.SetState(true)));

        void Opens(Button button, Func<MyPopupRequestBase> request) => button.ClickedEvent += () => popups.RequestPopup(request());
    }

    private void ShowNickname(string nickname) => UsernameText.SetText(MyLocalizedString.Literal(nickname));

    private void ShowWinRatio() => WinRatioText.SetText(MyLocalizedString.Double(Math.Round(_profileData!.WinLoseRatio, 2)));
}
