using XQ.Utils;

namespace XQ.View;

/// <summary>Bursts onto the screen when it is activated, and fades away by itself.</summary>
public sealed class MyFlashBanner : Component
{
    private const float HoldSeconds = 0.55f;
    private const float FadeSeconds = 0.15f;

    protected override void OnEnabled() => StartRoutine(Flash());

    private IEnumerator<Wait> Flash()
    {
        Rect.Opacity = 1;
        Owner.Pop();
        yield return Wait.Seconds(HoldSeconds);
        yield return Wait.For(new Tween(Owner, FadeSeconds, share => Rect.Opacity = 1 - share));
        Owner.SetActive(false);
    }
}
