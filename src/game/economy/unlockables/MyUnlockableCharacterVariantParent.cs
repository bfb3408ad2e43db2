/*
 * Groups a character with its alternative looks. The manager creates the parent first, then passes
 * it the variants, which refer back to it.
 */
using XQ.Properties;

namespace XQ.Model;

public sealed class MyUnlockableCharacterVariantParent(MyUnlockableCharacterProperties properties, MyUnlockablesManager manager)
    : MyUnlockableCharacter(properties, manager)
{
    private readonly List<MyUnlockableCharacterVariant> _characterVariants = [];

    public IReadOnlyList<MyUnlockableCharacterVariant> Variants => _characterVariants;

    public void AddVariants(IEnumerable<MyUnlockableCharacterVariant>? variants)
    {
        foreach (var variant in variants ?? [])
            AddVariant(variant);
    }

    /// <summary>
    /// Adding the same object twice has no effect. Objects are compared by reference.
    /// </summary>
    public void AddVariant(MyUnlockableCharacterVariant variant)
    {
        if (!_characterVariants.Contains(variant))
            _characterVariants.Add(variant);
    }
}
