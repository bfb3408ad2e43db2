/*
 * Keeps a badge's visibility equal to the friend manager's incoming-request flag, by reading the
 * flag at set-up and again on each cache event until the component is destroyed.
 */
using XQ.Model;

namespace XQ.View;

/// <summary>Shows a badge while a friend request waits for an answer.</summary>
public sealed class MyFriendRequestsExclamationBadge : Component
{
    private MyFriendsManager? _friendsManager;

    public required SceneObject BadgeView { get; init; }

    public void Initialize(MyFriendsManager friendsManager)
    {
        _friendsManager = friendsManager;
        friendsManager.FriendsCacheRefreshedEvent += UpdateVisuals;
        // The event tells only of later changes, so a list that is already loaded has to be read
        // here.
        UpdateVisuals();
    }

    protected override void OnDestroyed() => _friendsManager?.FriendsCacheRefreshedEvent -= UpdateVisuals;

    private void UpdateVisuals() => BadgeView.SetActive(_friendsManager is { HasIncomingFriendRequest: true });
}
