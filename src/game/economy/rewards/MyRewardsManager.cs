using XQ.Enums;
using XQ.Popups;
using XQ.Properties;
using XQ.SceneLoading;
using XQ.Storage;

namespace XQ.Model;

/// <summary>
/// The queue that everything the player is given waits in, across restarts too. It offers one batch at a time in the
/// collect popup, and nothing is granted before the player collects it.
/// </summary>
public sealed class MyRewardsManager
{
    public const string StorageKey = "RewardsManager";
    public const string PendingRewardsListStorageKey = "PendingRewards";
    public const string CollectedTransactionsStorageKey = "CollectedTransactions";

    private readonly HashSet<object> _suppressPopupRequests = [];
    private readonly MyStorageDictionary _storage;
    private readonly MyPopupManager _popupManager;
    private readonly MyProfileData _profileData;
    private readonly MyUnlockablesManager _unlockablesManager;
    private readonly MyRoutineRunner _routineRunner;
    private readonly List<MyReward> _pendingRewards;

    // Saved in the same file as the goods, so that the two can never disagree about whether a purchase was paid out.
    private readonly HashSet<string> _collectedTransactions;
    private MyReward[] _currentlyDisplayedRewards = [];
    private bool _waitingForPopup;
    private bool _popupOpened;

    public MyRewardsManager(
        MyStorageDictionary storage, MyPopupManager popupManager, MyProfileData profileData,
        MyUnlockablesManager unlockablesManager, MyRoutineRunner routineRunner)
    {
        _storage = storage;
        _popupManager = popupManager;
        _profileData = profileData;
        _unlockablesManager = unlockablesManager;
        _routineRunner = routineRunner;
        _pendingRewards = [.. storage.Get(PendingRewardsListStorageKey, Array.Empty<MyReward>()).OfType<MyReward>()];
        _collectedTransactions = [.. storage.Get(CollectedTransactionsStorageKey, Array.Empty<string>())];

        popupManager.ActivePopupChangedEvent += OnActivePopupChanged;
        popupManager.RequestCloseAllOpenPopupsEvent += OnAllPopupsClosed;
        MySceneLoader.SceneChangedEvent += OnSceneChanged;
        ProcessPendingRewards();
    }

    public event Action<MyReward>? RewardCollectedEvent;

    /// <summary>The scene loader outlives the model, and would go on calling a released manager.</summary>
    public void Release()
    {
        _popupManager.ActivePopupChangedEvent -= OnActivePopupChanged;
        _popupManager.RequestCloseAllOpenPopupsEvent -= OnAllPopupsClosed;
        MySceneLoader.SceneChangedEvent -= OnSceneChanged;
    }

    public void RegisterReward(MyReward reward) => RegisterTogether(reward);

    /// <summary>Queues what was bought, unless it is queued or collected already.</summary>
    public void ProcessPurchase(MyIAPStore store, MyStorePurchase purchase)
    {
        if (WasCollected(purchase)
            || _pendingRewards.Exists(reward => reward.TransactionId == purchase.TransactionId)
            || !store.AllPlatformProductMetadata.TryGetValue(purchase.FullIAPKey, out var product))
            return;

        if (product.RewardType == EMyIAPReward.Currency)
            RegisterTogether(product.CreateRewards(purchase));
        else
            ProcessIAPReward(product.RewardType, purchase);
    }

    /// <summary>False for a type that has no fixed contents.</summary>
    public bool ProcessIAPReward(EMyIAPReward rewardType, MyStorePurchase purchase)
    {
        var rewards = MyStoreProductMetaData.CreateFixedRewards(rewardType, purchase);
        RegisterTogether(rewards);
        return rewards.Length > 0;
    }

    public bool WasCollected(MyStorePurchase purchase) => _collectedTransactions.Contains(purchase.TransactionId);

    /// <summary>While any token is held, rewards queue up but are not offered.</summary>
    public void RequestSuppressRewardPopup(object token) => _suppressPopupRequests.Add(token);

    /// <param name="sequence">Where the first batch is to open, if not in the active sequence.</param>
    public void RequestUnsuppressRewardPopup(object token, MyPopupSequence? sequence = null)
    {
        _suppressPopupRequests.Remove(token);
        ProcessPendingRewards(sequence);
    }

    public bool HasPendingReward(EMyRewardTag tag) => _pendingRewards.Exists(reward => reward.RewardTag == tag);

    public void CollectReward(MyReward reward) => reward.Grant(_profileData, _unlockablesManager);

    public void CompletePopupWait() => _waitingForPopup = _popupOpened = false;

