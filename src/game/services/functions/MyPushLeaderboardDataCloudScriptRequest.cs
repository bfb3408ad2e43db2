using XQ.Protocol;

namespace XQ.Model;

public sealed record MyPushLeaderboardDataCloudScriptRequest(MyProfileData Profile)
    : CloudScriptRequest("pushLeaderboardData", new()
{
    ["characterIdentifier"] = Profile.CharacterStringIdentifier,
    ["hatIdentifier"] = Profile.HatStringIdentifier,
    ["totalWins"] = Profile.Statistics.GamesWon.Value,
    ["totalLosses"] = Profile.Statistics.GamesLost.Value,
});
