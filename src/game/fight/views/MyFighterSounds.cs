/*
 * Plays sounds in answer to one fighter's events, while steps and stuns are asked for through Walk
 * and PlayStunSound. Steps and stuns are scaled by a volume that depends on the local player's
 * tag; swings, blows and blocks are played without it. The constructor subscribes to the fighter,
 * so Release has to be called when the sounds are no longer wanted, or the fighter's events keep
 * this object alive and playing.
 */
using XQ.Enums;
using XQ.Model;
using static XQ.Enums.EMyAudioClip;

namespace XQ.View;

/// <summary>What is heard of one fighter: its steps, swings, blows, blocks and stuns.</summary>
public sealed class MyFighterSounds
{
    public const float MovementTimeBetweenStepSounds = 0.4f;
    public const float SoundFullVolumeModifier = 0.6f;
    public const float SoundNonLocalVolumeModifier = 0.2f;

    /// <summary>
    /// Repeated entries weight the pick: PlayerStep2 fills two of these five places, and Punch2 two
    /// of the three below.
    /// </summary>
    private static readonly EMyAudioClip[] _steps = [PlayerStep1, PlayerStep2, PlayerStep3, PlayerStep4, PlayerStep2];
    private static readonly EMyAudioClip[] _punches = [Punch1, Punch2, Punch2];

    private readonly MyPlayerEntityBaseModel _fighter;
    private readonly MySoundManager _soundManager;
    private EMyAudioClip _lastStepSound;
    private float _soundVolumeModifier;
    private float _timeLeftUntilStepSound = MovementTimeBetweenStepSounds;

    public MyFighterSounds(MyPlayerEntityBaseModel fighter, MySoundManager soundManager)
    {
        (_fighter, _soundManager) = (fighter, soundManager);
        fighter.PlayerEntityAttackPerformedEvent += OnAttackPerformed;
        fighter.PlayerEntityHitEvent += OnHit;
        fighter.PlayerEntityAttackBlockedEvent += OnAttackBlocked;
        fighter.TagsUpdatedEvent += OnModelTagsUpdated;
        // Called once by hand, because the tag may be there already; the volume would otherwise
        // stay at 0 until the tags next change.
        OnModelTagsUpdated();
    }

    public void Release()
    {
        _fighter.PlayerEntityAttackPerformedEvent -= OnAttackPerformed;
        _fighter.PlayerEntityHitEvent -= OnHit;
        _fighter.PlayerEntityAttackBlockedEvent -= OnAttackBlocked;
        _fighter.TagsUpdatedEvent -= OnModelTagsUpdated;
    }

    public void Walk(float seconds)
    {
        // Only the time handed in counts. What runs over is dropped, so a single call with 1
        // second plays one step, and the next is due 0.4 seconds later.
        _timeLeftUntilStepSound -= seconds;
        if (_timeLeftUntilStepSound > 0)
            return;

        _timeLeftUntilStepSound = MovementTimeBetweenStepSounds;
        PlayStepSound();
    }

    public void PlayStunSound() => _soundManager.PlaySFX(PlayerStun, _soundVolumeModifier);

    private void PlayStepSound()
    {
        var step = Rng.Pick(_steps);
        // A pick that equals the last step is swapped for PlayerStep2, so no other step is heard
        // twice running: PlayerStep4 picked after PlayerStep4 plays as PlayerStep2.
        _lastStepSound = step == _lastStepSound ? PlayerStep2 : step;
        _soundManager.PlaySFX(_lastStepSound, _soundVolumeModifier);
    }

    private void OnModelTagsUpdated() => _soundVolumeModifier =
        _fighter.HasTag(MyEntityBaseModel.LocalPlayerTag) ? SoundFullVolumeModifier : SoundNonLocalVolumeModifier;

    private void OnAttackPerformed(MyAttackBase attack) =>
        _soundManager.PlaySFX(attack is MyPunchAttack punch ? (punch.RightPunch ? PunchSwingRight : PunchSwingLeft) : KickSwing);

    // Raised before the victim decides whether it blocked, so a blocked punch is heard twice over.
    private void OnHit(MyPlayerEntityBaseModel victim, MyPlayerEntityBaseModel attacker, MyAttackBase attack)
    {
        // The blow belongs to the attacker's sounds and the block, below, to the blocker's, so the
        // two fighters' sounds do not both play the same one.
        if (attacker != _fighter)
            return;

        // An unknown kind of attack is only logged, and then sounds like a kick.
        if (attack is not (MyPunchAttack or MyKickAttack))
            Log.Warning($"[{nameof(MyPlayerEntityBaseView)}]: No sound defined for attack {attack.GetType().Name}!");
        _soundManager.PlaySFX(attack is MyPunchAttack ? Rng.Pick(_punches) : PlayerHit);
    }

    private void OnAttackBlocked(MyPlayerEntityBaseModel blocker, MyPlayerEntityBaseModel attacker)
    {
        if (blocker == _fighter)
            _soundManager.PlaySFX(PlayerBlock);
    }
}
