namespace XQ.Model;

/// <summary>A computer opponent and where it is met. A rematch is started with the very same parameters.</summary>
public class MyAIMatchStartParameters : MyBaseMatchStartParameters
{
    public const float AIDifficultyFirstTwoMatches = 0;

    public MyAIMatchStartParameters(
        MyProfileData player,
        MyGameProperties properties,
        bool countScore = true,
        string? overrideArena = null,
        string? overrideCrowd = null,
        float? overrideDifficulty = null)
        : base(player.ArenaStringIdentifier, player.CrowdStringIdentifier, countScore)
    {
        var identity = properties.AIProfileDefinitionCollection.GetRandomAIProfileDefinition(properties.UnlockableProperties);
        AIProfileData = new(player, identity);
        if (overrideDifficulty is { } difficulty)
            AIProfileData.OverrideDifficulty(difficulty);
        UpdateMatchCustomization(host: IsHomeTeam ? player : AIProfileData, overrideArena, overrideCrowd);
    }

    public MyAIProfileData AIProfileData { get; }

    public MyAIRegulator.ForcedAIType RoundForcedAIType { get; private set; }

    /// <summary>An easy opponent visits the player; a strong one is visited. A rematch may swap corners, not arenas.</summary>
    public bool IsHomeTeam => AIProfileData.Difficulty < 1;

    public void SetForcedAI(MyAIRegulator.ForcedAIType kind) => RoundForcedAIType = kind;

    private void UpdateMatchCustomization(MyBaseProfileData host, string? overrideArena, string? overrideCrowd)
    {
        ArenaUnlockableStringIdentifier = string.IsNullOrWhiteSpace(overrideArena) ? host.ArenaStringIdentifier : overrideArena;
        CrowdUnlockableStringIdentifier = string.IsNullOrWhiteSpace(overrideCrowd) ? host.CrowdStringIdentifier : overrideCrowd;
    }
}
