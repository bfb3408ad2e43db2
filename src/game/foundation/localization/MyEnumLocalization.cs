/*
 * Gives enum values their display names by mapping each handled value to a translation key and
 * resolving it through MyLocalization. A value without a case goes to Missing, which logs it and
 * yields an empty text, so callers get an object in either case.
 */
using XQ.Enums;

namespace XQ.Localization;

public static class MyEnumLocalization
{
    public static IMyLocalizedString Get(EMyTrackedStatistic statistic) => statistic switch
    {
        EMyTrackedStatistic.GamesWon => MyLocalization.Key("stat_total_wins"),
        EMyTrackedStatistic.GamesLost => MyLocalization.Key("stat_total_losses"),
        EMyTrackedStatistic.GamesPlayed => MyLocalization.Key("stat_total_games_played"),
        EMyTrackedStatistic.WinLoseRatio => MyLocalization.Key("stat_wl_ratio"),
        _ => Missing(statistic),
    };

    public static IMyLocalizedString Get(EMyCurrencyType currency) => currency switch
    {
        EMyCurrencyType.Coins => MyLocalization.Key("currency_coins"),
        EMyCurrencyType.BoxingGloves => MyLocalization.Key("currency_gloves"),
        _ => Missing(currency),
    };

    private static MyLocalizedString Missing(Enum value)
    {
        // An enum member added without a case above shows as blank text, and this log is the trace
        // of it.
        Log.Error($"[{nameof(MyEnumLocalization)}]: No localization found for {value}!");
        return MyLocalizedString.Empty;
    }
}
