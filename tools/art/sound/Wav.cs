/*
 * Encodes a signal in memory as a complete WAV file, header first and then the samples.
 */
namespace XQ.Art.Sound;

/// <summary>Writes mono 16-bit PCM files.</summary>
public static class Wav
{
    /// <summary>
    /// Typed as short because the writer picks the field's width from the type, and these fields
    /// take two bytes.
    /// </summary>
    private const short Pcm = 1, Channels = 1, BytesPerSample = 2;

    public static byte[] Encode(Signal signal)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header, then the samples.
        writer.Write(36 + signal.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(signal.Length * BytesPerSample);
        // A sample beyond full scale throws here instead of wrapping round into a loud click.
        foreach (var sample in signal.Samples) writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
        return file.ToArray();
    }
}
