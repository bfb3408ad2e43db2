namespace XQ.Codec;

/// <summary>Describes one class of a <see cref="RecordTable"/>. Member names and order are part of the file format.</summary>
public sealed class RecordBuilder<T> where T : notnull
{
    private readonly RecordTable _table;
    private readonly string _name;
    private readonly bool _isSystem;
    private readonly List<RecordMember> _members = [];

    internal RecordBuilder(RecordTable table, string name, bool isSystem) => (_table, _name, _isSystem) = (table, name, isSystem);

    /// <summary>The next member. Its type in the stream follows from <typeparamref name="TMember"/>.</summary>
    public RecordBuilder<T> Member<TMember>(string name, Func<T, TMember> get)
    {
        _members.Add(new RecordMember(name, _table.MemberTypeOf(typeof(TMember)), typeof(TMember), owner => get((T)owner)));
        return this;
    }

    /// <summary>The next member, for one that is always null and whose class exists only as a name.</summary>
    public RecordBuilder<T> NullMember(string name, string className)
    {
        _members.Add(new RecordMember(name, new MemberType(BinaryType.Class, ClassName: className), typeof(DBNull), _ => null));
        return this;
    }

    /// <summary>Ends the class with the way to build an object from its decoded members.</summary>
    public void Read(Func<RecordValues, T> create) =>
        _table.Add(new(_name, typeof(T), _isSystem, [.. _members], values => create(values), length => new T[length]));
}
