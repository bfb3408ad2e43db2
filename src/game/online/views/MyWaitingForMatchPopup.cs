using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;
using static XQ.MyMatchmakingManager;

namespace XQ.Popups;

/// <summary>Shows a search, a challenge or a connection while it runs, or offers to sign in when none can.</summary>
public sealed class MyWaitingForMatchPopup : MyPopupBase
{
    private Routine? _countdownRoutine;

    public enum PopupState
    {
        AskAcceptInvite,
        WaitingForResponse,
        ConnectingToInvitee,
        WaitingForGlobalMatch,
        NonAuthenticated,
    }

    public required MyXQText TitleText { get; init; }

    public required MyXQText BodyText { get; init; }

    public required Image Portrait { get; init; }

    public required MyXQButton LeftButton { get; init; }

    public required MyXQButton RightButton { get; init; }

    public required MyToggleButton SocialLoginToggle { get; init; }

    public required SceneObject AuthenticatedContent { get; init; }

    public required SceneObject UnauthenticatedContent { get; init; }

    private MyPlayFabManager PlayFabManager => Model.GameServer.PlayFabManager;

    private MyWaitingForMatchPopupRequest Request => GetRequest<MyWaitingForMatchPopupRequest>()!;

    private int RoundedSecondsLeftForSentInvite =>
        (int)Math.Clamp(Math.Round((Request.ValidUntil - Time.UtcNow).TotalSeconds), 0, int.MaxValue);

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        model.MatchmakingManager.MatchMakingCompletedEvent += CloseAnimated;
        model.MatchmakingManager.MatchMakingFailedEvent += OnMatchMakingFailed;
        PlayFabManager.AuthenticationStatusChangedEvent += OnAuthenticationStatusChanged;
    }

    public override void Release()
    {
        Model?.MatchmakingManager.MatchMakingCompletedEvent -= CloseAnimated;
        Model?.MatchmakingManager.MatchMakingFailedEvent -= OnMatchMakingFailed;
        Model?.GameServer.PlayFabManager.AuthenticationStatusChangedEvent -= OnAuthenticationStatusChanged;
        SocialLoginToggle.Release();
        base.Release();
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        var state = Request.InitialPopupState;
        AuthenticatedContent.SetActive(state != PopupState.NonAuthenticated);
        UnauthenticatedContent.SetActive(state == PopupState.NonAuthenticated);
        TitleText.SetText(MyLocalization.Key(state switch
        {
            PopupState.AskAcceptInvite or PopupState.WaitingForResponse => "friend_challenge",
            PopupState.ConnectingToInvitee => "connecting",
            PopupState.WaitingForGlobalMatch => "matchmaking_in_progress",
            _ => "matchmaking_error",
        }));

        if (state == PopupState.NonAuthenticated) OfferSignIn();
        else SetPopupContent(isQuestion: state == PopupState.AskAcceptInvite);
    }

    public override void Close(bool instant)
    {
        if (PlayFabManager.IsAuthenticating) return;

        SocialLoginToggle.Release();
        base.Close(instant);
    }

    protected override void Closed()
    {
        _countdownRoutine?.Stop();
        base.Closed();
    }

    protected override void OnCreated()
    {
        LeftButton.ClickedEvent += OnLeftButtonClicked;
        RightButton.ClickedEvent += OnRightButtonClicked;
    }

    /// <summary>Accepting asks for this same popup again, so it has to be free at once.</summary>
    private void OnLeftButtonClicked() => Answer(Request.LeftButtonAction, instant: true);

    private void OnRightButtonClicked() => Answer(Request.RightButtonAction, instant: false);

    private void OfferSignIn() => SocialLoginToggle.Initialize(
        new MyToggleSocialButtonBehaviour(Model.ReloadApp, PlayFabManager, Model.PopupManager),
        MyToggleSocialButtonBehaviour.GetSocialPlatformName());

    private void SetPopupContent(bool isQuestion)
    {
        var unlockables = Model.UnlockablesManager;
        var character = unlockables.GetUnlockable<MyUnlockableCharacter>(
            Model.ProfileData.CharacterStringIdentifier, unlockables.FirstUnlockedCharacterStringIdentifier);
        Portrait.Sprite = character?.GetPreviewSprite();
        LeftButton.Owner.SetActive(isQuestion);
        RightButton.Caption?.SetText(MyLocalization.Key(isQuestion ? "decline" : "cancel"));
        _countdownRoutine = StartRoutine(CountdownRoutine());
    }

    private MyLocalizedString ChallengerName =>
        FriendName((Model.FriendsManager.GetFriend(Request.InvitedByPlayFabId) ?? Request.InvitedByFriend)?.DisplayName);

    /// <summary>
    /// The seconds are counted from the server's deadline at every frame, not by a second of waiting after the popup
    /// opened: those seconds start late and run long, and the count would still show 2 as the challenge ran out.
    /// </summary>
    private IEnumerator<Wait> CountdownRoutine()
    {
        var shown = RoundedSecondsLeftForSentInvite;
        ShowBody();
        while (Time.UtcNow <= Request.ValidUntil)
        {
            yield return Wait.Frame;
            if (RoundedSecondsLeftForSentInvite == shown) continue;

            shown = RoundedSecondsLeftForSentInvite;
            ShowBody();
        }

        // The challenger hears that it ran out; so does the one who was asked.
        if (Request.InitialPopupState == PopupState.AskAcceptInvite)
        {
            OpenOnTop(MyGenericPopupRequest.Notice(
                MyLocalization.Key("friend_challenge"), MyLocalization.Key("challenge_ran_out_unanswered", ChallengerName)));
            CloseAnimated();
        }
    }

    private void ShowBody()
    {
        var name = ChallengerName;
        var seconds = MyLocalizedString.Integer(RoundedSecondsLeftForSentInvite);
        BodyText.SetText(Request.InitialPopupState switch
        {
            PopupState.AskAcceptInvite => MyLocalization.Key("challenge_invited", name, seconds),
            PopupState.WaitingForResponse => RoundedSecondsLeftForSentInvite > 0
                ? MyLocalization.Key("waiting_for_friend_respond", seconds)
                : MyLocalization.Key("waiting_for_friend_respond_noformat"),
            PopupState.ConnectingToInvitee => MyLocalization.Key("connecting_to", name),
            _ => MyLocalization.Key("finding_opponent"),
        });
    }

    private void Answer(Action? action, bool instant)
    {
        Close(instant);
        action?.Invoke();
    }

    private void CloseAnimated() => Close(instant: false);

    private void OnMatchMakingFailed(MatchMakingFailedReason reason)
    {
        if (!IsOpen && !Opening) return;

        var bodyKey = reason == MatchMakingFailedReason.FriendInviteExpired ? "match_failed_expired" : "match_failed_connection";
        OpenOnTop(MyGenericPopupRequest.Notice("matchmaking_error", bodyKey));
        CloseAnimated();
    }

    private void OnAuthenticationStatusChanged()
    {
        if (UnauthenticatedContent.ActiveInHierarchy && PlayFabManager.PlayFabAuthenticated) CloseAnimated();
    }
}
