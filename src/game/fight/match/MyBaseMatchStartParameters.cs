namespace XQ.Model;

public class MyBaseMatchStartParameters(string arenaIdentifier, string crowdIdentifier, bool countScore)
{
    public string ArenaUnlockableStringIdentifier { get; protected set; } = arenaIdentifier;

    public string CrowdUnlockableStringIdentifier { get; protected set; } = crowdIdentifier;

    /// <summary>Whether the result counts for statistics, reports and rewards.</summary>
    public bool CountScore => countScore;
}
