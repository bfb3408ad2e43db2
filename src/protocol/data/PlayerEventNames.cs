namespace XQ.Protocol;

/// <summary>
/// The events that games write with <see cref="Operations.WritePlayerEvent"/>. The server keeps an account whose only
/// trace is one of these, so a name that changed on one side only would forget players.
/// </summary>
public static class PlayerEventNames
{
    public const string MatchReport = "register_match_report";
}
