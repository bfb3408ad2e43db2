using XQ.Enums;
using XQ.Properties;

namespace XQ.Model;

/// <summary>A fighter: it punches, kicks and blocks, and is hurt, pushed back and stunned.</summary>
public class MyPlayerEntityBaseModel : MyEntityBaseModel
{
    private readonly MyEntityManagerBase _entityManager;
    private readonly List<MyPlayerEntityBaseModel> _hitEntities = [];
    private int _health;
    private float _stunTimer;
    private float _knockBackTime;
    private Vector2 _knockBackVelocity;
    private Vector2? _initialEscapeMovement;
    private bool _pendingCancelInv;

    public MyPlayerEntityBaseModel(MyEntityManagerBase entityManager, long entityId, MyFighterSpawn spawn) : base(entityId)
    {
        var (runner, properties) = (entityManager.RoutineRunner, entityManager.GameProperties);
        _entityManager = entityManager;
        PlayerProperties = properties.PlayerProperties;
        PrefabID = spawn.PrefabID;
        HatStringIdentifier = spawn.Hat;
        PunchAttack = Watched(new MyPunchAttack(runner, properties.AttackProperties));
        KickAttack = Watched(new MyKickAttack(runner, properties.AttackProperties));

        _health = MaxHealth;
        AddState(EMyEntityState.Alive);
        SetPosition(spawn.Position);
        SetOrientation(spawn.Facing);
        runner.UpdateTickEvent += OnUpdateTick;
    }

    public delegate void HitHandler(MyPlayerEntityBaseModel victim, MyPlayerEntityBaseModel attacker, MyAttackBase attack);

    public delegate void BlockHandler(MyPlayerEntityBaseModel blocker, MyPlayerEntityBaseModel attacker);

    public event Action<MyAttackBase>? PlayerEntityAttackPerformedEvent;

    /// <summary>Raised on the attacker when its blow touches someone, before it is known whether it hurts.</summary>
    public event HitHandler? PlayerEntityHitEvent;

    /// <summary>Raised on the victim, after it has taken the hit.</summary>
    public event HitHandler? PlayerEntityAcknowledgeHitEvent;

    /// <summary>Raised on the blocker. Stunning the attacker is up to whoever listens.</summary>
    public event BlockHandler? PlayerEntityAttackBlockedEvent;

    /// <summary>The old and the new health. Raised before the store, so the heart bar can animate from the old value.</summary>
    public event Action<int, int>? PlayerEntityHealthChangedEvent;

    public MyPlayerProperties PlayerProperties { get; }

    public EMyPlayerPrefab PrefabID { get; }

    public string HatStringIdentifier { get; }

    public MyPunchAttack PunchAttack { get; }

    public MyKickAttack KickAttack { get; }

    public MyAttackBase? ActiveAttack { get; private set; }

    public bool HasActiveAttack => ActiveAttack is not null;

    public Box ActiveAttackBounds => ActiveAttack is { } attack ? BoxAhead(attack.CurrentAttackSize) : default;

    public int MaxHealth => PlayerProperties.StartHealth;

    /// <summary>In half hearts. A fighter who has gone down stays down, even if it is raised again.</summary>
    public int Health
    {
        get => _health;
        set
        {
            if (value == _health)
                return;

            PlayerEntityHealthChangedEvent?.Invoke(_health, value);
            if (value <= 0)
                GoDown();
            _health = value;
        }
    }

    public bool IsKnockedOut => Health <= 0;

    public bool Blocking => HasState(EMyEntityState.Blocking);

    public bool Stunned => HasState(EMyEntityState.Stunned);

    /// <summary>Seconds of invulnerability left after a hit.</summary>
    public float HitInvTimer { get; private set; }

    public bool IsInvulnerable => HitInvTimer > 0;

    public bool CanUseEscapeMovement => MinInvulnerabilityLeft < 0;

    public override Box CollisionBounds => new(Position, FacesSideways ? new(2, 1.5f) : new(1.5f, 2));

    public override Box InflatedCollisionBounds => new(Position, FacesSideways ? new(2, 2) : new(2.7f, 2));

    private bool FacesSideways => Orientation is EMyOrientation.East or EMyOrientation.West;

