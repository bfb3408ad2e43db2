/*
 * Settings for MyInterstitialManager, which draws each wait from between the two minute bounds.
 * The two switches are independent, so either occasion can be enabled alone.
 */
namespace XQ.Properties;

public sealed class MyVideoAdsProperties : MyPropertiesBase
{
    public required bool EnableRandomInterstitials { get; init; }

    public required double RandomInterstitialMinutesMin { get; init; }

    public required double RandomInterstitialMinutesMax { get; init; }

    public required bool ShowInterstitialBeforeReturnToMainMenuAfterGame { get; init; }
}
