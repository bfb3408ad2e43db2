/*
 * Draws one row of the friend list and turns its two buttons into calls on the friends and
 * matchmaking managers. Initialize stores the friend and both managers, then draws the row; the
 * class does not redraw it until Initialize is called again. The click handlers read the status
 * from the friend afresh, so an action follows the tags as they are at the click.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;
using Friendship = XQ.Model.MyFriend.Friendship;

namespace XQ.View;

/// <summary>One row of the friend list: a friend, or a request either way.</summary>
public sealed class MyFriendItem : Component
{
    /// <summary>
    /// Both the status text and the indicator use this limit. Exactly five minutes is no longer
    /// online.
    /// </summary>
    private static readonly TimeSpan OnlineSpan = TimeSpan.FromMinutes(5);

    private MyFriend? _friend;
    private MyFriendsManager? _friendsManager;
    private MyMatchmakingManager? _matchmakingManager;

    public required MyXQText DisplayNameText { get; init; }

    public required MyXQText StatusText { get; init; }

    public required MyXQButton LeftButton { get; init; }

    public required MyXQButton RightButton { get; init; }

    public required MyOnlineOfflineIndicator StatusIndicator { get; init; }

    /// <summary>
    /// The limits are tested from the shortest up, so each line may assume that those above it
    /// failed. Five minutes gives the minutes format with 5, 90 minutes gives 2 hours, and a full
    /// day or more reads as offline. A negative span, from a last seen time ahead of this clock,
    /// reads as online.
    /// </summary>
    public static IMyLocalizedString DescribeLastSeen(TimeSpan ago) =>
        ago < OnlineSpan ? MyLocalization.Key("status_online")
        : ago.TotalHours < 1 ? LastSeen(ago.TotalMinutes, "minute_format", "minutes_format")
        : ago.TotalDays < 1 ? LastSeen(ago.TotalHours, "hour_format", "hours_format")
        : MyLocalization.Key("status_offline");

    public void Initialize(MyFriend friend, MyMatchmakingManager matchmakingManager, MyFriendsManager friendsManager)
    {
        (_friend, _matchmakingManager, _friendsManager) = (friend, matchmakingManager, friendsManager);
        UpdateVisuals(friend);
    }

    protected override void OnCreated()
    {
        LeftButton.ClickedEvent += OnLeftButtonClicked;
        RightButton.ClickedEvent += OnRightButtonClicked;
    }

    private void UpdateVisuals(MyFriend friend)
    {
        // An unknown last seen time is the minimum date, which makes this span some two thousand
        // years and so offline.
        var ago = Time.Clock.GetUtcNow() - friend.LastSeenUTC;
        // A request shows as offline however recent the last seen time is.
        if (friend.FriendshipStatus == Friendship.Confirmed && ago < OnlineSpan)
            StatusIndicator.SetOnline();
        else
            StatusIndicator.SetOffline();
        DisplayNameText.SetText(MyLocalizedString.Literal(friend.DisplayName));

        switch (friend.FriendshipStatus)
        {
            case Friendship.Incoming:
                SetLeftButton(EMyXQButtonStyle.SoftGreen, "accept");
                SetRightButton(EMyXQButtonStyle.Red, "decline");
                SetStatusText(MyLocalization.Key("incoming_friend_rq"));
                break;
            case Friendship.Outgoing:
                // An outgoing request can only be cancelled, and that is the right button's work.
                LeftButton.Owner.SetActive(false);
                SetRightButton(EMyXQButtonStyle.Red, "cancel");
                SetStatusText(MyLocalization.Key("outgoing_friend_rq"));
                break;
            case Friendship.Confirmed:
                SetLeftButton(EMyXQButtonStyle.LightBlue, "challenge");
                SetRightButton(EMyXQButtonStyle.Red, "remove");
                SetStatusText(DescribeLastSeen(ago));
                break;
        }
    }

    /// <summary>
    /// The branches must match the captions set in UpdateVisuals: accept for an incoming request,
    /// challenge for a friend.
    /// </summary>
    private void OnLeftButtonClicked()
    {
        if (_friend is { FriendshipStatus: Friendship.Incoming })
            _friendsManager?.AcceptFriendRequest(_friend);
        else if (_friend is { FriendshipStatus: Friendship.Confirmed })
            _matchmakingManager?.ChallengeFriend(_friend);
    }

    /// <summary>
    /// Decline, cancel and remove are one and the same call, which asks for confirmation each time.
    /// </summary>
    private void OnRightButtonClicked()
    {
        if (_friend is { FriendshipStatus: not Friendship.None })
            _friendsManager?.RemoveFriend(_friend.PlayFabID, askConfirmation: true);
    }

    private void SetLeftButton(EMyXQButtonStyle style, string captionKey) => Show(LeftButton, style, captionKey);

    private void SetRightButton(EMyXQButtonStyle style, string captionKey) => Show(RightButton, style, captionKey);

    private void SetStatusText(IMyLocalizedString text)
    {
        StatusText.Enabled = !text.IsNullOrWhitespace();
        StatusText.SetText(text);
    }

    private static void Show(MyXQButton button, EMyXQButtonStyle style, string captionKey)
    {
        // An outgoing request hides the left button, so a row drawn again for another status has
        // to switch it back on.
        button.Owner.SetActive(true);
        button.ApplyStyle(style);
        button.Caption?.SetText(MyLocalization.Key(captionKey));
    }

    private static MyLocalizedString LastSeen(double total, string singularKey, string pluralKey)
    {
        // The count is rounded before the wording is chosen, so 1.4 hours takes the singular with
        // 1. Halves go to the even number: 1.5 and 2.5 hours both give 2.
        var count = (int)Math.Round(total);
        var span = MyLocalization.Key(count == 1 ? singularKey : pluralKey, MyLocalizedString.Integer(count));
        return MyLocalization.Key("last_seen_format", span);
    }
}
