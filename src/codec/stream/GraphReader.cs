/*
 * Parses the records into a dictionary of objects by id, then lets GraphBuilder resolve the
 * references between them. Read resets the state, ReadStream checks the header and loops over the
 * top-level records, and ReadObject reaches itself again through ReadSlot when an object lies
 * inside another one's slot. The methods share the position of one input, so each must consume its
 * fields exactly in stream order. The counters and the dictionary belong to a single Read, so
 * calls on one instance must not overlap.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using static XQ.Codec.ParsedGraph;

namespace XQ.Codec;

/// <summary>Parses [MS-NRBF] records and throws at anything that the table and the limits do not allow.</summary>
[SuppressMessage("Design", "CA1001", Justification = "Its stream is only memory.")]
internal sealed class GraphReader(RecordTable table, DecodeLimits limits)
{
    private readonly BinaryReader _input = new(new MemoryStream(), Encoding.UTF8);
    private readonly Dictionary<int, object> _objects = [];
    private int _slotsLeft;
    private int _depthLeft;
    /// <summary>
    /// Null until the library record has been read. A comparison with null is false, so
    /// ReadLibraryId also refuses a class that comes before its library.
    /// </summary>
    private int? _libraryId;

    /// <returns>The root of the graph.</returns>
    public object? Read(ReadOnlySpan<byte> stream)
    {
        _input.BaseStream.SetLength(0);
        _input.BaseStream.Write(stream);
        _input.BaseStream.Position = 0;
        (_slotsLeft, _depthLeft, _libraryId) = (limits.Slots, limits.Depth, null);

        // GraphBuilder starts again from the full limits, because references can make a graph
        // deeper and larger than the nesting of its records shows.
        var root = GraphBuilder.Build(ReadStream(), limits);
        // Comes after the build, which works on this same dictionary. A Read that throws skips it
        // and leaves its ids behind, so such a reader must not be used again.
        _objects.Clear();
        return root;
    }

    private ParsedGraph ReadStream()
    {
        Require((RecordType)_input.ReadByte() == RecordType.SerializedStreamHeader, "The stream has no header.");
        var rootId = _input.ReadInt32();
        Require((_input.ReadInt32(), _input.ReadInt32(), _input.ReadInt32()) == (-1, 1, 0), "The stream is not version 1.0.");

        // Only MessageEnd stops the loop. A stream that ends earlier makes the next read throw.
        for (var type = NextRecord(); type != RecordType.MessageEnd; type = NextRecord()) ReadObject(type);
        return new ParsedGraph(rootId, _objects);
    }

    /// <summary>The library may be introduced before any record, even between two elements of an array.</summary>
    private RecordType NextRecord()
    {
        var type = (RecordType)_input.ReadByte();
        if (type != RecordType.BinaryLibrary) return type;

        Require(_libraryId is null, "There is only one library.");
        _libraryId = _input.ReadInt32();
        Require(_input.ReadString() == RecordTable.LibraryName, "The library is foreign.");
        return NextRecord();
    }

    private object ReadObject(RecordType type)
    {
        var id = _input.ReadInt32();
        // Strings count as a level too: with a depth of 4, a string inside three nested objects is
        // the last that passes. The level is given back at the end of the method.
        Require(_depthLeft-- > 0, "The objects lie too deep.");
        object value = type switch
        {
            RecordType.BinaryObjectString => _input.ReadString(),
            RecordType.ArraySinglePrimitive => ReadPrimitiveArray(),
            RecordType.ArraySingleString => NewArray(_input.ReadInt32(), length => new string[length]),
            RecordType.ArraySingleObject => NewArray(_input.ReadInt32(), length => new object[length]),
            RecordType.BinaryArray => ReadClassArrayHeader(),
            RecordType.ClassWithId => NewObject((_objects.GetValueOrDefault(_input.ReadInt32()) as Composite)?.Class),
            RecordType.SystemClassWithMembersAndTypes => NewObject(ReadClass(isSystem: true)),
            RecordType.ClassWithMembersAndTypes => NewObject(ReadClass(isSystem: false)),
            _ => throw new InvalidDataException($"Record type {type} is not accepted here."),
        };
        // The object is registered before its members are read, so that a ClassWithId record
        // nested in it can already name its class by this id. Structures with negative ids are
        // registered as well, for the same use.
        Require(_objects.TryAdd(id, value), "An id is defined twice.");

        if (value is Composite { Class: { } recordClass } instance) ReadMembers(recordClass.Members, instance.Slots);
        else if (value is Composite array) ReadElements(array.Slots);
        _depthLeft++;
        return value;
    }

    private Array ReadPrimitiveArray()
    {
        var length = _input.ReadInt32();
        var type = (PrimitiveType)_input.ReadByte();
        Require(type is PrimitiveType.Byte or PrimitiveType.Int32, "Primitive arrays hold bytes or 32-bit integers.");

        // Computed as long, because 1,073,741,824 integers of 4 bytes would wrap to 0 as int and
        // pass the check. A negative length gives a negative size and is refused. These arrays
        // take no slots; the bytes left in the stream bound them before anything is allocated.
        var size = (long)length * (type == PrimitiveType.Byte ? sizeof(byte) : sizeof(int));
        Require(size >= 0 && size <= _input.BaseStream.Length - _input.BaseStream.Position, "The array outruns the stream.");
        if (type == PrimitiveType.Byte) return _input.ReadBytes(length);

        var numbers = new int[length];
        for (var i = 0; i < length; i++) numbers[i] = _input.ReadInt32();
        return numbers;
    }

    private Composite ReadClassArrayHeader()
    {
        Require((_input.ReadByte(), _input.ReadInt32()) == (0, 1), "Arrays have a single dimension.");
        var length = _input.ReadInt32();
        var elementType = ReadTypeDetails((BinaryType)_input.ReadByte());
        var elementClass = table.Find(elementType.ClassName ?? "");
        // Compares the kind along with the name, so a system class cannot be stated as a library
        // class. An abstract class passes, since only NewObject asks for a way to create it.
        Require(elementClass?.AsMemberType == elementType, "The array's class is not in the table.");
        return NewArray(length, elementClass.NewArray);
    }

    private RecordClass ReadClass(bool isSystem)
    {
        const string mismatch = "The class differs from the table's.";

        var name = _input.ReadString();
        var memberCount = _input.ReadInt32();
        // The count chooses between the two forms of the map: three members select the unused one,
        // which leaves out the pairs.
        var recordClass = table.Find(name, memberCount);
        Require(recordClass?.IsSystem == isSystem && recordClass.Members.Length == memberCount, mismatch);

        var members = recordClass.Members;
        // The stream lists the names of all members, then all kinds, then all details, so these
        // loops cannot be merged into one.
        foreach (var member in members) Require(_input.ReadString() == member.Name, mismatch);
        foreach (var member in members) Require((BinaryType)_input.ReadByte() == member.StreamType.Kind, mismatch);
        foreach (var member in members) Require(ReadTypeDetails(member.StreamType.Kind) == member.StreamType, mismatch);
        if (!isSystem) ReadLibraryId();
        return recordClass;
    }

    private MemberType ReadTypeDetails(BinaryType kind)
    {
        var primitive = kind is BinaryType.Primitive or BinaryType.PrimitiveArray ? (PrimitiveType)_input.ReadByte() : default;
        var className = kind is BinaryType.SystemClass or BinaryType.Class ? _input.ReadString() : null;
        if (kind is BinaryType.Class) ReadLibraryId();
        return new MemberType(kind, primitive, className);
    }

    private void ReadLibraryId() => Require(_input.ReadInt32() == _libraryId, "The library was not introduced.");

    private void ReadMembers(RecordMember[] members, object?[] slots)
    {
        for (var i = 0; i < members.Length; i++)
        {
            var type = members[i].StreamType;
            // A primitive member is a bare value without a record type, so NextRecord must not be
            // called for it.
            slots[i] = type.Kind == BinaryType.Primitive ? _input.ReadPrimitive(type.Primitive) : ReadSlot(NextRecord());
        }
    }

    private void ReadElements(object?[] slots)
    {
        // The header does not advance the index, because one record can fill several slots.
        for (var i = 0; i < slots.Length;)
        {
            var type = NextRecord();
            if (type is RecordType.ObjectNullMultiple256 or RecordType.ObjectNullMultiple)
            {
                var nulls = type == RecordType.ObjectNullMultiple ? _input.ReadInt32() : _input.ReadByte();
                // At index 2 of 5 slots a run of 3 is the longest that fits. A negative count
                // would move the index backwards. The skipped slots are null already.
                Require(nulls > 0 && nulls <= slots.Length - i, "A run of nulls outruns its array.");
                i += nulls;
            }
            else
            {
                slots[i++] = ReadSlot(type);
            }
        }
    }

    /// <summary>
    /// What is left goes to ReadObject, which throws at a record that defines no object. A run of
    /// nulls is thus accepted between array elements but not as a member.
    /// </summary>
    private object? ReadSlot(RecordType type) => type switch
    {
        RecordType.ObjectNull => null,
        RecordType.MemberPrimitiveTyped => _input.ReadPrimitive((PrimitiveType)_input.ReadByte()),
        RecordType.MemberReference => new Reference(_input.ReadInt32()),
        _ => ReadObject(type),
    };

    /// <summary>
    /// Arguments are evaluated from left to right, so NewSlots refuses a bad length before the
    /// typed array is allocated.
    /// </summary>
    private Composite NewArray(int length, Func<int, Array> create) => new(NewSlots(length), Class: null, create(length));

    private Composite NewObject(RecordClass? recordClass)
    {
        Require(recordClass?.Create is not null, "The object's class is unknown or abstract.");
        return new Composite(NewSlots(recordClass.Members.Length), recordClass, Array: null);
    }

    /// <summary>
    /// With 256 slots left, 255 elements still fit and use up the budget, while 256 are refused.
    /// </summary>
    private object?[] NewSlots(int count)
    {
        // An object counts as a slot itself, so that empty ones are not free.
        Require(count >= 0 && count < _slotsLeft, "The stream holds too many values.");
        _slotsLeft -= count + 1;
        return new object?[count];
    }

    /// <summary>
    /// The attribute tells the compiler that a false condition does not return, which is why
    /// callers may use a nullable class without a further check after it.
    /// </summary>
    private static void Require([DoesNotReturnIf(false)] bool condition, string rule)
    {
        if (!condition) throw new InvalidDataException(rule);
    }
}
