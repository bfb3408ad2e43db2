/*
 * Reads the answer to a leaderboard push with the base class's readers alone.
 */
using XQ.Protocol;

namespace XQ.Model;

public sealed class MyPushLeaderboardDataCloudScriptResult(CloudScriptReply reply) : MyCloudScriptResultBase(reply);
