/*
 * Takes one batch from display to claim. Open reads the rewards from the request and ShowRewards
 * draws them; a completed video multiplies them in place and redraws. Collecting grants each
 * reward, closes the popup and reports the batch to the rewards manager. The batch is held in
 * _rewards, which is emptied on collecting and on closing.
 */
using XQ.AssetCollections;
using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;
using XQ.View;

namespace XQ.Popups;

/// <summary>Shows a batch of rewards, offers to multiply it for a video, and grants it when the player collects.</summary>
public sealed class MyReceiveRewardPopup : MyPopupBase
{
    private MyReward[] _rewards = [];

    public required MyXQText TitleText { get; init; }

    public required MyMultiplierBadgeView DoubleRewardBadge { get; init; }

    public required Button DoubleWithVideoButton { get; init; }

    public required Button CollectButton { get; init; }

    public required Template<MyRewardItem> RewardItemTemplate { get; init; }

    public required SceneObject RewardParent { get; init; }

    /// <summary>The reward that speaks for the batch, if all of it can be multiplied.</summary>
    private MyVideoMultipliedReward? VideoReward =>
        _rewards.All(reward => reward is MyVideoMultipliedReward) ? _rewards.FirstOrDefault() as MyVideoMultipliedReward : null;

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        CollectButton.ClickedEvent += OnCollectClicked;
        DoubleWithVideoButton.ClickedEvent += OnMultiplyWithVideoClicked;
    }

    public override void Release()
    {
        // Covers a release while the popup is open, before Closed has run. Removing a handler that
        // is not attached does nothing.
        Model?.VideoAdsManager.RewardedVideoAvailabilityChangedEvent -= OnVideoAvailabilityChanged;
        base.Release();
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        _rewards = ((MyReceiveRewardPopupRequest)request).Rewards;
        // The purchase title needs an IAP tag on every reward; GloveShop, for one, does not count.
        var bought = _rewards.All(reward => MyReward.IsIAPReward(reward.RewardTag));
        TitleText.SetText(MyLocalization.Key(bought ? "thanks_for_purchase" : "received_rewards"));
        Model.VideoAdsManager.RewardedVideoAvailabilityChangedEvent += OnVideoAvailabilityChanged;
        ShowRewards();
    }

    protected override void Closed()
    {
        // Open subscribes each time, so without this the handler would run once more for every
        // earlier opening.
        Model.VideoAdsManager.RewardedVideoAvailabilityChangedEvent -= OnVideoAvailabilityChanged;
        RewardParent.DestroyChildren();
        _rewards = [];
        base.Closed();
    }

    private void OnVideoAvailabilityChanged(bool available) => DoubleWithVideoButton.Interactable = available;

    private void OnCollectClicked()
    {
        // The batch moves to a local because the field is emptied before anything is granted. A
        // second click then finds no rewards to grant, and Closed may clear the field without
        // losing the batch.
        var (batch, queue) = (_rewards, Model.RewardsManager);
        _rewards = [];
        foreach (var reward in batch)
            queue.CollectReward(reward);

        Model.SoundManager.PlaySFX(EMyAudioClip.AddCoinsShort);
        Close(instant: false);
        // Must come before the claim, which ends by offering the next batch: while the manager is
        // still waiting for a popup, it would offer nothing.
        queue.CompletePopupWait();
        queue.MarkPendingRewardClaimed(batch);
    }

    private void OnMultiplyWithVideoClicked()
    {
        if (!Model.VideoAdsManager.HasActiveVideo)
            Model.VideoAdsManager.ShowAd(OnVideoCompleted);
    }

    private void OnVideoCompleted(bool rewarded)
    {
        // After a collect or close during the video, _rewards is empty, so VideoReward is null and
        // nothing is multiplied. A batch with any other kind of reward stops here too, which keeps
        // the Cast below from throwing.
        if (!rewarded || VideoReward is null)
            return;

        foreach (var reward in _rewards.Cast<MyVideoMultipliedReward>())
            reward.Multiply();

        // The amounts changed in place, so the items are rebuilt: a 50 becomes 100 at a multiplier
        // of 2, the badge appears and the video button goes.
        ShowRewards();
    }

    private void ShowRewards()
    {
        var video = VideoReward;
        DoubleWithVideoButton.Owner.SetActive(video is { IsMultiplied: false });
        // The availability event tells of changes only, so the present state is read here.
        DoubleWithVideoButton.Interactable = Model.VideoAdsManager.RewardedVideoIsReady;
        DoubleRewardBadge.Owner.SetActive(video is { IsMultiplied: true });
        if (video is not null)
            DoubleRewardBadge.Initialize(video.Multiplier);

        // This also runs after a video, when the items with the old amounts are still there.
        RewardParent.DestroyChildren();
        foreach (var reward in _rewards)
            CreateItems(reward);
    }

    private void CreateItems(MyReward reward)
    {
        // Takes in MyVideoMultipliedReward, which derives from this type. Each currency in the
        // reward gets its own item.
        if (reward is MyCurrencyReward currencies)
        {
            foreach (var (type, amount) in currencies.Reward.All)
            {
                var name = MyEnumLocalization.Get(type);
                CreateItem(MyLargeCurrencySpriteAssetCollection.GetAsset(type),
                    MyLocalization.Key("key_val", MyLocalizedString.DecimalToInteger(amount), name));
            }
        }
        else if (reward is MyDisableAdsReward)
        {
            CreateItem(MyUISpriteAssetCollection.GetAsset(EMyUISprite.NoAds), MyLocalization.Key("remove_ads"));
        }
        else if (UnlockableOf(reward) is { } unlockable)
        {
            CreateItem(unlockable.GetPreviewSprite(), MyLocalization.Key(unlockable.LocalizationKey));
        }
        else
        {
            // Also reached when a character or hat identifier finds no unlockable. The reward then
            // has no item, but stays in the batch.
            Log.Error($"[{nameof(MyReceiveRewardPopup)}]: Could not resolve rewardtype {reward.GetType()}");
        }
    }

    private MyUnlockableBase? UnlockableOf(MyReward reward) => reward switch
    {
        MyCharacterReward character =>
            Model.UnlockablesManager.GetUnlockable<MyUnlockableCharacter>(character.CharacterStringIdentifier),
        MyHatReward hat => Model.UnlockablesManager.GetUnlockable<MyUnlockableHat>(hat.HatStringIdentifier),
        _ => null,
    };

    private void CreateItem(Sprite? sprite, IMyLocalizedString text) =>
        RewardItemTemplate.Instantiate(RewardParent).Initialize(sprite, text);
}
