/*
 * Flags that combine: a living fighter just hit can hold Alive, Hit and KnockedBack, 1 + 4 + 16 =
 * 21.
 */
namespace XQ.Enums;

[Flags]
public enum EMyEntityState
{
    None = 0,
    Alive = 1,
    Dead = 2,

    /// <summary>Invulnerable after a hit.</summary>
    Hit = 4,
    Stunned = 8,
    KnockedBack = 16,
    Blocking = 32,
}
