/*
 * Picks the texts of one language and indexes them by key. An unknown language falls back to
 * English, and if that is missing too, the result is an empty table and not null.
 */
using XQ.Localization;

namespace XQ.Properties;

/// <summary>The texts of every language.</summary>
public sealed class MyLocalizationDatabase(IReadOnlyList<MyLocalizationCollection> collections)
{
    public const string DefaultTwoLetterISO = "en";

    public Dictionary<string, MyLocalizedString> GetLocalizationsForCultureISO(string code)
    {
        var collection = Find(code);
        if (collection is null)
        {
            collection = Find(DefaultTwoLetterISO);
            var outcome = collection is null ? " nor a fallback (en)!" : ", falling back to (en).";
            Log.Error($"[MyLocalizationDatabase]: Could not find localization database for ({code}){outcome}");
        }

        // Two texts with the same key in one language make ToDictionary throw. The entries are not
        // copied, so parameters formatted into one are seen through each table built from it.
        return collection?.LocalizedStrings.ToDictionary(text => text.Key) ?? [];
    }

    private MyLocalizationCollection? Find(string code) =>
        collections.FirstOrDefault(collection => collection.CultureTwoLetterIso == code);
}
