namespace XQ.Properties;

public sealed record MyVideoAdsProperties(
    bool EnableRandomInterstitials,
    double RandomInterstitialMinutesMin,
    double RandomInterstitialMinutesMax,
    bool ShowInterstitialBeforeReturnToMainMenuAfterGame);
