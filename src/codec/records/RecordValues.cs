namespace XQ.Codec;

/// <summary>The decoded members of one object. Any member that is not a value type may be null.</summary>
public readonly struct RecordValues
{
    private readonly RecordMember[] _members;
    private readonly object?[] _values;

    internal RecordValues(RecordMember[] members, object?[] values) => (_members, _values) = (members, values);

    public T Get<T>(string name)
    {
        for (var i = 0; i < _members.Length; i++)
        {
            if (_members[i].Name == name) return (T)_values[i]!;
        }

        throw new ArgumentException($"The class has no member {name}.", nameof(name));
    }
}
