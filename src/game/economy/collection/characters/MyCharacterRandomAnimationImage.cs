/*
 * Plays a character's moves in random order with a pause of idling between them. Initialize picks
 * the table of moves that fits the sprite sheet and starts the ShowOff routine, which runs until
 * it is stopped. Play sets the animation and the number of loops, the image's loop event counts
 * that number down, and the routine waits for it to fall below zero before it idles again.
 */
using XQ.AssetCollections;
using XQ.Enums;
using XQ.Properties;
using XQ.View;
using Asymmetric = XQ.Enums.EMyAsymmetricAnimationId;
using Symmetric = XQ.Enums.EMySymmetricAnimationId;

namespace XQ.Popups;

/// <summary>A character that shows off: it idles between moves, and makes every move before it repeats one.</summary>
public sealed class MyCharacterRandomAnimationImage : Component
{
    public const float MinIdleDurationSeconds = 1;
    public const float MaxIdleDurationSeconds = 2;

    /// <summary>
    /// Idle and knockout animations are left out. Kicks and punches are recognised by ranges of
    /// enum values, so these depend on the order in which the enum declares its members. Moves
    /// without an attack type play at their own pace.
    /// </summary>
    private static readonly Move[] SymmetricMoves =
    [
        .. Enum.GetValues<Symmetric>()
            .Where(id => id is not (Symmetric.IdleDown or Symmetric.KOXAxis or Symmetric.KOUp or Symmetric.KODown))
            .Select(id => new Move((int)id, id switch
            {
                >= Symmetric.KickLeft and <= Symmetric.KickDown => EMyAttackType.Kick,
                >= Symmetric.PunchRightHandXAxis and <= Symmetric.PunchRightDown => EMyAttackType.Punch,
                Symmetric.PunchLeftHandXAxis => EMyAttackType.Punch,
                _ => null,
            })),
    ];

    private static readonly Move[] AsymmetricMoves =
    [
        .. Enum.GetValues<Asymmetric>()
            .Where(id => id is not (Asymmetric.IdleSouth or (>= Asymmetric.KONorth and <= Asymmetric.KOEast)))
            .Select(id => new Move((int)id, id switch
            {
                >= Asymmetric.KickNorth and <= Asymmetric.KickEast => EMyAttackType.Kick,
                >= Asymmetric.PunchRightNorth and <= Asymmetric.PunchLeftEast => EMyAttackType.Punch,
                _ => null,
            })),
    ];

    /// <summary>
    /// Shared between Play, which sets it, and the loop event, which lowers it. The idle phase sets
    /// it too but goes by the clock.
    /// </summary>
    private int _loopsRemaining;

    /// <summary>Places its frames by their pivots.</summary>
    public required MyAnimatedImage AnimatedImage { get; init; }

    /// <summary>A move is repeated until it has lasted this long, and then once more.</summary>
    public required float PreviewSecondsTargetPerAnimation { get; init; }

    /// <summary>Starts over from the idle animation.</summary>
    public void Initialize(MyUnlockableCharacterProperties character, MyAttackProperties attackProperties)
    {
        // Two routines at once would fight over the same image and loop count.
        StopAllRoutines();
        var moves = character.SpriteSheetType == EMyCharacterSpriteSheetType.Symmetric ? SymmetricMoves : AsymmetricMoves;
        if (MyPlayerPrefabAssetCollection.GetAsset(character.HomeTeamPrefabID) is { } template)
            StartRoutine(ShowOff(template.AnimationDefinition, moves, attackProperties));
    }

    protected override void OnCreated() => AnimatedImage.LoopAnimationLoopedEvent += () => _loopsRemaining--;

    private IEnumerator<Wait> ShowOff(IMyCharacterAnimationDefinition sheet, Move[] moves, MyAttackProperties attackProperties)
    {
        List<Move> unseen = [];
        while (true)
        {
            Play(sheet.FrontIdle, seconds: null);
            yield return Wait.RealSeconds(Rng.Range(MinIdleDurationSeconds, MaxIdleDurationSeconds));

            // Refilled when each move has been picked once. A move can therefore come twice in a
            // row only across a refill, as the last of one round and the first of the next.
            if (unseen.Count == 0)
                unseen.AddRange(moves);

            var move = Rng.Pick(unseen);
            unseen.Remove(move);
            // If the sheet lacks the move, Play gets null and only stops the image, so there is no
            // playback to wait for.
            sheet.TryGetAnimation(move.Id, out var animation);
            Play(animation, move.Attack is { } attack ? attackProperties.GetPropertiesForAttack(attack)?.AttackDuration : null);
            yield return Wait.While(() => AnimatedImage.IsPlaying && _loopsRemaining >= 0);
        }
    }

    /// <param name="seconds">How long a loop takes, if not at the animation's own pace.</param>
    private void Play(MyCharacterAnimationBase? animation, float? seconds)
    {
        AnimatedImage.Stop(reset: true);
        if (animation is not { Frames: var frames })
            return;

        // The division binds before the null check: 0.5 seconds over 10 frames gives 0.05 each,
        // and no seconds gives the animation's own time.
        var perFrame = seconds / frames.Count ?? animation.TimeBetweenSprites;
        // With a target of 3 seconds and a loop of 1 second this is 3. The count then goes 2, 1,
        // 0, -1, so the wait ends at the fourth loop. The minimum of 1 means at least two loops.
        _loopsRemaining = Math.Max(1, (int)MathF.Ceiling(PreviewSecondsTargetPerAnimation / (perFrame * frames.Count)));
        AnimatedImage.SetAnimationFramesAndTimes(frames, perFrame, perFrame, pauseAtEnd: false);
        AnimatedImage.Image.Sprite = frames[0];
        AnimatedImage.Play();
    }

    /// <summary>
    /// Id is a value of either enum, cast to a number so that both tables share one type.
    /// </summary>
    private readonly record struct Move(int Id, EMyAttackType? Attack);
}
