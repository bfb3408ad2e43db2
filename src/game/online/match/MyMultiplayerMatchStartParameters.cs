namespace XQ.Model.Multiplayer;

/// <summary>What the host chose for the match, and for every rematch after it.</summary>
public sealed class MyMultiplayerMatchStartParameters(
    int homeTeamClientID, string arenaIdentifier, string crowdIdentifier, int crowdRandomSeed, bool isFriendChallenge)
    : MyBaseMatchStartParameters(arenaIdentifier, crowdIdentifier, countScore: true)
{
    public int HomeTeamClientID => homeTeamClientID;

    /// <summary>Fills the same seats for both players.</summary>
    public int CrowdRandomSeed => crowdRandomSeed;

    public bool IsFriendChallenge => isFriendChallenge;
}
