/*
 * Turns the state of a fighter's model into what is drawn, once per frame. OnUpdate chooses
 * between knock-out, aftermath and fight, and each of these settles on a pose and a facing. The
 * subclass's GetLook translates that pair into an animation id, a facing and a mirroring, which
 * SetAnimation applies only when they differ from _look. Changes of look or visibility raise
 * EntityActiveAnimationUpdatedEvent, which the hat follows. Initialize has to run before the first
 * update, because OnUpdate reads the model and the game state unchecked.
 */
using XQ.Enums;
using XQ.Model;
using XQ.Properties;

namespace XQ.View;

/// <summary>Draws one fighter: its pose, its blinking, the stars of a stun, its hat and its emotes.</summary>
public abstract class MyPlayerEntityBaseView(MyFighterParts parts) : MyEntityBaseView
{
    /// <summary>
    /// Stands in _look for "nothing shown yet", so that the next real look counts as a change and
    /// starts its animation from the beginning.
    /// </summary>
    private const int NoAnimation = -1;

    private MyBaseGameState _gameState = null!;
    private MyPlayerProperties _playerProperties = null!;
    private MyFighterSounds? _sounds;
    private MyFighterLook _look = new(NoAnimation, EMyOrientation.North);
    /// <summary>
    /// Seconds until the next blink toggle. What is left when blinking stops is kept, and counts
    /// down when the next hit or stun begins.
    /// </summary>
    private float _nextRendererFlip;
    /// <summary>
    /// Nothing in this class clears it again. While it is set, the aftermath leaves the cheer alone
    /// instead of going back to idle, though a knock-out still overrides it.
    /// </summary>
    private bool _cheering;

    /// <summary>The animation, the way it faces or the fighter's visibility has changed.</summary>
    public event Action? EntityActiveAnimationUpdatedEvent;

    public MyAnimatedCharacterSprite AnimatedSprite => parts.AnimatedSprite;

    public MyEmoteView EmoteView => parts.EmoteView;

    public MyImpactView ImpactView => parts.ImpactView;

    /// <summary>None for a fighter that is drawn where its model stands.</summary>
    public IMyFighterStaging? Staging { get; set; }

    /// <summary>A value of the sheet's own enumeration.</summary>
    public int RawActiveAnimationId => _look.AnimationId;

    public EMyOrientation ViewOrientation => _look.Facing;

    public bool RendererActive
    {
        get => Renderer.Enabled;
        private set
        {
            // Lets SetRendererEnabled be called every frame while the event is raised only on a
            // real change.
            if (value == Renderer.Enabled)
                return;

            // Set before the event, because the hat reads RendererActive in its handler.
            Renderer.Enabled = value;
            EntityActiveAnimationUpdatedEvent?.Invoke();
        }
    }

    protected MyPlayerEntityBaseModel Fighter { get; private set; } = null!;

    private SpriteRenderer Renderer => AnimatedSprite.SpriteRenderer;

    public void Initialize(
        MyPlayerEntityBaseModel fighter,
        MySoundManager soundManager,
        MyBaseGameState gameState,
        MyPlayerProperties playerProperties,
        MyUnlockableHat? hat)
    {
        (Fighter, _gameState, _playerProperties) = (fighter, gameState, playerProperties);
        _sounds = new MyFighterSounds(fighter, soundManager);
        fighter.PlayerEntityAttackPerformedEvent += OnAttackPerformed;
        Follow(fighter);
        parts.ImpactView.Initialize(fighter);
        parts.HatView.Initialize(hat, this);
        // Comes after the hat has subscribed: this first change of look raises the event that
        // gives the hat its sprite and position.
        SetIdleAnimation();
    }

    public void SetRendererEnabled() => RendererActive = true;

    public void SetCheering()
    {
        _cheering = true;
        SetAnimation(EMyFighterPose.Cheer, EMyOrientation.South);
    }

