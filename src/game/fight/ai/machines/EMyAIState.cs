/*
 * Fixes a number for each AI state, with None below zero.
 */
namespace XQ.Enums;

public enum EMyAIState
{
    None = -1,
    Idle = 0,
    Attack = 1,
    Block = 2,
    Dodge = 3,
    Move = 4,
    Stunned = 5,
    AttackFromTheFrontWhilePlayerBlock = 6,
    BlockInPlace = 7,
}
