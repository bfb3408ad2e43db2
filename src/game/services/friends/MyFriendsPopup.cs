/*
 * Shows one of three panels, chosen by connection and sign-in, and fills the friends panel with a
 * row for each cached friend. Initialize wires the buttons; Open clears the input, draws, and may
 * force a sync. While subscribed, login changes and cache events lead back to UpdateView, which
 * rebuilds the rows from MyFriendsManager, so the popup keeps no list of its own. Adding a friend
 * also goes through that manager, whose event then redraws the rows.
 */
using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;
using XQ.Utils;
using XQ.View;

namespace XQ.Popups;

/// <summary>The friend list, and the player ids by which friends find each other.</summary>
public sealed class MyFriendsPopup : MySignInPopupBase
{
    public enum Content
    {
        Unavailable = 0,
        Unauthenticated = 1,
        Friends = 2,
    }

    public required SceneObject UnavailableContainer { get; init; }

    public required SceneObject NotAuthenticatedContainer { get; init; }

    public required SceneObject FriendsContainer { get; init; }

    /// <summary>The parent of the rows.</summary>
    public required SceneObject FriendsListTransform { get; init; }

    public required Template<MyFriendItem> RowTemplate { get; init; }

    public required SceneObject NoFriendsText { get; init; }

    public required InputField FriendIdInputField { get; init; }

    public required MyXQText FriendIdText { get; init; }

    public required Button AddButton { get; init; }

    public required Button CopyButton { get; init; }

    public required Button ChatButton { get; init; }

    /// <summary>
    /// Null when the platform's settings hold no invite, in which case Initialize hides the chat
    /// button.
    /// </summary>
    private Uri? DiscordInviteURL => Model.GameServer.Platform.Settings.DiscordInviteURL;

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        AddButton.ClickedEvent += TrySendFriendRequest;
        FriendIdInputField.SubmittedEvent += TrySendFriendRequest;
        CopyButton.ClickedEvent += OnCopyPlayerIDToClipboardClicked;
        ChatButton.ClickedEvent += OnDiscordClicked;
        ChatButton.Owner.SetActive(DiscordInviteURL is not null);
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        FriendIdInputField.Text = "";
        UpdateView();
        // Comes after UpdateView, so the cached rows show at once and the sync's event redraws
        // them later.
        Model.FriendsManager.RefreshIfAwaitingAnswer();
    }

    protected override void Subscribe()
    {
        PlayFabManager.LoginChangedEvent += UpdateView;
        Model.FriendsManager.FriendsCacheRefreshedEvent += UpdateView;
    }

    protected override void Unsubscribe()
    {
        PlayFabManager.LoginChangedEvent -= UpdateView;
        Model.FriendsManager.FriendsCacheRefreshedEvent -= UpdateView;
        base.Unsubscribe();
    }

    /// <summary>
    /// The order decides: without a connection, sign-in is not looked at. Where social login is
    /// unavailable, the list shows for whatever account is in use; where it is available, only a
    /// social login will do, and another kind gives Unauthenticated.
    /// </summary>
    private Content DetermineContent() =>
        !Application.InternetReachable ? Content.Unavailable
        : !PlayFabManager.SocialLoginAvailable || PlayFabManager.CurrentIsSocialLogin ? Content.Friends
        : Content.Unauthenticated;

    private void UpdateView()
    {
        var content = DetermineContent();
        UnavailableContainer.SetActive(content == Content.Unavailable);
        NotAuthenticatedContainer.SetActive(content == Content.Unauthenticated);
        FriendsContainer.SetActive(content == Content.Friends);
        // Rows are built only for a visible panel. A login change that brings the panel back
        // passes through here and builds them then.
        if (content == Content.Friends)
            ShowFriends(Model.FriendsManager);
    }

    private void ShowFriends(MyFriendsManager manager)
    {
        // Each call builds the whole list anew, so without this a refresh would add a second set
        // of rows.
        FriendsListTransform.DestroyChildren();
        foreach (var friend in manager.Friends)
            RowTemplate.Instantiate(FriendsListTransform).Initialize(friend, Model.MatchmakingManager, manager);

        NoFriendsText.SetActive(manager.Friends.Count == 0);
        FriendIdText.SetText(MyLocalization.Key("player_id_format"), MyLocalizedString.Literal(PlayFabManager.PlayFabID));
    }

    private void TrySendFriendRequest() => Model.FriendsManager.TrySendFriendRequest(FriendIdInputField.Text);

    private void OnDiscordClicked() => Application.OpenUrl(DiscordInviteURL?.AbsoluteUri);

    private void OnCopyPlayerIDToClipboardClicked()
    {
        MyXQTextUtils.CopyToClipboard(PlayFabManager.PlayFabID);
        OpenOnTop(MyGenericPopupRequest.Notice("copied_to_clipboard_info", "copied_to_clipboard_body"));
    }
}
