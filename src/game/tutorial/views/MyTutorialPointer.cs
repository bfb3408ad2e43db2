/*
 * Places a hand beside a fighter or a spot in the world, and either swings it towards the target
 * or lets it tap. SetTarget stores the target and activates the hand's object, and OnEnabled then
 * reads the target and starts the motion. Stop forgets the target and deactivates the object,
 * whereupon OnDisabled kills the running tween. For a fighter, the hand becomes a child of the
 * fighter's view and so moves along with it.
 */
using XQ.View;
using static XQ.Tutorial.MyTutorialPointTarget;

namespace XQ.Tutorial;

/// <summary>A hand in the world that points at a fighter or a spot.</summary>
public sealed class MyTutorialPointer : Component
{
    public const float PositionPointOffset = 3.2f;

    /// <summary>Seconds for one swing.</summary>
    public const float Duration = 0.5f;

    private MyBaseEntityManagerView? _entityManagerView;
    private MyTutorialPointTarget? _cachedTarget;
    private Routine? _tweenRoutine;
    private Tween? _activeTweener;
    private float? _animatedSpriteDelayAtEndCached;
    private float? _waitAtEndDelayCached;

    /// <summary>The tapping hand. Its renderer also shows the still one.</summary>
    public required MyAnimatedSprite AnimatedSprite { get; init; }

    public required Sprite StaticPointSprite { get; init; }

    /// <summary>
    /// True for a swinging hand; a tapping one starts no routine.
    /// </summary>
    public bool IsPointing => _tweenRoutine is { IsRunning: true };

    public static bool SupportsTarget(MyTutorialPointTarget target) =>
        target.TargetType is TutorialTargetType.Entity or TutorialTargetType.WorldPosition;

    public void Initialize(MyBaseEntityManagerView? entityManagerView)
    {
        _entityManagerView = entityManagerView;
        // A fighter's view cannot be found without the entity manager view, so a target that was
        // set earlier gets its second chance here.
        if (_cachedTarget is not null)
            SetTarget(_cachedTarget);
    }

    public void SetTarget(MyTutorialPointTarget target)
    {
        // Deactivating first makes the activation in Show run OnEnabled again, even if the hand
        // was already out. Stop also clears the target, so the new one must be stored after it.
        Stop();
        _cachedTarget = target;
        if (!SupportsTarget(target))
            Log.Error("[MyTutorialPointer]: Invalid tutorial target type.");
        else if (target.EntityModel is not { } entity)
            Show(parent: null);
        else if (_entityManagerView is not null && _entityManagerView.TryGetEntity(entity.EntityID, out var view))
            Show(view.Owner);
    }

    public void SetDisplayOverrides(TutorialPointerDisplayOverrideInfo overrides)
    {
        // Remembers the sprite's own delay once, before the first override replaces it, so that a
        // later override without a wait can restore it.
        _animatedSpriteDelayAtEndCached ??= AnimatedSprite.DelayAtEnd;
        _waitAtEndDelayCached = overrides.WaitAtEndSeconds;
        AnimatedSprite.DelayAtEnd = overrides.WaitAtEndSeconds ?? _animatedSpriteDelayAtEndCached.Value;
        AnimatedSprite.Owner.LocalScale = new(overrides.PointerScale);
    }

    public void ClearDisplayOverrides() => SetDisplayOverrides(new(PointerScale: 1));

    public void Stop()
    {
        _cachedTarget = null;
        Owner.SetActive(false);
    }

    // The motion starts here, because the fighter that the hand is attached to may not be active yet.
    protected override void OnEnabled()
    {
        if (_cachedTarget is not { } target)
            return;

        var onEntity = target.TargetType == TutorialTargetType.Entity;
        var corner = new Vector2(target.PointerStyle == PointerStyleType.PointingInverse && !onEntity ? -1 : 1);
        // For a spot at (10, 4) with offset 5, the hand swings from (21.4, 15.4) to (13.2, 7.2);
        // the inverse style goes from (-1.4, -7.4) to (6.8, 0.8). For a fighter WorldTarget is
        // zero, so the same offset gives (8.2, 8.2) to (3.2, 3.2), relative to the fighter.
        var end = target.WorldTarget + corner * PositionPointOffset;
        var start = end + corner * (target.Offset + (onEntity ? 0 : PositionPointOffset));
        Owner.LocalPosition = start;

        AnimatedSprite.Enabled = target.PointerStyle == PointerStyleType.Tapping;
        if (AnimatedSprite.Enabled)
            return;

        // Set only after the animation is switched off, since both use the same renderer.
        AnimatedSprite.Current = StaticPointSprite;
        _tweenRoutine = StartRoutine(Swing(start, end, onEntity ? _waitAtEndDelayCached : null));
    }

    protected override void OnDisabled() => _activeTweener?.Kill();

    private void Show(SceneObject? parent)
    {
        Owner.SetParent(parent);
        Owner.SetActive(true);
    }

    private IEnumerator<Wait> Swing(Vector2 start, Vector2 end, float? waitAtEnd)
    {
        while (true)
        {
            // Each leg is stored as it starts, so that OnDisabled kills the one in progress.
            yield return Wait.For(_activeTweener = Owner.TweenLocalPosition(end, Duration));
            if (waitAtEnd is { } seconds)
                yield return Wait.Seconds(seconds);
            yield return Wait.For(_activeTweener = Owner.TweenLocalPosition(start, Duration));
        }
    }
}
