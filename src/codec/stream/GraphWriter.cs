/*
 * Turns a value graph into the records that GraphReader parses. Write resets the buffer and
 * counters, and WriteStream writes the header, the root and then queued objects until none are
 * left. WriteObject picks the record for a value; its members and elements go through WriteSlot,
 * which writes them in place or leaves a reference and queues the object. The ids in the fields
 * are valid for one stream only, so the tables must be empty when a Write begins, and calls on one
 * instance must not overlap.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace XQ.Codec;

/// <summary>Writes a value graph as [MS-NRBF] records, breadth first.</summary>
[SuppressMessage("Design", "CA1001", Justification = "Its stream is only memory.")]
internal sealed class GraphWriter(RecordTable table)
{
    private const int RootId = 1;

    private readonly BinaryWriter _output = new(new MemoryStream(), Encoding.UTF8);
    /// <summary>
    /// Compares by reference, because an id stands for one instance: two equal strings that are
    /// separate objects get an id each.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Maps a class to the object whose record describes it. The two forms of the map are separate
    /// keys, so each gets its own description.
    /// </summary>
    private readonly Dictionary<RecordClass, int> _firstObjectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(int Id, object Value)> _unwritten = [];
    /// <summary>
    /// Objects, structures and the library draw from this one counter, so no number is used twice.
    /// After 6, a structure becomes -7 and the next object 8.
    /// </summary>
    private int _lastId;
    private int _libraryId;

    /// <returns>The stream, until the next one is written over it.</returns>
    public ReadOnlySpan<byte> Write(object root)
    {
        var stream = (MemoryStream)_output.BaseStream;
        stream.SetLength(0);
        (_lastId, _libraryId) = (0, 0);

        WriteStream(root);
        _ids.Clear();
        _firstObjectIds.Clear();
        // A view of the writer's own buffer, not a copy, so ObjectCodec.Encode compresses it
        // before it puts the writer back for others to take.
        return stream.GetBuffer().AsSpan(0, (int)stream.Length);
    }

    private void WriteStream(object root)
    {
        Begin(RecordType.SerializedStreamHeader, RootId);
        _output.Write(-1);
        _output.Write(1);
        _output.Write(0);

        // The root must be the first to draw an id: the counter then gives 1, the RootId that the
        // header has already promised.
        WriteObject(Register(root), root);
        while (_unwritten.TryDequeue(out var next)) WriteObject(next.Id, next.Value);
        Begin(RecordType.MessageEnd);
    }

    private void WriteObject(int id, object value)
    {
        switch (value)
        {
            case string text:
                Begin(RecordType.BinaryObjectString, id);
                _output.Write(text);
                break;
            case byte[] bytes:
                BeginPrimitiveArray(id, bytes.Length, PrimitiveType.Byte);
                _output.Write(bytes);
                break;
            case int[] numbers:
                BeginPrimitiveArray(id, numbers.Length, PrimitiveType.Int32);
                foreach (var number in numbers) _output.Write(number);
                break;
            // Must stay below the byte and integer cases, which are arrays as well and have a
            // shorter record.
            case Array array:
                WriteArray(id, array);
                break;
            default:
                WriteClass(id, value);
                break;
        }
    }

    private void BeginPrimitiveArray(int id, int length, PrimitiveType type)
    {
        Begin(RecordType.ArraySinglePrimitive, id);
        _output.Write(length);
        _output.Write((byte)type);
    }

    private void WriteArray(int id, Array array)
    {
        var elementType = array.GetType().GetElementType()!;
        if (elementType == typeof(string) || elementType == typeof(object))
        {
            Begin(elementType == typeof(string) ? RecordType.ArraySingleString : RecordType.ArraySingleObject, id);
            _output.Write(array.Length);
        }
        else
        {
            BeginClassArray(id, array.Length, table.ClassOf(elementType));
        }

        // Nulls are only counted until an element or the end of the array settles how long the run
        // is. For null, null, a, null this writes a run of 2, then a, then a single null.
        var nulls = 0;
        for (var i = 0; i < array.Length; i++)
        {
            if (array.GetValue(i) is { } element)
            {
                WriteNulls(nulls);
                WriteSlot(element, elementType);
                nulls = 0;
            }
            else
            {
                nulls++;
            }
        }

        WriteNulls(nulls);
    }

    private void BeginClassArray(int id, int length, RecordClass elementClass)
    {
        const byte singleDimension = 0;
        const int rank = 1;

        // The library has a record of its own, so it must be written before this one begins. The
        // type details below then refer to its id.
        if (!elementClass.IsSystem) IntroduceLibrary();
        Begin(RecordType.BinaryArray, id);
        _output.Write(singleDimension);
        _output.Write(rank);
        _output.Write(length);
        _output.Write((byte)elementClass.AsMemberType.Kind);
        WriteTypeDetails(elementClass.AsMemberType);
    }

    private void WriteClass(int id, object value)
    {
        var recordClass = table.ClassOfValue(value);
        // The first object of a class carries the description, and later ones only name that
        // object's id. The id is negative if the first was a structure in its slot.
        if (_firstObjectIds.TryAdd(recordClass, id))
        {
            DescribeClass(id, recordClass);
        }
        else
        {
            Begin(RecordType.ClassWithId, id);
            _output.Write(_firstObjectIds[recordClass]);
        }

        // Values carry no names here, so their order alone ties them to the described members.
        foreach (var member in recordClass.Members)
        {
            var memberValue = member.Get(value);
            if (member.StreamType.Kind == BinaryType.Primitive) _output.WritePrimitive(memberValue);
            else if (memberValue is null) WriteNulls(1);
            else WriteSlot(memberValue, member.Type);
        }
    }

    private void DescribeClass(int id, RecordClass recordClass)
    {
        var members = recordClass.Members;
        // A system class needs the library too when a member's type details will state the
        // library's id. Once the class record has begun, it is too late to introduce it.
        if (!recordClass.IsSystem || members.Any(member => member.StreamType.Kind == BinaryType.Class)) IntroduceLibrary();

        Begin(recordClass.IsSystem ? RecordType.SystemClassWithMembersAndTypes : RecordType.ClassWithMembersAndTypes, id);
        _output.Write(recordClass.Name);
        _output.Write(members.Length);
        foreach (var member in members) _output.Write(member.Name);
        foreach (var member in members) _output.Write((byte)member.StreamType.Kind);
        foreach (var member in members) WriteTypeDetails(member.StreamType);
        if (!recordClass.IsSystem) _output.Write(_libraryId);
    }

    private void WriteTypeDetails(MemberType type)
    {
        if (type.Kind is BinaryType.Primitive or BinaryType.PrimitiveArray) _output.Write((byte)type.Primitive);
        if (type.ClassName is not null) _output.Write(type.ClassName);
        if (type.Kind is BinaryType.Class) _output.Write(_libraryId);
    }

    /// <summary>
    /// A primitive is recognized by the value, but a structure by the slot: one that is boxed in a
    /// slot of type object is given a positive id and queued like any class.
    /// </summary>
    private void WriteSlot(object value, Type slotType)
    {
        if (Primitives.TypeOf(value.GetType()) is { } primitive)
        {
            Begin(RecordType.MemberPrimitiveTyped);
            _output.Write((byte)primitive);
            _output.WritePrimitive(value);
        }
        else if (slotType.IsValueType)
        {
            // A structure lies in its slot. Nothing can refer to it, which its negative id says.
            WriteClass(-++_lastId, value);
        }
        else if (_ids.TryGetValue(value, out var id))
        {
            Begin(RecordType.MemberReference, id);
        }
        else if (value is string)
        {
            // A string is written in full at its first use, and later slots refer to it.
            WriteObject(Register(value), value);
        }
        else
        {
            // The id is given out before the object is written, so other slots can refer to it
            // meanwhile and it is queued only once. The queue also keeps long chains of objects
            // from deepening the call stack.
            id = Register(value);
            Begin(RecordType.MemberReference, id);
            _unwritten.Enqueue((id, value));
        }
    }

    private void WriteNulls(int count)
    {
        // A count of 0 writes nothing, so callers need not check. Runs of 2 to 255 store the count
        // in one byte, and longer ones in four. The case above 255 must come before the one above
        // 1.
        switch (count)
        {
            case 1:
                Begin(RecordType.ObjectNull);
                break;
            case > byte.MaxValue:
                Begin(RecordType.ObjectNullMultiple, count);
                break;
            case > 1:
                Begin(RecordType.ObjectNullMultiple256);
                _output.Write((byte)count);
                break;
        }
    }

    private void IntroduceLibrary()
    {
        // Zero can mean "not yet introduced" because the root has taken id 1 by then.
        if (_libraryId != 0) return;

        _libraryId = ++_lastId;
        Begin(RecordType.BinaryLibrary, _libraryId);
        _output.Write(RecordTable.LibraryName);
    }

    private int Register(object value) => _ids[value] = ++_lastId;

    private void Begin(RecordType type) => _output.Write((byte)type);

    private void Begin(RecordType type, int firstField)
    {
        Begin(type);
        _output.Write(firstField);
    }
}
