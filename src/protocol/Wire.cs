namespace XQ.Protocol;

/// <summary>What both ends must agree on, beside the records.</summary>
public static class Wire
{
    public const int DefaultHttpPort = 7780;
    public const int DefaultMediationPort = 7777;
    public const string DefaultTitleId = "XQBOX";

    /// <summary>Numbers a client's ordered requests, so that a write that timed out cannot land after a newer one.</summary>
    public const string SequenceHeader = "X-Sequence";

    /// <summary>Takes url-encoded forms, not JSON: error reports and requests for the support PIN.</summary>
    public const string ReportPath = "/reports";

    public static readonly TimeSpan PushHoldTime = TimeSpan.FromSeconds(25);

    /// <summary>
    /// A client closes a connection that has idled this long. The server waits longer, so that it never closes a connection
    /// while a request is on its way over it, and a game between two matches holds no connection but its push poll.
    /// </summary>
    public static readonly TimeSpan ConnectionIdleTime = TimeSpan.FromSeconds(10);

    /// <summary>The prefix of every profile tag of a title.</summary>
    public static string TagNamespace(string titleId) => $"title.{titleId}.";
}
