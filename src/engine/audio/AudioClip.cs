/*
 * Checks a WAV file's header and notes where its samples lie, without loading them. The
 * constructor walks the chunks forward, format first and then data, and closes the file;
 * OpenSamples later opens it anew at the noted position. Each stream it returns is separate and
 * belongs to the caller.
 */
using System.Buffers.Binary;

namespace XQ.Engine;

/// <summary>A 16-bit PCM WAV file. Only its header is read until someone plays it.</summary>
public sealed class AudioClip
{
    private readonly string _path;
    private readonly long _dataStart;

    internal AudioClip(string path)
    {
        _path = path;
        using var file = new BinaryReader(File.OpenRead(path));
        if (file.ReadBytes(12) is not [(byte)'R', (byte)'I', (byte)'F', (byte)'F', .., (byte)'E'])
            throw new InvalidDataException("it is not a WAV file");

        var format = file.ReadBytes(SeekChunk(file, "fmt "u8)).AsSpan();
        // Fields are little-endian pairs of bytes: format 1, one or two channels, ten bytes not
        // checked here, then 16 bits per sample.
        if (format is not [1, 0, 1 or 2, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..])
            throw new InvalidDataException("it is not 16-bit PCM in mono or stereo");

        Channels = format[2];
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        SampleBytes = SeekChunk(file, "data"u8);
        _dataStart = file.BaseStream.Position;
        // A stereo sample takes 4 bytes, so 10 bytes of data are refused.
        if (SampleBytes == 0 || SampleBytes % (sizeof(short) * Channels) != 0)
            throw new InvalidDataException("it has no samples, or ends in the middle of one");
    }

    public string Name => Path.GetFileNameWithoutExtension(_path);

    public int Channels { get; }

    public int SampleRate { get; }

    public int SampleBytes { get; }

    /// <summary>Seconds.</summary>
    public float Length => SampleBytes / (float)(sizeof(short) * Channels * SampleRate);

    /// <summary>The file, at its first sample.</summary>
    public Stream OpenSamples() =>
        new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.Read, 0) { Position = _dataStart };

    private static int SeekChunk(BinaryReader file, ReadOnlySpan<byte> name)
    {
        while (true)
        {
            var found = name.SequenceEqual(file.ReadBytes(4));
            long length = file.ReadUInt32();
            // A header may claim more than the file holds, so the length is cut to what is left.
            if (found)
                return (int)Math.Min(length, file.BaseStream.Length - file.BaseStream.Position);
            // Chunks are padded to an even length: one of 5 bytes takes up 6.
            file.BaseStream.Position += length + length % 2;
        }
    }
}