    protected abstract MyFighterLook GetLook(EMyFighterPose pose, EMyOrientation facing);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The order of the tests is the priority. A dead fighter stays knocked out even when the
        // game has ended, and while profiles are viewed a living fighter that isn't cheering keeps
        // its present look.
        if (Fighter.HasState(EMyEntityState.Dead))
            ShowKnockOut();
        else if (_cheering || _gameState.GameStatus == EMyGameStatus.Ended)
            ShowAftermath();
        else if (_gameState.GameStatus != EMyGameStatus.ViewProfiles)
            ShowFight();
    }

    /// <summary>
    /// Without a staging the model's own position is used.
    /// </summary>
    protected override Vector2 Place(MyEntityBaseModel entityModel) =>
        Staging?.Place(Fighter) ?? entityModel.Position;

    protected override void OnDestroyed()
    {
        // The fighter is still null if the view is destroyed before Initialize.
        Fighter?.PlayerEntityAttackPerformedEvent -= OnAttackPerformed;
        _sounds?.Release();
    }

    // The diagonals face as a walking fighter does.
    private static EMyOrientation FacingOf(Vector2 movement) => movement switch
    {
        { X: >= 0, Y: > 0 } => EMyOrientation.North,
        { X: <= 0, Y: < 0 } => EMyOrientation.South,
        { X: > 0 } => EMyOrientation.East,
        _ => EMyOrientation.West,
    };

    private void ShowFight()
    {
        UpdateBlinking();
        UpdateStunEffect();
        if (Fighter.Movement == Vector2.Zero)
        {
            SetIdleAnimation();
        }
        else
        {
            _sounds?.Walk(Time.Delta);
            SetMovingAnimation();
        }
    }

    private void ShowAftermath()
    {
        parts.StunEffectObject.SetActive(false);
        if (!_cheering)
            SetIdleAnimation();
    }

    // The hat goes first, because it flies away from where the fighter faced before it fell.
    private void ShowKnockOut()
    {
        // This method runs every frame while the fighter is dead, so each step must bear
        // repeating: FlyAway returns once the hat has gone, and SetAnimation ignores an unchanged
        // look. The renderer is switched on because a blink may have left it off.
        SetRendererEnabled();
        parts.StunEffectObject.SetActive(false);
        HatFlyAwayTrigger();
        SetAnimation(EMyFighterPose.KnockOut, Fighter.Orientation);
    }

    /// <summary>
    /// Toggles the renderer whenever the countdown has run out, so an interval is rounded up to
    /// whole frames. With 0.1 s left and frames of 0.04 s, the countdown goes to 0.06, 0.02 and
    /// -0.02, and the fourth frame toggles.
    /// </summary>
    private void UpdateBlinking()
    {
        var hit = Fighter.HasState(EMyEntityState.Hit) || Staging?.IsFlinching == true;
        if (!hit && !Fighter.HasState(EMyEntityState.Stunned))
        {
            SetRendererEnabled();
        }
        else if (_nextRendererFlip > 0)
        {
            _nextRendererFlip -= Time.Delta;
        }
        else
        {
            var tuning = _playerProperties;
            // A hit sets the pace when the fighter is stunned as well.
            _nextRendererFlip = hit ? tuning.TimeBetweenPlayerHitBlinks : tuning.TimeBetweenPlayerStunBlinks;
            RendererActive = !RendererActive;
        }
    }

    private void UpdateStunEffect()
    {
        var stunned = Fighter.HasState(EMyEntityState.Stunned);
        // The effect's active flag tells whether the stun was already showing, so the sound plays
        // only on the frame where it begins. The test has to precede SetActive.
        if (stunned && !parts.StunEffectObject.ActiveSelf)
            _sounds?.PlayStunSound();
        parts.StunEffectObject.SetActive(stunned);
    }

    private void HatFlyAwayTrigger() => parts.HatView.FlyAway();

    private void SetMovingAnimation() => SetAnimation(EMyFighterPose.Move, FacingOf(Fighter.Movement));

    private void SetIdleAnimation()
    {
        // Blocking hides an active attack, so neither its pose nor its duration is used. An attack
        // that is neither kick nor punch gives the idle pose, but still passes on its duration.
        var attack = Fighter.Blocking ? null : Fighter.ActiveAttack;
        var pose = attack switch
        {
            MyKickAttack => EMyFighterPose.Kick,
            MyPunchAttack punch => punch.RightPunch ? EMyFighterPose.PunchRight : EMyFighterPose.PunchLeft,
            _ => Fighter.Blocking ? EMyFighterPose.Block : EMyFighterPose.Idle,
        };
        SetAnimation(pose, Fighter.Orientation, attack?.AttackDuration);
    }

    /// <param name="duration">Stretches the animation over so many seconds.</param>
    private void SetAnimation(EMyFighterPose pose, EMyOrientation facing, float? duration = null)
    {
        var look = GetLook(pose, facing);
        // An animation missing from the definition leaves the former look in place and raises no
        // event.
        if (look == _look || !parts.AnimationDefinition.TryGetAnimation(look.AnimationId, out var animation))
            return;

        // Has to be read before _look is replaced, since RawActiveAnimationId comes from it. When
        // one side animation serves both east and west, turning round changes only the flip, and
        // the frames run on.
        var onlyTurns = look.AnimationId == RawActiveAnimationId;
        (_look, Renderer.FlipX) = (look, look.Mirrored);
        if (!onlyTurns)
        {
            AnimatedSprite.Stop(reset: false);
            // A duration of 0.3 s over 3 frames gives 0.1 s for each. Without a duration the
            // quotient is null, and no frame time is imposed.
            AnimatedSprite.SetAnimationFramesTimesAndOffsets(animation, duration / animation.Frames.Count);
            AnimatedSprite.Play();
        }

        // Raised last, so that listeners read the new facing and flip.
        EntityActiveAnimationUpdatedEvent?.Invoke();
    }

    // An attack that follows another of its kind without a pause still starts from the wind-up.
    private void OnAttackPerformed(MyAttackBase attack) => _look = _look with { AnimationId = NoAnimation };
}
