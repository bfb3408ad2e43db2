/*
 * Tells a RecordTable how each economy type is written to a save and built again from it. A
 * registration pairs member names with getters, and ends with a function that makes the object
 * from the stored values. AddTo is the way in: it registers currencies, then purchases, then the
 * rewards that refer to both. The strings are names within the save, so renaming a property here
 * is harmless, but changing a string breaks the match with saves already written.
 */
using XQ.Codec;
using XQ.Enums;
using XQ.Model;

namespace XQ.Storage;

/// <summary>
/// How amounts, purchases and waiting rewards are laid out in a save. The format repeats an inherited member under the
/// name of each base class.
/// </summary>
internal static class MyEconomyRecords
{
    /// <summary>
    /// Names both the list inside a MyCurrencies and the MyCurrencies inside a currency reward.
    /// They belong to different classes, so they do not clash.
    /// </summary>
    private const string Currencies = "_currencies";
    private const string Tag = "_rewardTag";
    /// <summary>
    /// The purchase is written only under its base class name, so it is read back by that name too,
    /// whereas the tag is read by its plain name.
    /// </summary>
    private const string Purchase = "MyReward+_linkedStorePurchase";

    public static void AddTo(RecordTable table)
    {
        AddCurrencies(table);
        table.Class<MyStorePurchase>("XQ.Model.MyStorePurchase")
            .Member("_transactionId", purchase => purchase.TransactionId)
            .Member("_fullIapKey", purchase => purchase.FullIAPKey)
            .Member("_receipt", purchase => purchase.Receipt)
            .Member("_consumed", purchase => purchase.Consumed)
            .Read(stored => new(
                stored.Text("_transactionId"), stored.Text("_fullIapKey"),
                stored.Text("_receipt"), stored.Get<bool>("_consumed")));
        AddRewards(table);
    }

    private static void AddCurrencies(RecordTable table)
    {
        table.Enum<EMyCurrencyType>("XQ.Enums.EMyCurrencyType");
        table.Class<MyCurrency>("XQ.Model.MyCurrency")
            .Member("_currencyType", currency => currency.CurrencyType)
            .Member("_currencyValue", currency => currency.Value)
            .Read(stored => new(stored.Get<EMyCurrencyType>("_currencyType"), stored.Get<decimal>("_currencyValue")));
        table.List<MyCurrency>();
        // The list is read as nullable, and a null goes on to the constructor as it is.
        table.Class<MyCurrencies>("XQ.Model.MyCurrencies")
            .Member(Currencies, bag => bag.AllCopy)
            .Read(stored => new(stored.Get<List<MyCurrency>?>(Currencies)));
    }

    private static void AddRewards(RecordTable table)
    {
        table.Enum<EMyRewardTag>("XQ.Enums.EMyRewardTag");
        // The base class is registered without members; each concrete reward writes the inherited
        // ones itself, through ReadReward.
        table.Abstract<MyReward>("XQ.Model.MyReward");
        table.Class<MyCharacterReward>("XQ.Model.MyCharacterReward")
            .Member("_characterStringIdentifier", reward => reward.CharacterStringIdentifier)
            .ReadReward((stored, tag, purchase) => new(stored.Text("_characterStringIdentifier"), tag, purchase));
        table.Class<MyHatReward>("XQ.Model.MyHatReward")
            .Member("_hatStringIdentifier", reward => reward.HatStringIdentifier)
            .ReadReward((stored, tag, purchase) => new(stored.Text("_hatStringIdentifier"), tag, purchase));
        // This reward has no member of its own, so the stored values are ignored and only the
        // shared tag and purchase are used.
        table.Class<MyDisableAdsReward>("XQ.Model.MyDisableAdsReward").ReadReward((_, tag, purchase) => new(tag, purchase));
        table.Class<MyCurrencyReward>("XQ.Model.MyCurrencyReward")
            .Member(Currencies, reward => reward.Reward)
            .ReadReward((stored, tag, purchase) => new(stored.Get<MyCurrencies>(Currencies), tag, purchase));
        // This class is two levels below MyReward, so its amounts are written twice and its tag
        // three times: plain, under MyCurrencyReward, and for the tag also under MyReward. The
        // plain tag is added by hand to keep its place before the prefixed amounts, so firstTag
        // must be the prefixed name, or the plain one would be added twice. Reading uses only the
        // plain copies, which hold the same values as the others when written.
        table.Class<MyVideoMultipliedReward>("XQ.Model.MyVideoMultipliedReward")
            .NullMember("RewardMultipliedEvent", "XQ.Model.MyVideoMultipliedReward+RewardMultipliedEventHandler")
            .Member("_isMultiplied", reward => reward.IsMultiplied)
            .Member("_multiplier", reward => reward.Multiplier)
            .Member(Currencies, reward => reward.Reward)
            .Member(Tag, reward => reward.RewardTag)
            .Member($"MyCurrencyReward+{Currencies}", reward => reward.Reward)
            .ReadReward(ReadVideoReward, firstTag: $"MyCurrencyReward+{Tag}");
    }

    /// <summary>
    /// Whether the reward was multiplied is not a constructor argument, so it is set afterwards;
    /// without that a multiplied reward would lose its state on loading.
    /// </summary>
    private static MyVideoMultipliedReward ReadVideoReward(RecordValues stored, EMyRewardTag tag, MyStorePurchase? purchase) =>
        new(stored.Get<MyCurrencies>(Currencies), stored.Get<decimal>("_multiplier"), tag, purchase)
        {
            IsMultiplied = stored.Get<bool>("_isMultiplied"),
        };

    /// <summary>Ends a class with the three members that every reward ends with.</summary>
    private static void ReadReward<T>(
        this RecordBuilder<T> record, Func<RecordValues, EMyRewardTag, MyStorePurchase?, T> create, string firstTag = Tag)
        where T : MyReward => record
        .Member(firstTag, reward => reward.RewardTag)
        .Member($"MyReward+{Tag}", reward => reward.RewardTag)
        .Member(Purchase, reward => reward.LinkedStorePurchase)
        .Read(stored => create(stored, stored.Get<EMyRewardTag>(Tag), stored.Get<MyStorePurchase?>(Purchase)));

    /// <summary>
    /// Turns a null string into an empty one, so the constructors called above get no null text.
    /// </summary>
    private static string Text(this RecordValues stored, string member) => stored.Get<string?>(member) ?? "";
}
