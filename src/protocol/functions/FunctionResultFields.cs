namespace XQ.Protocol;

/// <summary>The members of a function's result. Only success and message are always there.</summary>
public static class FunctionResultFields
{
    public const string Success = "success";

    /// <summary>One of the <see cref="FunctionOutcomes"/>, or the friend list of a sync.</summary>
    public const string Message = "message";

    public const string FriendPlayFabId = "friendPlayFabId";

    /// <summary>When a challenge runs out, in seconds since 1970.</summary>
    public const string ValidUntil = "validUntil";
}
