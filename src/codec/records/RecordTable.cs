using Entry = System.Collections.Generic.KeyValuePair<string, object?>;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace XQ.Codec;

/// <summary>
/// The classes that a stream may hold. A name found in a stream is only ever looked up here, never loaded.
/// Add a class before the classes that have it as a member. The string-keyed map is always present.
/// </summary>
public sealed class RecordTable
{
    /// <summary>The library that every class but the collections belongs to, in save files and between peers.</summary>
    public const string LibraryName = "XQ.Game";

    private const string Collections = "System.Collections.Generic.";

    private readonly Dictionary<Type, RecordClass> _byType = [];
    private readonly Dictionary<string, RecordClass> _byName = [];
    private readonly RecordClass _unusedMap;

    public RecordTable()
    {
        SystemClass<KeyComparer>(Collections + "GenericEqualityComparer`1[[System.String]]").Read(_ => new KeyComparer());
        SystemClass<Entry>(Collections + "KeyValuePair`2[[System.String],[System.Object]]")
            .Member("key", entry => entry.Key)
            .Member("value", entry => entry.Value)
            .Read(entry => new Entry(entry.Get<string>("key"), entry.Get<object?>("value")));
        SystemClass<Map>(Collections + "Dictionary`2[[System.String],[System.Object]]")
            .Member("Version", map => map.Count)
            .Member("Comparer", _ => new KeyComparer())
            .Member("HashSize", map => map.Capacity)
            .Member("KeyValuePairs", map => map.ToArray())
            .Read(map => new Map(map.Get<Entry[]?>("KeyValuePairs") ?? []));

        var mapClass = _byType[typeof(Map)];
        _unusedMap = mapClass with { Members = mapClass.Members[..^1], Create = _ => new Map() };
    }

    /// <summary>Starts a class or structure: list its members in stream order, then say how to read it.</summary>
    public RecordBuilder<T> Class<T>(string name) where T : notnull => new(this, name, isSystem: false);

    /// <summary>A base class that only names the element type of arrays.</summary>
    public void Abstract<T>(string name) where T : class =>
        Add(new RecordClass(name, typeof(T), IsSystem: false, Members: [], Create: null, length => new T[length]));

    public void Enum<T>(string name) where T : struct, Enum =>
        Class<T>(name).Member("value__", value => (int)(object)value).Read(value => (T)(object)value.Get<int>("value__"));

    /// <summary>A <see cref="List{T}"/> of a class that is already in the table.</summary>
    public void List<T>() =>
        SystemClass<List<T>>($"{Collections}List`1[[{ClassOf(typeof(T)).Name}, {LibraryName}]]")
            .Member("_items", list => list.ToArray())
            .Member("_size", list => list.Count)
            .Member("_version", _ => 0)
            .Read(list => [.. list.Get<T[]>("_items")[..list.Get<int>("_size")]]);

    internal void Add(RecordClass recordClass)
    {
        _byType.Add(recordClass.Type, recordClass);
        _byName.Add(recordClass.Name, recordClass);
    }

    internal RecordClass ClassOf(Type type) =>
        _byType.GetValueOrDefault(type) ?? throw new NotSupportedException($"{type} is not in the record table.");

    internal RecordClass ClassOfValue(object value) => value is Map { Capacity: 0 } ? _unusedMap : ClassOf(value.GetType());

    internal RecordClass? Find(string name, int? memberCount = null) =>
        name == _unusedMap.Name && memberCount == _unusedMap.Members.Length ? _unusedMap : _byName.GetValueOrDefault(name);

    internal MemberType MemberTypeOf(Type type)
    {
        if (Primitives.TypeOf(type) is { } primitive) return new MemberType(BinaryType.Primitive, primitive);
        if (type == typeof(string)) return new MemberType(BinaryType.String);
        if (type == typeof(object)) return new MemberType(BinaryType.Object);
        if (type == typeof(string[])) return new MemberType(BinaryType.StringArray);
        if (type.GetElementType() is not { } element) return ClassOf(type).AsMemberType;
        if (Primitives.TypeOf(element) is { } elements) return new MemberType(BinaryType.PrimitiveArray, elements);

        var elementType = ClassOf(element).AsMemberType;
        return elementType with { ClassName = elementType.ClassName + "[]" };
    }

    private RecordBuilder<T> SystemClass<T>(string name) where T : notnull => new(this, name, isSystem: true);

    private sealed class KeyComparer;
}
