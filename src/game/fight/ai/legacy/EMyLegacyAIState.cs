namespace XQ.Enums;

public enum EMyLegacyAIState
{
    Blocking,
    Repositioning,

    /// <summary>Backing off, and not to be tempted into an attack on the way.</summary>
    RepositioningScared,
    MovingForAttack,
    WaitingToAttack,
    Attacking,
    AttackingOutOfRange,
    Idle,
    Dead,
    Pausing,

    /// <summary>Still looking for a place to go to.</summary>
    CalculatingPath,
    Cornered,
}
