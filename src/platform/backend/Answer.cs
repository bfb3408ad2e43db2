using System.Diagnostics.CodeAnalysis;

namespace XQ.Platform;

/// <summary>How a call ended: with a reply or with an error, never both.</summary>
internal readonly record struct Answer<TReply>(TReply? Reply, BackendError? Error)
    where TReply : class
{
    [MemberNotNullWhen(true, nameof(Reply))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Succeeded => Error is null;

    public static Answer<TReply> Failure(ErrorCode code, string message) => new(null, new BackendError(code, message));
}
