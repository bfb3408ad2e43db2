using XQ.AssetCollections;
using XQ.Enums;
using XQ.Localization;
using XQ.Model;

namespace XQ.Popups;

/// <summary>What several screens of the collection show alike.</summary>
internal static class MyUnlockableViewExtensions
{
    private static Sprite? PreviewOf(MyUnlockableArena arena, MyProfileData profile, MyUnlockablesManager unlockables)
    {
        var crowds = unlockables.GetUnlockableCrowdsForArena(arena);
        var isChosenHere = crowds.Any(crowd => crowd.StringIdentifier == profile.CrowdStringIdentifier);
        if (!isChosenHere && arena.IsUnlocked && crowds.LastOrDefault(crowd => crowd.IsUnlocked)?.GetPreviewSprite() is { } owned)
            return owned;

        return arena.GetSpriteWithCrowdCandidates(crowds, profile);
    }

    /// <summary>One to a line.</summary>
    public static MyLocalizedString ListNames(this IEnumerable<MyUnlockableBase> items) =>
        MyLocalizedString.Literal(string.Join('\n', items.Select(item => MyLocalization.Key(item.LocalizationKey).Translate())));

    extension(MyUnlockableBase item)
    {
        public bool IsForSale => !item.IsUnlocked && item.CanBePurchasedWithCurrency;

        /// <summary>
        /// An arena is shown with the player's crowd in it, or else with the largest crowd that the player has there. Its
        /// own picture is packed to the rafters, which only an arena still to be unlocked may promise.
        /// </summary>
        public Sprite? PreviewFor(MyProfileData profile, MyUnlockablesManager unlockables) => item is MyUnlockableArena arena
            ? PreviewOf(arena, profile, unlockables)
            : item.GetPreviewSprite();

        /// <summary>A check mark if the item is the chosen one, or else an open or a closed lock.</summary>
        public Sprite? StateIcon(string chosenIdentifier) => MyUISpriteAssetCollection.GetAsset(
            item.StringIdentifier == chosenIdentifier ? EMyUISprite.CheckMark
            : item.IsUnlocked ? EMyUISprite.LockUnlocked
            : EMyUISprite.LockLocked);

        /// <summary>Pays the price and unlocks. False, with nothing changed, if the player cannot pay.</summary>
        public bool TryBuy(MyProfileData profile)
        {
            // The second half of a double click finds the item already bought.
            if (item.IsUnlocked)
                return true;

            if (!profile.SpendCurrency(item.PurchaseCurrency))
                return false;

            item.Unlock();
            return true;
        }
    }
}
