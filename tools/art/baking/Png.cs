/*
 * Encodes a canvas as a PNG and checks whether an existing file already shows one. Both directions
 * build on Header and Scanlines: Encode compresses the lines into a single data chunk, and Shows
 * unpacks that chunk and compares the lines. Shows therefore relies on the exact chunk layout that
 * Encode writes.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace XQ.Art.Baking;

/// <summary>Writes 8-bit RGBA PNG files.</summary>
public static class Png
{
    // The signature and the header chunk; then the length and the type of the one data chunk.
    private const int HeaderLength = 33;
    /// <summary>
    /// The signature takes 8 bytes and the header chunk 4 + 4 + 13 + 4, which makes 33; the
    /// compressed data follows at 41.
    /// </summary>
    private const int DataStart = HeaderLength + 8;

    public static byte[] Encode(Canvas picture)
    {
        using var data = new MemoryStream();
        // The compressor has to be disposed before the data is read, as that is when it writes its
        // last bytes.
        using (var zlib = new ZLibStream(data, CompressionLevel.SmallestSize)) zlib.Write(Scanlines(picture));
        return [.. Header(picture), .. Chunk("IDAT"u8, data.ToArray()), .. Chunk("IEND"u8, [])];
    }

    /// <summary>Whether a file holds this picture. Its bytes cannot tell, since compressors differ between machines.</summary>
    public static bool Shows(byte[] file, Canvas picture)
    {
        if (file.Length < DataStart || !file.AsSpan().StartsWith(Header(picture))) return false;

        using var zlib = new ZLibStream(new MemoryStream(file[DataStart..]), CompressionMode.Decompress);
        using var scanlines = new MemoryStream();
        try
        {
            zlib.CopyTo(scanlines);
        }
        catch (InvalidDataException)
        {
            // Damaged data counts as a different picture, so the caller replaces the file.
            return false;
        }

        return scanlines.ToArray().AsSpan().SequenceEqual(Scanlines(picture));
    }

    private static byte[] Header(Canvas picture) =>
    [
        0x89, .. "PNG\r\n\u001a\n"u8,
        .. Chunk("IHDR"u8, [.. BigEndian((uint)picture.Width), .. BigEndian((uint)picture.Height), 8, 6, 0, 0, 0]),
    ];

    private static byte[] Scanlines(Canvas picture)
    {
        // Each line starts with its filter, and zero means none.
        var stride = 1 + 4 * picture.Width;
        // A picture 2 pixels wide has lines of 9 bytes. The pixels are copied as raw memory, so
        // Colour must keep its four bytes in the order R, G, B, A.
        var lines = new byte[stride * picture.Height];
        for (var y = 0; y < picture.Height; y++)
            MemoryMarshal.AsBytes(picture.Pixels.Slice(y * picture.Width, picture.Width)).CopyTo(lines.AsSpan(y * stride + 1));
        return lines;
    }

    /// <summary>
    /// The checksum covers the type and the data, but not the length.
    /// </summary>
    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] data) =>
        [.. BigEndian((uint)data.Length), .. type, .. data, .. BigEndian(Crc32([.. type, .. data]))];

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static uint Crc32(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            // The product is zero when the lowest bit is clear, so the polynomial is applied only
            // for set bits.
            for (var bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ ((crc & 1) * 0xedb88320);
        }

        return ~crc;
    }
}
