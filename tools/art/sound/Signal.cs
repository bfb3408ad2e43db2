namespace XQ.Art.Sound;

/// <summary>A stretch of mono sound that never changes. Adding signals mixes them, and a factor sets the level.</summary>
public sealed class Signal(double[] samples)
{
    public const int Rate = 32000;

    public ReadOnlySpan<double> Samples => samples;

    public int Length => samples.Length;

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    public static Signal operator +(Signal first, Signal second) => Mix([(0, first), (0, second)]);

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for the samples in order, by their time in seconds, so the source may keep state.</summary>
    public static Signal Generate(double seconds, Func<double, double> sampleAt) =>
        new Signal(new double[SamplesIn(seconds)]).Map((_, time) => sampleAt(time));

    public static Signal Mix(IEnumerable<(double Start, Signal Signal)> layers)
    {
        var placed = layers.Select(layer => (Offset: SamplesIn(layer.Start), layer.Signal)).ToList();
        var mix = new double[placed.Max(layer => layer.Offset + layer.Signal.Length)];
        foreach (var (offset, signal) in placed)
        {
            var source = signal.Samples;
            for (var i = 0; i < source.Length; i++) mix[offset + i] += source[i];
        }

        return new Signal(mix);
    }

    /// <summary>Passes each sample and its time through a function, in order.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var changed = new double[samples.Length];
        for (var i = 0; i < changed.Length; i++) changed[i] = change(samples[i], (double)i / Rate);
        return new Signal(changed);
    }

    public Signal After(double seconds) => Mix([(seconds, this)]);

    /// <summary>Cut, or filled with silence, to a length.</summary>
    public Signal Lasting(double seconds)
    {
        var resized = samples;
        Array.Resize(ref resized, SamplesIn(seconds));
        return new Signal(resized);
    }

    /// <summary>Folds whatever rings on past the end back onto the start, so that the loop has no seam.</summary>
    public Signal Looped(double seconds)
    {
        var loop = new double[SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++) loop[i % loop.Length] += samples[i];
        return new Signal(loop);
    }
}
