/*
 * Tints one image with either of two preset colours when told to; until the first call the image
 * keeps the colour it has.
 */
namespace XQ.View;

public sealed class MyOnlineOfflineIndicator : Component
{
    public required Image IndicatorImage { get; init; }

    public required Color OnlineColor { get; init; }

    public required Color OfflineColor { get; init; }

    public void SetOnline() => IndicatorImage.Color = OnlineColor;

    public void SetOffline() => IndicatorImage.Color = OfflineColor;
}
