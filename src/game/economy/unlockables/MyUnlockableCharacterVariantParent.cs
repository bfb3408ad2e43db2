using XQ.Properties;

namespace XQ.Model;

public sealed class MyUnlockableCharacterVariantParent : MyUnlockableCharacter
{
    public MyUnlockableCharacterVariantParent(MyUnlockableCharacterProperties properties, MyUnlockablesManager unlockablesManager)
        : base(properties, unlockablesManager) => Variants =
        [.. properties.CharacterVariantProperties.Select(look => new MyUnlockableCharacterVariant(look, unlockablesManager, this))];

    public IReadOnlyList<MyUnlockableCharacterVariant> Variants { get; }
}
