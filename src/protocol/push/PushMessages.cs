/*
 * Carries flat text maps, so a nested payload travels as JSON text.
 */
namespace XQ.Protocol;

public sealed record PushMessages(IReadOnlyList<IReadOnlyDictionary<string, string>> Messages);
