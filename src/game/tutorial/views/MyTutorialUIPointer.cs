using XQ.View;
using static XQ.Tutorial.MyTutorialPointTarget;

namespace XQ.Tutorial;

/// <summary>
/// A hand that points at a part of the interface. It follows its target from the tutorial's own layer: as the target's
/// child, a list would cut it off, and the target's neighbours would cover it.
/// </summary>
public sealed class MyTutorialUIPointer : Component
{
    /// <summary>Seconds for one swing.</summary>
    public const float Duration = 0.5f;

    private MyHUDRegionManagerView? _hudRegionManagerView;
    private UiRect? _target;
    private Tween? _activeTweener;
    private float _animatedImageDelayAtEndCached;
    private float? _waitAtEndDelayCached;
    private Vector2 _corner;

    /// <summary>The tapping hand, on a child whose pivot is the fingertip. Its image also shows the still hand.</summary>
    public required MyAnimatedImage AnimatedImage { get; init; }

    public required Sprite StaticPointSprite { get; init; }

    private UiRect Hand => AnimatedImage.Rect;

    private float HandSpan => (Rect.Size.X + Rect.Size.Y) / 2;

    public static bool SupportsTarget(MyTutorialPointTarget target) =>
        target.TargetType is TutorialTargetType.UI or TutorialTargetType.HUDRegionID;

    public void Initialize(MyHUDRegionManagerView hudRegionManagerView) =>
        (_hudRegionManagerView, _animatedImageDelayAtEndCached) = (hudRegionManagerView, AnimatedImage.DelayAtEnd);

    public void SetTarget(MyTutorialPointTarget target)
    {
        Stop();
        _target = Resolve(target);
        if (_target is null)
            return;

        // The fingertip comes to rest on the target's edge, and the hand reaches out beyond it: from the other side where
        // the screen ends first, as it does beside a button in the corner.
        var corner = new Vector2(target.PointerStyle == PointerStyleType.PointingInverse ? -1 : 1);
        var mirrored = corner.X > 0 && ReachesPastTheRightEdge(_target.ScreenBounds, target.Offset);
        corner.X *= mirrored ? -1 : 1;
        (_corner, AnimatedImage.Image.FlipX) = (corner, mirrored);
        var end = corner * HandSpan;
        var start = end + corner * target.Offset;
        Hand.AnchoredPosition = start;
        Owner.SetActive(true);
        Follow();

        AnimatedImage.Enabled = target.PointerStyle == PointerStyleType.Tapping;
        if (AnimatedImage.Enabled)
            return;

        AnimatedImage.Image.Sprite = StaticPointSprite;
        StartRoutine(Swing(start, end));
    }

    public void SetDisplayOverrides(TutorialPointerDisplayOverrideInfo overrides)
    {
        _waitAtEndDelayCached = overrides.WaitAtEndSeconds;
        AnimatedImage.DelayAtEnd = overrides.WaitAtEndSeconds ?? _animatedImageDelayAtEndCached;
        Hand.LocalScale = new(overrides.PointerScale);
    }

    public void ClearDisplayOverrides() => SetDisplayOverrides(new(PointerScale: 1));

    public void Stop()
    {
        _target = null;
        _activeTweener?.Kill();
        Owner.SetActive(false);
    }

    protected override void OnUpdate() => Follow();

    private bool ReachesPastTheRightEdge(Box target, float offset)
    {
        var fingertip = target.Centre.X + ToEdge(target).X + HandSpan + Math.Max(offset, 0);
        var beyond = (AnimatedImage.Image.Sprite ?? StaticPointSprite).Bounds.Max.X * AnimatedImage.Image.Zoom * Hand.LocalScale.X;
        return fingertip + beyond > Screen.Size.X;
    }

    /// <summary>
    /// Pointed at its middle, the hand would cover the label of a button, or a key of the pad. The point of the diagonal
    /// that lies on the ellipse inside the box is on the edge of a round target too, and clear of a label.
    /// </summary>
    private Vector2 ToEdge(Box target) => Vector2.Max(target.Size / 2 / MathF.Sqrt(2) - new Vector2(HandSpan), Vector2.Zero);

    private UiRect? Resolve(MyTutorialPointTarget target)
    {
        if (!SupportsTarget(target))
        {
            Log.Error($"[MyTutorialUIPointer]: Invalid target type for UI tutorial pointer {target.TargetType}!");
            return null;
        }

        var rect = target.UITargetTransform ?? _hudRegionManagerView?.GetUIElementFromID(target.TargetElementID);
        if (rect is null)
            Log.Error($"[MyTutorialUIPointer]: The region {target.TargetElementID} has no rectangle.");
        return rect;
    }

    private void Follow()
    {
        var visible = _target is { ActiveInHierarchy: true };
        Rect.Opacity = visible ? 1 : 0;
        if (!visible)
            return;

        var bounds = _target!.ScreenBounds;
        Rect.Position = bounds.Centre + _corner * ToEdge(bounds);
    }

    private IEnumerator<Wait> Swing(Vector2 start, Vector2 end)
    {
        while (true)
        {
            yield return Wait.For(_activeTweener = Hand.TweenAnchoredPosition(end, Duration));
            if (_waitAtEndDelayCached is { } seconds)
                yield return Wait.Seconds(seconds);
            yield return Wait.For(_activeTweener = Hand.TweenAnchoredPosition(start, Duration));
        }
    }
}