    public void MarkPendingRewardClaimed(params MyReward[] rewards)
    {
        // A listener may save, and must not find rewards in the queue that have been granted.
        Array.ForEach(rewards, DeleteReward);
        _collectedTransactions.UnionWith(rewards.Select(reward => reward.TransactionId).OfType<string>());
        foreach (var reward in rewards)
            RewardCollectedEvent?.Invoke(reward);
        ProcessPendingRewards();
    }

    public void DeleteReward(MyReward reward) => _pendingRewards.Remove(reward);

    public void Serialize()
    {
        _storage.Set(PendingRewardsListStorageKey, _pendingRewards);
        _storage.Set(CollectedTransactionsStorageKey, _collectedTransactions);
    }

    /// <summary>All are in the queue before any is offered, so that a pack opens as one batch.</summary>
    private void RegisterTogether(params MyReward[] rewards)
    {
        Array.ForEach(rewards, Enqueue);
        ProcessPendingRewards();
    }

    private void Enqueue(MyReward reward)
    {
        var unseen = _pendingRewards.Except(_currentlyDisplayedRewards).OfType<MyCurrencyReward>();
        if (reward is MyCurrencyReward currencies && unseen.FirstOrDefault(currencies.CanMergeInto) is { } pending)
            pending.Reward.Add(currencies.Reward);
        else
            _pendingRewards.Add(reward);
    }

    private void ProcessPendingRewards(MyPopupSequence? sequence = null)
    {
        while (!_waitingForPopup && _suppressPopupRequests.Count == 0 && _pendingRewards is [var first, ..])
        {
            _waitingForPopup = true;
            _currentlyDisplayedRewards = Filter(_pendingRewards.FindAll(reward => BelongsWith(first, reward)));
            if (_currentlyDisplayedRewards.Length == 0)
                _waitingForPopup = false;
            else if (sequence is null)
                _popupManager.RequestInActiveSequence(new MyReceiveRewardPopupRequest(_currentlyDisplayedRewards));
            else
                sequence.Add(new MyReceiveRewardPopupRequest(_currentlyDisplayedRewards));
        }
    }

    private static bool BelongsWith(MyReward first, MyReward other) =>
        other.RewardTag == first.RewardTag && (first, other) switch
        {
            (MyVideoMultipliedReward a, MyVideoMultipliedReward b) =>
                a.Multiplier == b.Multiplier && a.IsMultiplied == b.IsMultiplied,
            (MyVideoMultipliedReward, _) => false,
            _ => true,
        };

    /// <summary>
    /// Claims what the player owns already, and keeps a batch with a video to rewards that the video multiplies alike.
    /// </summary>
    private MyReward[] Filter(List<MyReward> batch)
    {
        var owned = batch.FindAll(reward => reward.IsOwned(_profileData, _unlockablesManager));
        batch.RemoveAll(owned.Contains);
        MarkPendingRewardClaimed([.. owned]);

        if (batch.OfType<MyVideoMultipliedReward>().FirstOrDefault() is { Multiplier: var multiplier })
        {
            Reschedule(batch, reward => reward is not MyVideoMultipliedReward,
                "Other type rewards detected in VideoMultipliedReward sequence! This is not allowed, rescheduling them.");
            Reschedule(batch, reward => ((MyVideoMultipliedReward)reward).Multiplier != multiplier,
                "Found multiple VideoMultipliedRewards but with different multipliers. Rescheduling those that differ.");
        }

        return [.. batch];
    }

    private void Reschedule(List<MyReward> batch, Predicate<MyReward> misfit, string problem)
    {
        var misfits = batch.FindAll(misfit);
        if (misfits.Count == 0)
            return;

        Log.Error($"[MyReceiveRewardPopup]: {problem}");
        batch.RemoveAll(misfit);
        misfits.ForEach(DeleteReward);
        misfits.ForEach(Enqueue);
    }

    private void OnActivePopupChanged() => _popupOpened |= _popupManager.TopPopupRequest is MyReceiveRewardPopupRequest;

    /// <summary>
    /// The batch was swept away uncollected. It comes back, though not over a match that the sweep made room for.
    /// </summary>
    private void OnAllPopupsClosed(bool instant)
    {
        if (!_popupOpened)
            return;

        CompletePopupWait();
        _routineRunner.Invoke(() =>
        {
            if (!MySceneLoader.LoadingInProgress)
                ProcessPendingRewards();
        });
    }

    private void OnSceneChanged(string? oldScene, string newScene)
    {
        if (newScene == MyMainMenuSceneLoadRequest.MainMenuSceneName)
            ProcessPendingRewards();
    }
}
