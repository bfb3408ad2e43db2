using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using XQ.Codec;

namespace OstrelNetCore.Data;

/// <summary>
/// One datagram: an event id, then the parameters' keys and their values as two encoded arrays, each after its length.
/// </summary>
public sealed class MyNetworkEvent
{
    private const int FieldSize = sizeof(int);
    private const int ParameterlessSize = 2 * FieldSize;

    private static readonly ObjectCodec Codec = CreateCodec();

    private readonly string?[] _keys = [];
    private readonly object?[] _values = [];

    /// <param name="parameters">Keys and values in turn.</param>
    public MyNetworkEvent(int eventID, params ReadOnlySpan<object?> parameters)
    {
        EventID = eventID;
        IsValid = true;
        _keys = new string?[parameters.Length / 2];
        _values = new object?[_keys.Length];
        for (var i = 0; i < _keys.Length; i++) (_keys[i], _values[i]) = (parameters[2 * i] as string, parameters[2 * i + 1]);
    }

    /// <summary>Reads a received datagram. Whatever is wrong with it, the result is merely not <see cref="IsValid"/>.</summary>
    public MyNetworkEvent(ReadOnlySpan<byte> data)
    {
        if (data.Length < ParameterlessSize) return;

        EventID = BinaryPrimitives.ReadInt32LittleEndian(data);
        var rest = data[FieldSize..];
        if (BinaryPrimitives.ReadInt32LittleEndian(rest) == 0)
        {
            (IsValid, PacketSizeBytes) = (true, ParameterlessSize);
        }
        else if (TakeBlock(ref rest) is string[] keys && TakeBlock(ref rest) is object[] values && AreParallel(keys, values))
        {
            (_keys, _values) = (keys, values);
            (IsValid, PacketSizeBytes) = (true, data.Length - rest.Length);
        }
    }

    public int EventID { get; }

    public bool IsValid { get; }

    /// <summary>The length of the datagram that was last written or read.</summary>
    public int PacketSizeBytes { get; private set; }

    /// <exception cref="NotSupportedException">A value is of a kind that cannot travel.</exception>
    public byte[] Serialize()
    {
        var keys = Codec.Encode(_keys);
        var values = Codec.Encode(_values);
        var datagram = new byte[3 * FieldSize + keys.Length + values.Length];
        BinaryPrimitives.WriteInt32LittleEndian(datagram, EventID);
        PutBlock(PutBlock(datagram.AsSpan(FieldSize), keys), values);
        PacketSizeBytes = datagram.Length;
        return datagram;
    }

    /// <summary>The value under the key if it has exactly this type. Integers and enumerations stand for each other.</summary>
    public T GetValue<T>(string key, T defaultValue) where T : struct => Find(key, absent: null) switch
    {
        T value => value,
        int number when IsInt32<T>() => Unsafe.BitCast<int, T>(number),
        EMyWireGameStatus status when IsInt32<T>() => Unsafe.BitCast<EMyWireGameStatus, T>(status),
        _ => defaultValue,
    };

    /// <summary>The text under the key, which is null if the sender's was.</summary>
    public string? GetValue(string key, string? defaultValue) => Find(key, absent: defaultValue) switch
    {
        null => null,
        string text => text,
        _ => defaultValue,
    };

    // An event has a dozen keys at most: searching them is quicker than hashing them.
    private object? Find(string key, object? absent) => Array.IndexOf(_keys, key) is >= 0 and var index ? _values[index] : absent;

    private static bool IsInt32<T>() => Type.GetTypeCode(typeof(T)) == TypeCode.Int32;

    private static bool AreParallel(string?[] keys, object?[] values)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (keys[i] is not null && Array.IndexOf(keys, keys[i]) != i) return false;
        }

        return values.Length >= keys.Length;
    }

    private static object? TakeBlock(ref ReadOnlySpan<byte> data)
    {
        if (!BinaryPrimitives.TryReadInt32LittleEndian(data, out var length)) return null;
        if (length < 0 || length > data.Length - FieldSize) return null;

        var block = data.Slice(FieldSize, length);
        data = data[(FieldSize + length)..];
        return Codec.Decode(block);
    }

    private static Span<byte> PutBlock(Span<byte> destination, byte[] block)
    {
        BinaryPrimitives.WriteInt32LittleEndian(destination, block.Length);
        block.CopyTo(destination[FieldSize..]);
        return destination[(FieldSize + block.Length)..];
    }

    private static ObjectCodec CreateCodec()
    {
        var table = new RecordTable();
        table.Enum<EMyWireGameStatus>("XQ.Enums.EMyGameStatus");
        return new ObjectCodec(table, DecodeLimits.Datagram);
    }
}
