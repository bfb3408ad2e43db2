/*
 * Holds one row of tuning per attack and finds it by type.
 */
using XQ.Enums;

namespace XQ.Properties;

public sealed class MyAttackProperties : MyPropertiesBase
{
    private Dictionary<EMyAttackType, MyAttackPropertiesCollection>? _attackPropertiesDictionary;

    /// <summary>Exactly one for the punch and one for the kick.</summary>
    public required IReadOnlyList<MyAttackPropertiesCollection> Attacks { get; init; }

    /// <summary>
    /// The dictionary is built on first use, and a duplicate type throws there. A missing type
    /// gives null, which the constructor of MyAttackBase turns into an exception.
    /// </summary>
    public MyAttackPropertiesCollection? GetPropertiesForAttack(EMyAttackType type) =>
        (_attackPropertiesDictionary ??= Attacks.ToDictionary(static row => row.AttackType)).GetValueOrDefault(type);

    public sealed record MyAttackPropertiesCollection(
        EMyAttackType AttackType, float AttackDuration, float AttackWidth, float AttackLength, float KnockBackForce);
}
