/*
 * Lists leaderboard entries as recycled rows. Initialize stores the two managers and hands the
 * entries to SetLeaderboardEntries, which copies them and announces the change; OnBindViewHolder
 * fills a row from the copy at its index. ItemCount follows the copy, so Release leaves an empty
 * list.
 */
using XQ.Model;
using XQ.Popups;

namespace XQ.UserInterface;

public sealed class MyLeaderboardsRecyclerView : MyRecyclerAdapter<MyLeaderboardsItem>
{
    private IReadOnlyList<MyLeaderboardsEntry> _leaderboardEntries = [];
    /// <summary>
    /// Null until Initialize has run, which must therefore come before SetLeaderboardEntries is
    /// used by itself.
    /// </summary>
    private MyUnlockablesManager _unlockablesManager = null!;
    private MyFriendsManager _friendsManager = null!;

    public required Template<MyLeaderboardsItem> RowTemplate { get; init; }

    public override int ItemCount => _leaderboardEntries.Count;

    public void Initialize(
        MyUnlockablesManager unlockablesManager, MyFriendsManager friendsManager, IReadOnlyList<MyLeaderboardsEntry> entries)
    {
        (_unlockablesManager, _friendsManager) = (unlockablesManager, friendsManager);
        SetLeaderboardEntries(entries);
    }

    /// <summary>Copies them: a cache changes in place a few frames before its refresh is announced.</summary>
    public void SetLeaderboardEntries(IReadOnlyList<MyLeaderboardsEntry> entries)
    {
        _leaderboardEntries = [.. entries];
        NotifyDatasetChanged();
    }

    public override void Release()
    {
        // Emptied first, so ItemCount is already 0 while the base class releases.
        _leaderboardEntries = [];
        base.Release();
    }

    public override MyLeaderboardsItem OnCreateViewHolder(SceneObject parent) => RowTemplate.Instantiate(parent);

    public override void OnBindViewHolder(MyLeaderboardsItem holder, int index) =>
        holder.Initialize(_leaderboardEntries[index], _unlockablesManager, _friendsManager);
}
