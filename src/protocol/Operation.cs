using System.Text.Json.Serialization.Metadata;

namespace XQ.Protocol;

/// <summary>One call of the backend: a JSON request posted to a path, and a JSON reply or a <see cref="BackendError"/>.</summary>
public sealed record Operation<TRequest, TReply>(
    string Path, OperationKind Kind, JsonTypeInfo<TRequest> Request, JsonTypeInfo<TReply> Reply);
