/*
 * Reads the shipped wave files as samples from -1 to 1 and checks their loudness, timing and edges
 * by number. Read supplies the samples and Level the loudness that the soundtrack tests compare.
 */
using System.Runtime.InteropServices;

namespace XQ.Art.Tests;

/// <summary>Measures the files that the game ships, whoever made them.</summary>
public class SoundTests
{
    public static TheoryData<string> Effects =>
        [.. Directory.GetFiles(Path.Combine(Repository.Content, "sounds")).Select(file => Path.GetFileName(file))];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_heard_at_once_and_neither_clips_nor_clicks(string file)
    {
        var (samples, rate) = Read($"sounds/{file}");

        Assert.InRange(samples.Max(Math.Abs), 0.2, 0.95);
        // FindIndex gives -1 when nothing is loud enough, so a silent file fails too. At 44,100
        // samples a second the sound must start within 5,512 samples.
        Assert.InRange(Array.FindIndex(samples, sample => Math.Abs(sample) > 0.02), 1, rate / 8);
        Assert.InRange(samples[0], -0.002, 0.002);
        Assert.All(samples[^16..], sample => Assert.InRange(sample, -0.002, 0.002));
        Assert.InRange(samples.Average(), -0.005, 0.005);
    }

    [Fact]
    public void The_soundtrack_plays_for_a_minute_at_an_even_level()
    {
        var (samples, rate) = Read("music/soundtrack.wav");

        Assert.True(samples.Length >= 60 * rate);
        Assert.InRange(samples.Max(Math.Abs), 0.5, 0.95);
        // Each two-second stretch is held against the level of the whole; the last one may be
        // shorter.
        Assert.All(samples.Chunk(2 * rate), stretch => Assert.InRange(Level(stretch), Level(samples) / 2, Level(samples) * 1.5));
    }

    [Fact]
    public void The_soundtrack_loops_without_a_click_or_a_gap()
    {
        var (samples, rate) = Read("music/soundtrack.wav");
        double[] ending = samples[^(rate / 50)..], opening = samples[..(rate / 50)];

        var steepestBefore = ending.Zip(ending.Skip(1), (first, second) => Math.Abs(second - first)).Max();
        // The step from the last sample back to the first may be no steeper than the steepest step
        // within the final fiftieth of a second.
        Assert.InRange(Math.Abs(opening[0] - ending[^1]), 0, steepestBefore);
        Assert.All([ending, opening], side => Assert.True(Level(side) > Level(samples) / 5));
    }

    /// <summary>
    /// The root mean square, so positive and negative samples don't cancel out.
    /// </summary>
    private static double Level(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    private static (double[] Samples, int Rate) Read(string path)
    {
        // Samples start 8 bytes after the "data" tag, past the tag and its length, and run to the
        // end of the file as 16-bit numbers. The rate is read at byte 24.
        var file = File.ReadAllBytes(Path.Combine(Repository.Content, path));
        var data = MemoryMarshal.Cast<byte, short>(file.AsSpan(file.AsSpan().IndexOf("data"u8) + 8)).ToArray();
        return ([.. data.Select(sample => sample / 32768.0)], BitConverter.ToInt32(file, 24));
    }
}
