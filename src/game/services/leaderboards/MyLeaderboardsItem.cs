/*
 * Fills one leaderboard row from an entry and lets the player send a friend request from it.
 * Initialize may run again for another entry, so it sets texts, colour and button anew and keeps
 * the entry's id for the click handler. Whether the row is the player's own, a friend's or a
 * stranger's is judged from the friend cache at that moment; the row does not listen for later
 * changes.
 */
using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;
using XQ.View;

namespace XQ.Popups;

/// <summary>One row of a leaderboard.</summary>
public sealed class MyLeaderboardsItem : MyViewHolderBase
{
    private MyFriendsManager? _friendsManager;
    private string? _linkedPlayFabId;
    /// <summary>
    /// The background colour from before the first tint, to which a reused row returns.
    /// </summary>
    private Color? _originalBGColor;

    public required Image BackgroundImage { get; init; }

    public required MyFighterPicture Fighter { get; init; }

    public required MyXQText PositionText { get; init; }

    public required MyXQText DisplayNameText { get; init; }

    public required MyXQText TotalWinsText { get; init; }

    public required MyXQText WinLoseRatioText { get; init; }

    public required MyXQButton AddFriendButton { get; init; }

    /// <summary>Marks the row as a friend's.</summary>
    public required SceneObject FriendText { get; init; }

    public required Color OwnItemColorOverlay { get; init; }

    public required Color FriendItemColorOverlay { get; init; }

    public void Initialize(MyLeaderboardsEntry entry, MyUnlockablesManager unlockablesManager, MyFriendsManager friendsManager)
    {
        (_friendsManager, _linkedPlayFabId) = (friendsManager, entry.PlayFabID);
        var known = friendsManager.GetFriend(entry.PlayFabID);
        var isOwn = entry.PlayFabID == friendsManager.FriendId;
        var isFriend = !isOwn && known?.FriendshipStatus == MyFriend.Friendship.Confirmed;

        // Offered only for a player without a row in the friend cache, so a request that is still
        // open, in either direction, hides it too.
        AddFriendButton.Owner.SetActive(known is null && !isOwn);
        FriendText.SetActive(isFriend);
        // Has to come before the tint below. On a later call the image may already carry an
        // overlay, so the first colour is kept.
        _originalBGColor ??= BackgroundImage.Color;
        BackgroundImage.Color = isOwn ? OwnItemColorOverlay : isFriend ? FriendItemColorOverlay : _originalBGColor.Value;

        DisplayNameText.SetText(isOwn ? MyLocalization.Key("you") : MyLocalizedString.Literal(entry.DisplayName));
        // Position 0 is shown as rank 1.
        PositionText.SetText(MyLocalization.Key("leaderboard_rank_format"), MyLocalizedString.Integer(entry.Position + 1));
        TotalWinsText.SetText(MyLocalizedString.Integer(entry.TotalWins));
        WinLoseRatioText.SetText(MyLocalizedString.Double(entry.WinRatio));
        Fighter.Show(entry.CharacterIdentifier, entry.HatIdentifier, unlockablesManager);
    }

    /// <summary>
    /// Attached here and not in Initialize, where each reuse of the row would add another handler
    /// and one click would send several requests.
    /// </summary>
    protected override void OnCreated() => AddFriendButton.ClickedEvent += OnAddFriendClicked;

    private void OnAddFriendClicked()
    {
        _friendsManager?.TrySendFriendRequest(_linkedPlayFabId);
        // Hidden whatever the answer will be, so a second click cannot send again. The next
        // Initialize decides afresh from the cache.
        AddFriendButton.Owner.SetActive(false);
    }
}
