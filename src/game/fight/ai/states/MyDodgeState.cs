/*
 * Sets its whole course on entry, then waits for the path to run out.
 */
namespace XQ.Model.AIStates;

/// <summary>Runs straight back, as far as the ropes allow.</summary>
public sealed class MyDodgeState(MyBout bout) : MyAIStateMachineStateBase(bout)
{
    private const float DodgeDistance = 5;

    public override void EnterState()
    {
        base.EnterState();
        // The way back is taken from the orientation before the turn below: at (6, 3) and facing
        // (1, 0), the fighter heads for (1, 3).
        Bout.WalkTo(Fighter.Position - Fighter.Orientation.GetOrientationVector() * DodgeDistance, Bout.TilesUnderTarget);
        Bout.UpdateOrientation();
    }

    public override void Run(float deltaTime)
    {
        if (!Fighter.HasPath)
            ExitState();
    }

    protected override void CleanUp() => Fighter.ClearPath();
}