    private float MinInvulnerabilityLeft =>
        PlayerProperties.MinSecondsInvulnerableAfterHit - (PlayerProperties.MaxSecondsInvulnerableAfterHit - HitInvTimer);

    private bool IsReeling =>
        _knockBackTime > 0 && PlayerProperties.KnockBackTimeSeconds - _knockBackTime < PlayerProperties.MinKnockBackTimeSeconds;

    public override void SetMovement(Vector2 velocity)
    {
        if (Stunned)
        {
            base.SetMovement(Vector2.Zero);
        }
        else if (!IsReeling)
        {
            base.SetMovement(velocity);
            if (IsInvulnerable && velocity != Vector2.Zero)
                Escape(velocity);
        }
    }

    public void StartBlock() => AddState(EMyEntityState.Blocking);

    public void EndBlock() => RemoveState(EMyEntityState.Blocking);

    public void SetStunned(float seconds)
    {
        _stunTimer = seconds;
        AddState(EMyEntityState.Stunned);
    }

    public MyAttackBase? GetAttackFromType(EMyAttackType type)
    {
        switch (type)
        {
            case EMyAttackType.Punch:
                return PunchAttack;
            case EMyAttackType.Kick:
                return KickAttack;
            default:
                Log.Warning($"No attack for type {type}!");
                return null;
        }
    }

    /// <summary>False if nothing started: once the fight is over, no new blow may change or delay its result.</summary>
    /// <param name="rightHand">The hand of a punch; without one, either.</param>
    public bool PerformAttack(EMyAttackType type, bool? rightHand = null)
    {
        if (_entityManager.IsFightOver)
            return false;

        switch (type)
        {
            case EMyAttackType.Punch:
                PunchAttack.Perform(rightHand);
                return true;
            case EMyAttackType.Kick:
                KickAttack.Perform();
                return true;
            default:
                Log.Warning($"No such attack {type}!");
                return false;
        }
    }

    /// <summary>Whether the attack, at full stretch and enlarged by the scale, would touch the opponent from here.</summary>
    public bool WouldHit(MyPlayerEntityBaseModel opponent, MyAttackBase attack, float scale = 1) =>
        BoxAhead(new Vector2(attack.AttackWidth, attack.AttackReach) * scale).Intersects(opponent.InflatedCollisionBounds);

    /// <summary>Whether this fighter's guard, as it stands, stops the blow.</summary>
    public bool Blocks(MyAttackBase attack, MyPlayerEntityBaseModel attacker) => Blocking && CouldBlock(attack, attacker);

    /// <summary>A blow has touched this fighter.</summary>
    public void RegisterHit(MyAttackBase attack, MyPlayerEntityBaseModel attacker)
    {
        if (Blocks(attack, attacker))
            FirePlayerEntityAttackBlockedEvent(attacker);
        else if (!IsInvulnerable)
            OnAcknowledgeHit(attack, attacker);
    }

    public void FirePlayerEntityAcknowledgeHitEvent(MyPlayerEntityBaseModel attacker, MyAttackBase attack) =>
        PlayerEntityAcknowledgeHitEvent?.Invoke(this, attacker, attack);

    public override void Destroy()
    {
        _entityManager.RoutineRunner.UpdateTickEvent -= OnUpdateTick;
        ActiveAttack = null;
        base.Destroy();
    }

    /// <summary>Only a punch can be blocked, and only from the front; whether a guard was up is for the caller to say.</summary>
    protected bool CouldBlock(MyAttackBase attack, MyPlayerEntityBaseModel attacker) =>
        attack.AttackType != EMyAttackType.Kick && IsFaceToFaceWith(attacker);

    protected void FirePlayerEntityAttackBlockedEvent(MyPlayerEntityBaseModel attacker) =>
        PlayerEntityAttackBlockedEvent?.Invoke(this, attacker);

    protected void OnAcknowledgeHit(MyAttackBase attack, MyPlayerEntityBaseModel attacker)
    {
        _initialEscapeMovement = null;
        _pendingCancelInv = false;
        _entityManager.AcknowledgeHit(this, attack, attacker);
        HitInvTimer = PlayerProperties.MaxSecondsInvulnerableAfterHit;
        SetKnockBack(attack.KnockBackPower, attacker.Orientation);
        AddState(EMyEntityState.Hit);
        FirePlayerEntityAcknowledgeHitEvent(attacker, attack);
    }

