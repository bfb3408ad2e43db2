namespace XQ.Protocol;

/// <summary>Why a call failed: the body of every refusal, or made by the client when no answer came.</summary>
public sealed record BackendError(ErrorCode Code, string Message)
{
    /// <summary>The error report, as it is logged.</summary>
    public override string ToString() => $"{Message} ({Code})";
}
