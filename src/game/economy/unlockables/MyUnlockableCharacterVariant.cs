using XQ.Properties;

namespace XQ.Model;

/// <summary>Another look of a character, unlocked on its own.</summary>
public sealed class MyUnlockableCharacterVariant(
    MyUnlockableCharacterProperties properties, MyUnlockablesManager unlockablesManager, MyUnlockableCharacter variantParent)
    : MyUnlockableCharacter(properties, unlockablesManager)
{
    public MyUnlockableCharacter VariantParent { get; } = variantParent;
}
