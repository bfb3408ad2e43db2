using XQ.Protocol;

namespace XQ.Model;

public sealed record MyPushLeaderboardDataCloudScriptRequest : CloudScriptRequest
{
    public MyPushLeaderboardDataCloudScriptRequest(MyProfileData profile) : base("pushLeaderboardData") => Arguments = new()
    {
        ["characterIdentifier"] = profile.CharacterStringIdentifier,
        ["hatIdentifier"] = profile.HatStringIdentifier,
        ["totalWins"] = profile.Statistics.GamesWon.Value,
        ["totalLosses"] = profile.Statistics.GamesLost.Value,
    };
}
