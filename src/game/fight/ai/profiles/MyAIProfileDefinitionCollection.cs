/*
 * Supplies the profile of a computer opponent, picked from the authored list or, if that is empty,
 * put together from the catalogue of unlockables.
 */
using XQ.Model;
using XQ.Utils;

namespace XQ.Properties;

public sealed class MyAIProfileDefinitionCollection : MyPropertiesBase
{
    /// <summary>Without any, every opponent is made up on the spot.</summary>
    public IReadOnlyList<MyAIProfileDefinition> Profiles { get; set; } = [];

    public MyAIProfileDefinition GetRandomAIProfileDefinition(MyUnlockableProperties catalogue) =>
        Profiles.Count > 0 ? Rng.Pick(Profiles) : GenerateAIProfileDefinition(catalogue);

    private static MyAIProfileDefinition GenerateAIProfileDefinition(MyUnlockableProperties catalogue)
    {
        // Hat and crowd are drawn together with their character and arena, not on their own.
        var (character, hat) = MyUnlockablesManager.GetRandomCharacterWithHat(catalogue);
        var (arena, crowd) = MyUnlockablesManager.GetRandomArenaWithCrowd(catalogue);
        // The country stays open, so each read of TwoLetterISOIdentifier draws one; whoever needs
        // a stable country must keep the value read.
        return new()
        {
            NickName = MyXQStatsUtils.GetRandomNickname(),
            RawTwoLetterISOIdentifier = MyAIProfileDefinition.AnyCountry,
            CharacterStringIdentifier = character,
            HatStringIdentifier = hat,
            ArenaStringIdentifier = arena,
            CrowdStringIdentifier = crowd,
        };
    }
}
