using XQ.Model;

namespace XQ.View;

/// <summary>The burst on a fighter that takes a blow or blocks one, on the side from which it came.</summary>
public sealed class MyImpactView : Component
{
    private MyPlayerEntityBaseModel? _fighter;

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

    protected override void OnUpdate() => AnimatedSprite.SpriteRenderer.Enabled = AnimatedSprite.IsPlaying;

    protected override void OnDestroyed()
    {
        _fighter?.PlayerEntityAcknowledgeHitEvent -= OnHitTaken;
        _fighter?.PlayerEntityAttackBlockedEvent -= OnAttackBlocked;
    }

    private void OnHitTaken(MyPlayerEntityBaseModel victim, MyPlayerEntityBaseModel attacker, MyAttackBase attack) =>
        Burst(HitFrames, attacker);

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