    private static float RunDown(float seconds, float deltaTime) => MathF.Max(0, seconds - deltaTime);

    private void OnUpdateTick(float deltaTime)
    {
        if (ActiveAttack is { } attack)
            ScanForHits(attack);
        if (IsInvulnerable && (HitInvTimer = RunDown(HitInvTimer, deltaTime)) == 0)
            RemoveState(EMyEntityState.Hit);
        if (_stunTimer > 0 && (_stunTimer = RunDown(_stunTimer, deltaTime)) == 0)
            RemoveState(EMyEntityState.Stunned);
        if (_knockBackTime > 0)
            FadeKnockBack(deltaTime);
    }

    /// <summary>An attack reaches each fighter at most once, whether it then lands or is blocked.</summary>
    private void ScanForHits(MyAttackBase attack)
    {
        var bounds = ActiveAttackBounds;
        var fighters = _entityManager.AllEntities;
        for (var i = 0; i < fighters.Count; i++)
        {
            var victim = fighters[i];
            var isExposed = victim != this && !victim.HasState(EMyEntityState.Hit) && !_hitEntities.Contains(victim);
            if (isExposed && bounds.Intersects(victim.InflatedCollisionBounds))
            {
                _hitEntities.Add(victim);
                PlayerEntityHitEvent?.Invoke(victim, this, attack);
            }
        }
    }

    /// <param name="size">The width across the facing, and the reach along it.</param>
    private Box BoxAhead(Vector2 size) => new(
        Position + Orientation.GetOrientationVector() * (size.Y / 2 + MyAttackBase.DistanceFromCentre),
        FacesSideways ? new(size.Y, size.X) : size);

    private void SetKnockBack(float power, EMyOrientation direction)
    {
        if (HasState(EMyEntityState.Dead))
            return;

        _knockBackTime = PlayerProperties.KnockBackTimeSeconds;
        _knockBackVelocity = direction.GetOrientationVector() * power;

        // The push starts in the frame of the hit. Set only by the victim's own step, it would wait a frame longer for a
        // victim that steps before its attacker, and so last longer in time the lower the frame rate.
        base.SetMovement(_knockBackVelocity);
        AddState(EMyEntityState.KnockedBack);
    }

    private void FadeKnockBack(float deltaTime)
    {
        _knockBackTime = RunDown(_knockBackTime, deltaTime);
        base.SetMovement(_knockBackVelocity * (_knockBackTime / PlayerProperties.KnockBackTimeSeconds));
        if (_knockBackTime == 0)
            RemoveState(EMyEntityState.KnockedBack);
    }

    /// <summary>After a hit, the first step stops the push, and a change of direction gives up the invulnerability.</summary>
    private void Escape(Vector2 velocity)
    {
        if (_initialEscapeMovement is null)
        {
            _initialEscapeMovement = velocity;
            _knockBackTime = 0;
            RemoveState(EMyEntityState.KnockedBack);
        }
        else if (velocity != _initialEscapeMovement && !_pendingCancelInv)
        {
            _pendingCancelInv = true;
            HitInvTimer = MathF.Max(0, MinInvulnerabilityLeft);
            if (!IsInvulnerable)
                RemoveState(EMyEntityState.Hit);
        }
    }

    private void GoDown()
    {
        RemoveState(EMyEntityState.Alive);
        AddState(EMyEntityState.Dead);
        ActiveAttack?.Cancel();
    }

    private T Watched<T>(T attack) where T : MyAttackBase
    {
        attack.AttackBecameActiveEvent += OnAttackBecameActive;
        attack.AttackBecameInactiveEvent += OnAttackBecameInactive;
        return attack;
    }

    private void OnAttackBecameActive(MyAttackBase attack)
    {
        ActiveAttack = attack;
        _hitEntities.Clear();
        PlayerEntityAttackPerformedEvent?.Invoke(attack);
    }

    private void OnAttackBecameInactive(MyAttackBase attack)
    {
        if (attack == ActiveAttack)
            ActiveAttack = null;
    }
}
