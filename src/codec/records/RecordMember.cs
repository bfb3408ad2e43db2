/*
 * Ties what a stream states about a member to its runtime type and getter.
 */
namespace XQ.Codec;

internal sealed record RecordMember(string Name, MemberType StreamType, Type Type, Func<object, object?> Get);
