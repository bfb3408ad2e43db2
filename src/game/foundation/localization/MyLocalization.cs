/*
 * Holds the active language table and the country table, and resolves keys and country codes
 * against them. Initialize must run before texts are looked up, since until then each key counts
 * as not found; the country table loads by itself on first use. A failed lookup logs an error and
 * gives an empty text, so callers need no null check. Overloads with parameters store these in the
 * shared entry they return.
 */
using System.Globalization;
using XQ.Model;
using XQ.Properties;

namespace XQ.Localization;

/// <summary>Looks up translations and countries.</summary>
public static class MyLocalization
{
    private static readonly string[] SoftLaunchCountryCodes = ["NL", "RO", "MD", "PH"];

    /// <summary>
    /// Null until Initialize. A language that was not found gives an empty table, which still
    /// counts as initialized.
    /// </summary>
    private static Dictionary<string, MyLocalizedString>? _activeLocalizationSet;

    public static bool Initialized => _activeLocalizationSet is not null;

    /// <summary>Every number is printed in this culture.</summary>
    public static CultureInfo CurrentCulture => CultureInfo.InvariantCulture;

    /// <summary>
    /// The file is read on the first access and kept from then on, in the order of its rows.
    /// </summary>
    public static IReadOnlyList<MyRegionInfo> RegionInfos => field ??=
        [.. Assets.Read("countries.json", MyLocalizationJson.Content.OrderedDictionaryStringString).Select(row => new MyRegionInfo(row.Key, row.Value))];

    public static IReadOnlyList<string> CountryCodes =>
        field ??= [.. RegionInfos.Select(region => region.TwoLetterISORegionName)];

    /// <summary>
    /// Built once, so an unknown code in the list is logged once and not on each random pick.
    /// </summary>
    private static IReadOnlyList<MyRegionInfo> SoftLaunchRegionInfos => field ??= [.. FindSoftLaunchRegions()];

    public static void Initialize(MyLocalizationDatabase database) =>
        _activeLocalizationSet = database.GetLocalizationsForCultureISO(MyLocalizationDatabase.DefaultTwoLetterISO);

    /// <summary>The table's own entry: the parameters given last for a key apply to everyone who holds it.</summary>
    public static MyLocalizedString Key(string key)
    {
        if (_activeLocalizationSet?.GetValueOrDefault(key) is { } text)
            return text;

        Log.Error($"[MyLocalization]: Localization not found: {key}!");
        return MyLocalizedString.Empty;
    }

    /// <summary>
    /// The parameters are themselves keys, each translated through the table. The lambda's declared
    /// return type makes the array one of IMyLocalizedString, which leads to the overload below. A
    /// call with the key alone takes the overload without parameters, and so keeps what was
    /// formatted before.
    /// </summary>
    public static MyLocalizedString Key(string key, params string[] parameterKeys) =>
        Key(key, Array.ConvertAll(parameterKeys, IMyLocalizedString (parameterKey) => Key(parameterKey)));

    /// <summary>
    /// To show one key with two different parameters at the same time, use TranslateFormatted on
    /// the entry, which leaves the stored parameters alone.
    /// </summary>
    public static MyLocalizedString Key(string key, params IMyLocalizedString[] parameters)
    {
        var text = Key(key);
        text.Format(parameters);
        return text;
    }

    /// <summary>An unknown code gives a random country.</summary>
    public static MyRegionInfo GetRegionInfoFromTwoLetterCountryIsoIdentifier(string? code) =>
        FindRegion(code) ?? GetRandomRegionInfo();

    public static MyRegionInfo GetRandomRegionInfo() => Rng.Pick(RegionInfos);

    public static MyRegionInfo GetRandomSoftLaunchRegionInfo() => Rng.Pick(SoftLaunchRegionInfos);

    /// <summary>The key, not the text, of a progress line. A criterion on the whole profile has none.</summary>
    public static string GetAchieveCriteriaTypeKey(MyUnlockableUnlockCriteriaBaseProperties? criterion) => criterion switch
    {
        MyUnlockableUnlockCriteriaArenaProperties => "achieve_in",
        MyUnlockableUnlockCriteriaCharacterProperties => "achieve_with",
        _ => "",
    };

    /// <summary>The name of the arena or character that the criterion counts for.</summary>
    public static MyLocalizedString GetUnlockCriteriaName(
        MyUnlockableUnlockCriteriaBaseProperties criterion, MyUnlockablesManager? unlockables)
    {
        // Without a manager, a criterion that does link to something also ends as null, which is
        // why the log below says whether the manager was there.
        MyUnlockableBase? linked = criterion switch
        {
            MyUnlockableUnlockCriteriaArenaProperties arena => unlockables?.Get(arena.LinkedArenaType),
            MyUnlockableUnlockCriteriaCharacterProperties character => unlockables?.Get(character.LinkedCharacter),
            _ => null,
        };
        if (linked is not null)
            return Key(linked.LocalizationKey);

        Log.Error($"[MyLocalization]: No localization found for properties {criterion.GetType()}! "
            + $"(UnlockablesManager wasnull {unlockables is null})");
        return MyLocalizedString.Empty;
    }

    /// <summary>
    /// The comparison is exact, so "nl" does not find "NL", and null matches no listed code.
    /// </summary>
    private static MyRegionInfo? FindRegion(string? code) =>
        RegionInfos.FirstOrDefault(region => region.TwoLetterISORegionName == code);

    private static IEnumerable<MyRegionInfo> FindSoftLaunchRegions()
    {
        foreach (var code in SoftLaunchCountryCodes)
        {
            if (FindRegion(code) is { } region)
                yield return region;
            else
                Log.Error($"[MyLocalization]: Could not find {code} in active regioninfos.");
        }
    }
}
