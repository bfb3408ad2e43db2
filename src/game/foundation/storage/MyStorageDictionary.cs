using System.Diagnostics.CodeAnalysis;
using static System.Globalization.CultureInfo;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace XQ.Storage;

/// <summary>One node of a save tree. A child node shares its map with the tree, so writing to it changes the tree.</summary>
public sealed class MyStorageDictionary
{
    public const string FileGUIDKey = "FileGUID";
    public const string LastSuccessfulPushKey = "LastSuccessfulPush";

    public MyStorageDictionary() : this(new Map())
    {
    }

    /// <summary>Bytes that do not decode give an empty node; <see cref="TryDecode"/> tells the two apart.</summary>
    /// <exception cref="InvalidDataException">The bytes hold something other than a tree.</exception>
    public MyStorageDictionary(byte[]? bytes) : this(DecodeMap(bytes) ?? [])
    {
    }

    public MyStorageDictionary(IReadOnlyDictionary<string, string> texts)
        : this(texts.ToDictionary(pair => pair.Key, object? (pair) => pair.Value))
    {
    }

    private MyStorageDictionary(Map map)
    {
        RawData = map;
        if (!HasKey(FileGUIDKey))
            ForceUpdateFileGUID(Guid.NewGuid());
    }

    public Map RawData { get; }

    /// <summary>Identifies a tree across its copies on disk and in the cloud.</summary>
    public Guid FileGUID => RawData.GetValueOrDefault(FileGUIDKey) is byte[] { Length: 16 } bytes
        ? new Guid(bytes)
        : throw new InvalidDataException("StorageDictionary does not have a valid FileGUID!");

    public DateTimeOffset LastSuccessfulPush => DateTimeOffset.FromUnixTimeMilliseconds(Get(LastSuccessfulPushKey, 0L));

    /// <summary>The tree in the bytes, or null when they are empty or do not decode.</summary>
    /// <exception cref="InvalidDataException">The bytes hold something other than a tree.</exception>
    public static MyStorageDictionary? TryDecode(byte[]? bytes) => DecodeMap(bytes) is { } map ? new(map) : null;

    public bool HasKey(string key) => RawData.ContainsKey(key);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? Get(string key, string? defaultValue) => Converted(key, defaultValue, Convert.ToString);

    public bool Get(string key, bool defaultValue) => Converted(key, defaultValue, Convert.ToBoolean);

    public int Get(string key, int defaultValue) => Converted(key, defaultValue, Convert.ToInt32);

    public long Get(string key, long defaultValue) => Converted(key, defaultValue, Convert.ToInt64);

    public ulong Get(string key, ulong defaultValue) => Converted(key, defaultValue, Convert.ToUInt64);

    public double Get(string key, double defaultValue) => Converted(key, defaultValue, Convert.ToDouble);

    /// <summary>The stored array itself, if its elements are exactly of type <typeparamref name="T"/>.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public T[]? Get<T>(string key, T[]? defaultValue) =>
        RawData.GetValueOrDefault(key) is T[] array && array.GetType() == typeof(T[]) ? array : defaultValue;

    /// <summary>A copy of the stored array. A value of any other kind gives an empty list, not the default.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public List<T>? Get<T>(string key, List<T>? defaultValue) => HasKey(key) ? [.. Get(key, Array.Empty<T>())] : defaultValue;

    public T[] GetEnum<T>(string key) where T : struct, Enum =>
        Array.ConvertAll(Get(key, Array.Empty<int>()), number => (T)Enum.ToObject(typeof(T), number));

    public DateTime? GetDateTime(string key, DateTime? defaultValue = null)
    {
        if (RawData.GetValueOrDefault(key) is not long packed)
            return defaultValue;

        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException error)
        {
            Log.Error($"[StorageDictionary]: Could not return DateTime for {key}.\n{error.Message}\n{error.StackTrace}");
            throw;
        }
    }

    /// <summary>The child under the key, or a new node, which joins the tree only if asked and the key is free.</summary>
    public MyStorageDictionary GetStorageDict(string key, bool registerIfNonExistent)
    {
        if (RawData.GetValueOrDefault(key) is Map map)
            return new MyStorageDictionary(map);

        var child = new MyStorageDictionary();
        if (registerIfNonExistent)
            RawData.TryAdd(key, child.RawData);
        return child;
    }

    public void Set(string key, string? value) => RawData[key] = value;

    public void Set(string key, bool value) => RawData[key] = value;

    public void Set(string key, int value) => RawData[key] = value;

    public void Set(string key, long value) => RawData[key] = value;

    public void Set(string key, double value) => RawData[key] = value;

    public void Set(string key, int[] value) => RawData[key] = value;

    public void Set(string key, byte[] value) => RawData[key] = value;

    public void Set(string key, MyStorageDictionary node) => RawData[key] = node.RawData;

    /// <summary>Stores a copy of texts, or of records that <see cref="MySaveRecords"/> lists. Null changes nothing.</summary>
    public void Set<T>(string key, IEnumerable<T>? values)
    {
        if (values is not null)
            RawData[key] = values.ToArray();
    }

    public void SetEnum<T>(string key, IEnumerable<T> values) where T : struct, Enum =>
        Set(key, values.Select(value => Convert.ToInt32(value, InvariantCulture)));

    public void SetOrRemove(string key, DateTime? value)
    {
        if (value is { } time)
            Set(key, time.ToBinary());
        else
            RawData.Remove(key);
    }

    public void ForceUpdateFileGUID(Guid guid) => Set(FileGUIDKey, guid.ToByteArray());

    public byte[] Serialize() => MyObjectSerializationUtil.Serialize(RawData);

    /// <summary>Stamps the live tree with the time of a cloud push, in Unix milliseconds, and encodes it.</summary>
    public byte[] Serialize(long cloudPushStamp)
    {
        Set(LastSuccessfulPushKey, cloudPushStamp);
        return Serialize();
    }

    private T Converted<T>(string key, T defaultValue, Func<object?, IFormatProvider, T> convert) =>
        RawData.TryGetValue(key, out var value) ? convert(value, InvariantCulture) : defaultValue;

    private static Map? DecodeMap(byte[]? bytes)
    {
        var root = MyObjectSerializationUtil.Deserialize(bytes);
        if (root is null or Map)
            return (Map?)root;

        var error = new InvalidDataException($"Expected a tree, found {root.GetType().Name}.");
        Log.Error($"Exception while deserializing StorageDictionary: {error.Message}\n{Environment.StackTrace}");
        throw error;
    }
}
