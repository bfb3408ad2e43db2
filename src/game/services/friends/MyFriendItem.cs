using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;
using Friendship = XQ.Model.MyFriend.Friendship;

namespace XQ.View;

/// <summary>One row of the friend list: a friend, or a request either way.</summary>
public sealed class MyFriendItem : Component
{
    private static readonly TimeSpan OnlineSpan = TimeSpan.FromMinutes(5);

    public required MyXQText DisplayNameText { get; init; }

    public required MyXQText StatusText { get; init; }

    public required MyXQButton LeftButton { get; init; }

    public required MyXQButton RightButton { get; init; }

    public required MyOnlineOfflineIndicator StatusIndicator { get; init; }

    public static IMyLocalizedString DescribeLastSeen(TimeSpan ago) =>
        ago < OnlineSpan ? MyLocalization.Key("status_online")
        : ago.TotalHours < 1 ? LastSeen(ago.TotalMinutes, "minute_format", "minutes_format")
        : ago.TotalDays < 1 ? LastSeen(ago.TotalHours, "hour_format", "hours_format")
        : MyLocalization.Key("status_offline");

    /// <summary>A row is built for one friend, and never given another.</summary>
    public void Initialize(MyFriend friend, Action<MyFriend> challengeFriend, MyFriendsManager friendsManager)
    {
        var ago = Time.Clock.GetUtcNow() - friend.LastSeenUTC;
        if (friend.FriendshipStatus == Friendship.Confirmed && ago < OnlineSpan)
            StatusIndicator.SetOnline();
        else
            StatusIndicator.SetOffline();
        DisplayNameText.SetText(MyLocalizedString.Literal(friend.DisplayName));

        void Remove() => friendsManager.RemoveFriend(friend.PlayFabID, askConfirmation: true);
        switch (friend.FriendshipStatus)
        {
            case Friendship.Incoming:
                StatusText.SetText(MyLocalization.Key("incoming_friend_rq"));
                Offer(LeftButton, EMyXQButtonStyle.SoftGreen, "accept", () => friendsManager.AcceptFriendRequest(friend));
                Offer(RightButton, EMyXQButtonStyle.Red, "decline", Remove);
                break;
            case Friendship.Outgoing:
                StatusText.SetText(MyLocalization.Key("outgoing_friend_rq"));
                LeftButton.Owner.SetActive(false);
                Offer(RightButton, EMyXQButtonStyle.Red, "cancel", Remove);
                break;
            case Friendship.Confirmed:
                StatusText.SetText(DescribeLastSeen(ago));
                Offer(LeftButton, EMyXQButtonStyle.LightBlue, "challenge", () => challengeFriend(friend));
                Offer(RightButton, EMyXQButtonStyle.Red, "remove", Remove);
                break;
        }
    }

    private static MyLocalizedString LastSeen(double total, string singularKey, string pluralKey)
    {
        var count = (int)Math.Round(total);
        return MyLocalization.Key("last_seen_format", MyLocalization.Key(count == 1 ? singularKey : pluralKey, MyLocalizedString.Integer(count)));
    }

    private static void Offer(MyXQButton button, EMyXQButtonStyle style, string captionKey, Action action)
    {
        button.ApplyStyle(style);
        button.Caption?.SetText(MyLocalization.Key(captionKey));
        button.ClickedEvent += action;
    }
}
