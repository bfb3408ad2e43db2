using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace XQ.Desktop;

/// <summary>
/// Decodes the kind of PNG file that the game's art is baked into (8-bit RGBA, not interlaced) on any thread, where the
/// graphics library decodes only on the one that draws. Files of other kinds are left to it.
/// </summary>
internal static class PngPixels
{
    private const int BytesPerPixel = 4;

    /// <summary>Bit depth, colour type, compression, filter method and interlacing.</summary>
    private static ReadOnlySpan<byte> RgbaNotInterlaced => [8, 6, 0, 0, 0];

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a];

    /// <returns>None for a file of another kind, or one that cannot be read whole.</returns>
    public static Picture? TryDecode(string path)
    {
        try
        {
            return Decode(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException
            or ArgumentOutOfRangeException or OverflowException)
        {
            return null;
        }
    }

    private static Picture? Decode(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature))
            return null;

        var (width, height) = (0, 0);
        using var compressed = new MemoryStream();
        for (var at = Signature.Length; at + 8 <= file.Length;)
        {
            var length = checked((int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at)));
            var type = file.AsSpan(at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (type.SequenceEqual("IHDR"u8))
            {
                (width, height) = (checked((int)BinaryPrimitives.ReadUInt32BigEndian(data)), checked((int)BinaryPrimitives.ReadUInt32BigEndian(data[4..])));
                if (!data[8..13].SequenceEqual(RgbaNotInterlaced) || width == 0 || height == 0)
                    return null;
            }
            else if (type.SequenceEqual("IDAT"u8))
                compressed.Write(data);
            else if (type.SequenceEqual("IEND"u8))
                break;

            at += 12 + length;
        }

        if (width == 0)
            return null;

        var stride = checked(width * BytesPerPixel);
        var lines = new byte[checked((stride + 1) * height)];
        compressed.Position = 0;
        using (var zlib = new ZLibStream(compressed, CompressionMode.Decompress))
            zlib.ReadExactly(lines);

        var pixels = new Xna.Color[width * height];
        var bytes = MemoryMarshal.AsBytes(pixels.AsSpan());
        for (var y = 0; y < height; y++)
        {
            var line = bytes.Slice(y * stride, stride);
            lines.AsSpan((y * (stride + 1)) + 1, stride).CopyTo(line);
            Unfilter(lines[y * (stride + 1)], line, y == 0 ? [] : bytes.Slice((y - 1) * stride, stride));
        }

        return new Picture(width, height, pixels);
    }

    /// <summary>Undoes the filter of one line in place, given the line above it, which is empty for the first.</summary>
    private static void Unfilter(byte filter, Span<byte> line, ReadOnlySpan<byte> above)
    {
        for (var i = 0; i < line.Length; i++)
        {
            int left = i >= BytesPerPixel ? line[i - BytesPerPixel] : 0;
            int up = above.IsEmpty ? 0 : above[i];
            int upLeft = i >= BytesPerPixel && !above.IsEmpty ? above[i - BytesPerPixel] : 0;
            var predicted = filter switch
            {
                0 => 0,
                1 => left,
                2 => up,
                3 => (left + up) / 2,
                4 => Paeth(left, up, upLeft),
                _ => throw new InvalidDataException($"filter {filter}"),
            };
            line[i] = (byte)(line[i] + predicted);
        }
    }

    private static int Paeth(int left, int up, int upLeft)
    {
        var guess = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upLeft));
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }
}
