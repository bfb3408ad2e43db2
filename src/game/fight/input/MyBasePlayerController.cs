/*
 * Between Initialize and Release, each tick looks up the local fighter and the game status and
 * turns the current input into calls on that fighter. During play attacks and blocks come first
 * and movement second, so that the movement step sees the state they leave behind. The virtual
 * methods let a subclass change how the fighter is found and how single actions are carried out.
 */
using System.Diagnostics.CodeAnalysis;
using XQ.Enums;

namespace XQ.Model;

/// <summary>Makes the local player's fighter do what the input asks, as far as it can.</summary>
/// <param name="getLocalFighter">Gives none until the fighter has been spawned.</param>
public class MyBasePlayerController(
    MyRoutineRunner runner,
    MyBaseGameState gameState,
    MyUniversalInputManager input,
    Func<MyPlayerEntityBaseModel?> getLocalFighter)
{
    /// <summary>
    /// The lambda reads the entity anew on each call, so a fighter that is spawned after
    /// construction is found.
    /// </summary>
    public MyBasePlayerController(MyModel model, MyGameBase game)
        : this(game.RoutineRunner, game.GameState, model.UniversalInputManager, () => game.GameBehaviour.LocallyControlledEntity)
    {
    }

    public void Initialize() => runner.UpdateTickEvent += OnUpdateTickEvent;

    public virtual void Release() => runner.UpdateTickEvent -= OnUpdateTickEvent;

    protected virtual bool GetLocalEntityAndGameStatus(
        [NotNullWhen(true)] out MyPlayerEntityBaseModel? fighter, out EMyGameStatus status)
    {
        (fighter, status) = (getLocalFighter(), gameState.GameStatus);
        // Callers use the fighter without a null check when this is true, so an override must keep
        // that promise.
        return fighter is not null;
    }

    protected virtual void ProcessAttacks(MyPlayerEntityBaseModel fighter)
    {
        // This skips the block as well: during a stun or an attack, input neither starts nor ends
        // one.
        if (fighter.Stunned || fighter.HasActiveAttack)
            return;

        // With both attacks asked for, the punch wins.
        if (input.PrimaryAttack)
            PerformAttack(fighter, EMyAttackType.Punch);
        else if (input.SecondaryAttack)
            PerformAttack(fighter, EMyAttackType.Kick);

        // Comparing the input with the fighter's state calls StartBlock and EndBlock on a change,
        // not on every tick of a held block.
        if (input.Block && !fighter.Blocking)
            StartBlock(fighter);
        else if (!input.Block && fighter.Blocking)
            EndBlock(fighter);
    }

    protected virtual void PerformAttack(MyPlayerEntityBaseModel fighter, EMyAttackType type) => fighter.PerformAttack(type);

    protected virtual void StartBlock(MyPlayerEntityBaseModel fighter) => fighter.StartBlock();

    protected virtual void EndBlock(MyPlayerEntityBaseModel fighter) => fighter.EndBlock();

    private void OnUpdateTickEvent(float deltaTime)
    {
        if (!GetLocalEntityAndGameStatus(out var fighter, out var status))
            return;

        if (status == EMyGameStatus.Playing)
        {
            ProcessAttacks(fighter);
            ProcessMovement(fighter);
        }
        else if (status == EMyGameStatus.Ended)
        {
            // Movement is no longer processed after the end, so the last one set during play is
            // replaced by zero.
            fighter.SetMovement(Vector2.Zero);
        }
    }

    /// <summary>Each axis gets the full speed, so cutting across the ring is faster than walking straight.</summary>
    private void ProcessMovement(MyPlayerEntityBaseModel fighter)
    {
        var isRooted = fighter.HasActiveAttack || fighter.Stunned || fighter.Blocking || fighter.IsKnockedOut;
        // A rooted fighter still gets a movement of zero, rather than none, to replace that of the
        // tick before.
        var direction = isRooted ? Vector2.Zero : input.Direction;
        fighter.FaceAlong(direction);
        // A direction of (1, 1) at speed 3 gives (3, 3), a length of about 4.2.
        fighter.SetMovement(direction * fighter.PlayerProperties.PlayerMovementSpeed);
    }
}
