/*
 * Turns match events into sounds: status changes trigger the cheers, the bell and the fall, while
 * health changes start and stop a looping clap. Initialize subscribes to the game state and to
 * entity creation; each fighter created after that gets a health handler, which is removed when
 * the fighter is destroyed. Crowd sounds go through PlayCrowd, which scales them by the size of
 * the active crowd; the bell and the fall do not depend on it.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.View;

/// <summary>The sounds of the match as a whole: the bell, the fall, and a crowd that is as loud as it is large.</summary>
public sealed class MyGameSoundController : Component
{
    public const float NoAudienceClapVolumeModifier = 0;
    public const float FamilyAndFriendsAudienceClapVolumeModifier = 0.07f;
    public const float SmallAudienceClapVolumeModifier = 0.1f;
    public const float MediumAudienceClapVolumeModifier = 0.25f;
    public const float LargeAudienceClapVolumeModifier = 0.35f;
    public const float SoldOutAudienceClapVolumeModifier = 0.4f;

    private const float BellVolumeModifier = 0.6f;
    /// <summary>
    /// Each clap starts this long before the last one ends, so a clip of 2 seconds is followed
    /// after 1.9.
    /// </summary>
    private const float ClapOverlapSeconds = 0.1f;

    private static readonly EMyAudioClip[] _claps =
        [EMyAudioClip.AudienceClap1, EMyAudioClip.AudienceClap2, EMyAudioClip.AudienceClap3];

    private MySoundManager _soundManager = null!;
    private MyBaseGameState? _gameState;
    private MyEntityManagerBase? _entityManager;
    private MyUnlockableCrowd? _activeCrowd;
    /// <summary>
    /// Shared by all fighters, so that two of them on low health do not set off two claps at once.
    /// </summary>
    private Routine? _clapRoutine;

    /// <summary>Must come before the fighters are spawned.</summary>
    public void Initialize(
        MySoundManager soundManager,
        MyBaseGameState gameState,
        MyBaseMatchStartParameters? startParameters,
        MyUnlockablesManager unlockablesManager,
        MyEntityManagerBase entityManager)
    {
        (_soundManager, _gameState, _entityManager) = (soundManager, gameState, entityManager);
        _activeCrowd = unlockablesManager.GetCrowd(startParameters?.CrowdUnlockableStringIdentifier);
        gameState.GameStatusChangedEvent += OnGameStatusChanged;
        entityManager.EntityCreatedEvent += OnEntityCreated;
    }

    /// <summary>
    /// Without a crowd the switch sees null and takes the default arm, so crowd sounds play at
    /// volume 0.
    /// </summary>
    public float GetCrowdVolumeModifier() => _activeCrowd?.CrowdSize switch
    {
        EMyUnlockableCrowdSize.FriendsAndFamily => FamilyAndFriendsAudienceClapVolumeModifier,
        EMyUnlockableCrowdSize.Small => SmallAudienceClapVolumeModifier,
        EMyUnlockableCrowdSize.Medium => MediumAudienceClapVolumeModifier,
        EMyUnlockableCrowdSize.Big => LargeAudienceClapVolumeModifier,
        EMyUnlockableCrowdSize.SoldOut => SoldOutAudienceClapVolumeModifier,
        _ => NoAudienceClapVolumeModifier,
    };

    protected override void OnDestroyed()
    {
        // The routine runs on the entity manager's runner rather than on this component, so it is
        // stopped here explicitly.
        _clapRoutine?.Stop();
        _gameState?.GameStatusChangedEvent -= OnGameStatusChanged;
        _entityManager?.EntityCreatedEvent -= OnEntityCreated;
    }

    private void OnGameStatusChanged(EMyGameStatus oldStatus, EMyGameStatus newStatus)
    {
        switch (oldStatus, newStatus)
        {
            // Matches whatever the old status was, unlike the two cases below, which need the
            // exact transition. Transitions not listed make no sound.
            case (_, EMyGameStatus.WaitingToStart):
                PlayCrowd(EMyAudioClip.AudienceCheer);
                break;
            case (EMyGameStatus.Countdown, EMyGameStatus.Playing):
                _soundManager.PlaySFX(EMyAudioClip.BellRing, BellVolumeModifier);
                break;
            case (EMyGameStatus.Playing, EMyGameStatus.Ended):
                _soundManager.PlaySFX(EMyAudioClip.PlayerFall);
                PlayCrowd(EMyAudioClip.AudienceCheer);
                break;
        }
    }

    private void OnEntityCreated(MyPlayerEntityBaseModel fighter)
    {
        fighter.PlayerEntityHealthChangedEvent += OnHealthChanged;
        fighter.EntityDestroyEvent += OnEntityDestroyed;
    }

    private void OnEntityDestroyed(MyEntityBaseModel entity)
    {
        (entity as MyPlayerEntityBaseModel)?.PlayerEntityHealthChangedEvent -= OnHealthChanged;
        entity.EntityDestroyEvent -= OnEntityDestroyed;
    }

    private void OnHealthChanged(int oldHealth, int newHealth)
    {
        // A blow takes 1 health, so going from 2 to 1 starts the claps and going from 1 to 0 stops
        // them. Other values leave the routine as it is, and one already running is not started
        // again.
        if (newHealth == 0)
            _clapRoutine?.Stop();
        else if (newHealth == 1 && _clapRoutine is not { IsRunning: true })
            _clapRoutine = _entityManager?.RoutineRunner.StartRoutine(Clap());
    }

    private IEnumerator<Wait> Clap()
    {
        // The loop has no end of its own: it goes through 0, 1, 2 and back to 0 until the routine
        // is stopped.
        for (var i = 0; ; i = (i + 1) % _claps.Length)
        {
            PlayCrowd(_claps[i]);
            yield return Wait.RealSeconds(_soundManager.GetClipLength(_claps[i]) - ClapOverlapSeconds);
        }
    }

    private void PlayCrowd(EMyAudioClip clip) => _soundManager.PlaySFX(clip, GetCrowdVolumeModifier());
}
