using System.Buffers.Binary;
using System.IO.Compression;

namespace XQ.Codec;

/// <summary>One gzip member (RFC 1952), checked against its own trailer.</summary>
public static class Gzip
{
    // Below this size deflate saves a few bytes at best, and setting it up costs more than all the rest of a datagram.
    private const int SmallestDeflated = 384;

    private const int TrailerSize = 8;
    private const int BlockLengthsSize = 4;
    private const long BestDeflateRatio = 1032;

    /// <summary>A header without options, then the first byte of a final, stored deflate block.</summary>
    private static ReadOnlySpan<byte> StoredPrefix => [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 0xFF, 1];

    private static int StoredDataOffset => StoredPrefix.Length + BlockLengthsSize;

    public static byte[] Compress(ReadOnlySpan<byte> data) => data.Length < SmallestDeflated ? Store(data) : Deflate(data);

    /// <summary>The member's content, or null when it is damaged, cut short or longer than <paramref name="maxSize"/>.</summary>
    public static byte[]? Decompress(ReadOnlySpan<byte> member, int maxSize)
    {
        if (member.Length < StoredPrefix.Length + TrailerSize) return null;

        var checksum = BinaryPrimitives.ReadUInt32LittleEndian(member[^8..]);
        var size = BinaryPrimitives.ReadUInt32LittleEndian(member[^4..]);
        if (size > maxSize || size > member.Length * BestDeflateRatio) return null;

        // GZipStream ends quietly on a member that was cut short, so the checksum is compared here on both paths.
        var data = IsStored(member, (int)size) ? member[StoredDataOffset..^TrailerSize].ToArray() : Inflate(member, (int)size);
        return data is not null && Crc32.Of(data) == checksum ? data : null;
    }

    private static byte[] Store(ReadOnlySpan<byte> data)
    {
        var member = new byte[StoredDataOffset + data.Length + TrailerSize];
        StoredPrefix.CopyTo(member);
        BinaryPrimitives.WriteInt32LittleEndian(member.AsSpan(StoredPrefix.Length), BlockLengths(data.Length));
        data.CopyTo(member.AsSpan(StoredDataOffset));
        BinaryPrimitives.WriteUInt32LittleEndian(member.AsSpan(^8), Crc32.Of(data));
        BinaryPrimitives.WriteInt32LittleEndian(member.AsSpan(^4), data.Length);
        return member;
    }

    private static bool IsStored(ReadOnlySpan<byte> member, int size) =>
        size < SmallestDeflated
        && member.Length == StoredDataOffset + size + TrailerSize
        && member.StartsWith(StoredPrefix)
        && BinaryPrimitives.ReadInt32LittleEndian(member[StoredPrefix.Length..]) == BlockLengths(size);

    /// <summary>A stored block states its 16-bit length twice, the second time inverted.</summary>
    private static int BlockLengths(int size) => size | ~size << 16;

    private static byte[] Deflate(ReadOnlySpan<byte> data)
    {
        var member = new MemoryStream();
        using (var gzip = new GZipStream(member, CompressionMode.Compress)) gzip.Write(data);
        return member.ToArray();
    }

    private static byte[]? Inflate(ReadOnlySpan<byte> member, int size)
    {
        using var gzip = new GZipStream(new MemoryStream(member.ToArray()), CompressionMode.Decompress);
        var data = new byte[size];
        try
        {
            return gzip.ReadAtLeast(data, size, throwOnEndOfStream: false) == size && gzip.ReadByte() < 0 ? data : null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            return null;
        }
    }
}
