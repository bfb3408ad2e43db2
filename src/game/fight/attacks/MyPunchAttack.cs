/*
 * Adds a choice of hand to the shared swing.
 */
using XQ.Enums;
using XQ.Properties;

namespace XQ.Model;

public sealed class MyPunchAttack(MyRoutineRunner runner, MyAttackProperties properties)
    : MyAttackBase(EMyAttackType.Punch, runner, properties)
{
    /// <summary>Which hand threw the last punch.</summary>
    public bool RightPunch { get; private set; }

    public void Perform(bool? rightHand)
    {
        // A given hand is kept and null draws one at random. It is set before Perform, which
        // raises the active event at once.
        RightPunch = rightHand ?? Rng.Range(0, 2) == 0;
        Perform();
    }
}
