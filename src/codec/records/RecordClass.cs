namespace XQ.Codec;

/// <param name="IsSystem">A system class belongs to no library.</param>
/// <param name="Create">Null for an abstract class.</param>
internal sealed record RecordClass(
    string Name, Type Type, bool IsSystem, RecordMember[] Members, Func<RecordValues, object>? Create, Func<int, Array> NewArray)
{
    public MemberType AsMemberType => new(IsSystem ? BinaryType.SystemClass : BinaryType.Class, ClassName: Name);
}
