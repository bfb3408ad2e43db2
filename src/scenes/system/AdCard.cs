/*
 * Polls the ad service in each update and lays a card over the game while an ad is showing. Play
 * alone switches between ad and no ad: it resets the counters, shows or hides the card, and stops
 * or restarts time and input. The skip button and the end of the countdown only tell the service
 * to close; the card goes once Showing has changed.
 */
using XQ.Localization;
using XQ.Platform;
using XQ.UserInterface;

namespace XQ.Scenes;

/// <summary>Stands in for an advertisement. It covers the screen, and the game waits under it.</summary>
public sealed class AdCard : Component
{
    private readonly AdService _ads;
    private readonly UiRect _view;
    private readonly UiRect _progress;
    private readonly MyXQText _countdown;
    private Ad? _playing;
    private float _elapsed;
    /// <summary>
    /// Zero means that no countdown has been written for this ad yet; a count on screen is at least
    /// 1.
    /// </summary>
    private int _secondsShown;

    private AdCard(AdService ads)
    {
        _ads = ads;
        _view = Group(Shade().Tinted(Colors.Ink), Panel(Text("ad_title"), 400,
            Well(Picture("ui/shop_video").Zoomed(2), Text("ad_heading").Heading(), Text("ad_explanation").Faded()).Padded(14),
            Row(
                Text(out _countdown).Accented().Left().Sized(96),
                Group(Picture("ui/progress_fill_gold").Stretched().As(out _progress))
                    .On("ui/progress_track").Sized(height: 10).Growing(),
                Button("ad_skip", out var skip).Purple().Sized(64)).Spaced(10).Padded(new Insets(4, 4, 0, 0))))
            .Stretched().Hidden();
        skip.ClickedEvent += () => ads.Close(watched: false);
    }

    public static UiRect Build(AdService ads)
    {
        var card = new AdCard(ads);
        return Group(card._view).Stretched().Named(nameof(AdCard)).With(card);
    }

    protected override void OnUpdate()
    {
        Play(_ads.Showing);
        if (_playing is not { } ad)
            return;

        // Unscaled, because Play has set Time.Scale to 0 and scaled time would stand still.
        _elapsed += Time.UnscaledDelta;
        _progress.AnchorMax = new(Maths.Clamp01(_elapsed / ad.Seconds), 1);
        // Rounded up: 4.2 seconds left read as 5, and 0 comes only when the time has run out.
        var secondsLeft = (int)MathF.Ceiling(ad.Seconds - _elapsed);
        if (secondsLeft <= 0)
            _ads.Close(watched: true);
        else if (secondsLeft != _secondsShown)
            ShowCountdown(ad, secondsLeft);
    }

    /// <summary>
    /// Gives time and input back if the card goes while an ad is playing.
    /// </summary>
    protected override void OnDestroyed() => Play(null);

    private void Play(Ad? ad)
    {
        if (ad == _playing)
            return;

        (_playing, _elapsed, _secondsShown) = (ad, 0, 0);
        _view.SetActive(ad is not null);
        Time.Scale = ad is null ? 1 : 0;
        Input.Suspended = ad is not null;
    }

    private void ShowCountdown(Ad ad, int seconds)
    {
        _secondsShown = seconds;
        var line = ad.Kind == AdKind.Rewarded ? MyLocalization.Key("ad_reward_in") : MyLocalization.Key("ad_closes_in");
        _countdown.SetText(line, MyLocalizedString.Integer(seconds));
    }
}
