using System.Diagnostics.CodeAnalysis;
using XQ.Codec;

namespace XQ.Storage;

/// <summary>The encoding of the save files and of the cloud copy. Any thread may call it.</summary>
public static class MyObjectSerializationUtil
{
    private static readonly ObjectCodec Codec = new(MySaveRecords.CreateTable(), DecodeLimits.Save);

    /// <exception cref="NotSupportedException">The graph holds a class that <see cref="MySaveRecords"/> lacks.</exception>
    [return: NotNullIfNotNull(nameof(root))]
    public static byte[]? Serialize(object? root) => root is null ? null : Codec.Encode(root);

    /// <summary>The root value, or null when the bytes are missing or cannot be decoded.</summary>
    public static object? Deserialize(byte[]? bytes) => Codec.Decode(bytes);
}
