/*
 * Binds the shared attack behaviour to the kick's row of tuning.
 */
using XQ.Enums;
using XQ.Properties;

namespace XQ.Model;

public sealed class MyKickAttack(MyRoutineRunner runner, MyAttackProperties properties)
    : MyAttackBase(EMyAttackType.Kick, runner, properties);
