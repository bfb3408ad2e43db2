using XQ.Model;

namespace XQ.View;

/// <summary>The burst on a fighter that takes a blow or blocks one, on the side from which it came.</summary>
public sealed class MyImpactView : Component
{
    private MyPlayerEntityBaseModel? _fighter;
    private double _confirmationDue = double.NegativeInfinity;

    /// <summary>Plays once.</summary>
    public required MyAnimatedSprite AnimatedSprite { get; init; }

    public required IReadOnlyList<Sprite> HitFrames { get; init; }

    public required IReadOnlyList<Sprite> BlockFrames { get; init; }

    /// <summary>From the fighter's origin to its chest.</summary>
    public required Vector2 Centre { get; init; }

    public required float Radius { get; init; }

    public void Initialize(MyPlayerEntityBaseModel fighter)
    {
        _fighter = fighter;
        fighter.PlayerEntityAcknowledgeHitEvent += OnHitTaken;
        fighter.PlayerEntityAttackBlockedEvent += OnAttackBlocked;
    }

    /// <summary>Bursts now for a blow that its victim's side has yet to confirm, and not again when it does.</summary>
    /// <param name="seconds">How long the confirmation may take.</param>
    public void ShowUnconfirmedHit(MyPlayerEntityBaseModel attacker, double seconds)
    {
        _confirmationDue = Time.UnscaledNow + seconds;
        Burst(HitFrames, attacker);
    }

    /// <summary>Bursts for a block that the fighter's own side has reported, where this side saw none.</summary>
    public void ShowReportedBlock(MyPlayerEntityBaseModel attacker) => Burst(BlockFrames, attacker);

    protected override void OnUpdate() => AnimatedSprite.SpriteRenderer.Enabled = AnimatedSprite.IsPlaying;

    protected override void OnDestroyed()
    {
        _fighter?.PlayerEntityAcknowledgeHitEvent -= OnHitTaken;
        _fighter?.PlayerEntityAttackBlockedEvent -= OnAttackBlocked;
    }

    private void OnHitTaken(MyPlayerEntityBaseModel victim, MyPlayerEntityBaseModel attacker, MyAttackBase attack)
    {
        if (Time.UnscaledNow <= _confirmationDue)
            _confirmationDue = double.NegativeInfinity;
        else
            Burst(HitFrames, attacker);
    }

    private void OnAttackBlocked(MyPlayerEntityBaseModel blocker, MyPlayerEntityBaseModel attacker) =>
        Burst(BlockFrames, attacker);

    private void Burst(IReadOnlyList<Sprite> frames, MyPlayerEntityBaseModel attacker)
    {
        Owner.LocalPosition = Centre + attacker.Orientation.GetOrientationVector(inverse: true) * Radius;
        AnimatedSprite.Frames = frames;
        AnimatedSprite.Stop(reset: true);
        AnimatedSprite.Play();
    }
}
