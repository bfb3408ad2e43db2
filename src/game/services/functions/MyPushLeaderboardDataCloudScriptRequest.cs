/*
 * Builds the call that pushes the player's character, hat, wins and losses. The values are read
 * from the profile during construction, so numbers that change later need a new request.
 */
using XQ.Protocol;

namespace XQ.Model;

public sealed record MyPushLeaderboardDataCloudScriptRequest : CloudScriptRequest
{
    public MyPushLeaderboardDataCloudScriptRequest(MyProfileData profile)
        : base(FunctionNames.PushLeaderboardData) => Arguments = new()
        {
            [FunctionArguments.CharacterIdentifier] = profile.CharacterStringIdentifier,
            [FunctionArguments.HatIdentifier] = profile.HatStringIdentifier,
            [FunctionArguments.TotalWins] = profile.Statistics.GamesWon.Value,
            [FunctionArguments.TotalLosses] = profile.Statistics.GamesLost.Value,
        };
}
