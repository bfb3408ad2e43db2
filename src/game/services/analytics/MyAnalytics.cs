using System.Globalization;
using XQ.Enums;
using XQ.Model;

namespace XQ;

/// <summary>What the game records about play. While the service is not available, events are dropped and not queued.</summary>
public static class MyAnalytics
{
    public const string UserPropertyTotalWinsName = "total_match_wins";
    public const string SpendVirtualCurrencyEventName = "spend_virtual_currency";
    public const string EarnVirtualCurrencyEventName = "earn_virtual_currency";
    public const string ConnectSocialAuthenticationEventName = "social_auth_connect";
    public const string DisconnectSocialAuthenticationEventName = "social_auth_disconnect";
    public const string MatchPlayedEventName = "match_played_end";
    public const string GameForfeitedEventName = "game_forfeit";
    public const string ParameterNameCurrencyType = "currency_type";
    public const string ParameterNameDeltaValue = "delta_value";
    public const string ParameterNameAbsoluteValue = "absolute_value";
    public const string ParameterNameSocialAuthType = "auth_type";
    public const string ParameterNameMatchDuration = "match_duration_seconds";
    public const string ParameterNameMatchResult = "match_result";
    public const string ParameterNameMatchType = "match_type";

    private static IMyFirebaseImplementation? Service =>
        MyFirebaseManager.AnalyticsStaticInstanceAvailable ? MyFirebaseManager.AnalyticsStaticInstance?.Implementation : null;

    public static void Log(MyAnalyticsEvent analyticsEvent) => Service?.LogAnalytics(analyticsEvent);

    public static void SetUserProp(string name, string value) => Service?.SetUserProperty(name, value);

    public static void LogMatchResult(string matchType, double durationSeconds, string result) => Log(
        MatchPlayedEventName,
        MyAnalyticsParameter.Create(ParameterNameMatchType, matchType),
        MyAnalyticsParameter.Create(ParameterNameMatchDuration, durationSeconds),
        MyAnalyticsParameter.Create(ParameterNameMatchResult, result));

    public static void LogSpendVirtualCurrency(EMyCurrencyType currency, double delta, double absolute) =>
        LogCurrency(SpendVirtualCurrencyEventName, currency, delta, absolute);

    public static void LogEarnVirtualCurrency(EMyCurrencyType currency, double delta, double absolute) =>
        LogCurrency(EarnVirtualCurrencyEventName, currency, delta, absolute);

    public static void LogSocialAuthConnect(EMySocialLoginType type) =>
        Log(ConnectSocialAuthenticationEventName, MyAnalyticsParameter.Create(ParameterNameSocialAuthType, type.ToString()));

    public static void LogSocialAuthDisconnect(EMySocialLoginType type) =>
        Log(DisconnectSocialAuthenticationEventName, MyAnalyticsParameter.Create(ParameterNameSocialAuthType, type.ToString()));

    public static void LogGameForfeit() => Log(GameForfeitedEventName);

    public static void UpdateTotalWinsUserProperty(int totalWins) =>
        SetUserProp(UserPropertyTotalWinsName, totalWins.ToString(CultureInfo.InvariantCulture));

    private static void LogCurrency(string eventName, EMyCurrencyType currency, double delta, double absolute) => Log(
        eventName,
        MyAnalyticsParameter.Create(ParameterNameCurrencyType, currency.ToString()),
        MyAnalyticsParameter.Create(ParameterNameDeltaValue, delta),
        MyAnalyticsParameter.Create(ParameterNameAbsoluteValue, absolute));

    private static void Log(string eventName, params MyAnalyticsParameter[] parameters) =>
        Log(new MyAnalyticsEvent(eventName, parameters));
}
