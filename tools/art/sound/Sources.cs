namespace XQ.Art.Sound;

/// <summary>The oscillators. A pitch is given in hertz, as a function of time.</summary>
public static class Sources
{
    public static Signal Sine(double seconds, double hertz) => Sine(seconds, _ => hertz);

    public static Signal Sine(double seconds, Func<double, double> pitch) =>
        Oscillator(seconds, pitch, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Signal Saw(double seconds, Func<double, double> pitch) => Oscillator(seconds, pitch, SawAt);

    public static Signal Pulse(double seconds, Func<double, double> pitch, double duty = 0.5) =>
        Oscillator(seconds, pitch, (phase, step) => SawAt(phase, step) - SawAt((phase + duty) % 1, step));

    public static Signal Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return Signal.Generate(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>Struck metal: partials, as multiples of a pitch, of which the higher are weaker and die sooner.</summary>
    public static Signal Metal(double hertz, double ring, params double[] partials) => Signal.Mix(partials.Select(ratio =>
        (0.0, Sine(ring * 6, hertz * ratio).Struck(ring / Math.Sqrt(ratio)) * (1 / Math.Sqrt(ratio)))));

    /// <summary>A pitch that starts at one value and settles on another.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        time => to + (from - to) * Math.Exp(-time / seconds);

    /// <summary>A held pitch with a vibrato that grows as the note goes on.</summary>
    public static Func<double, double> Vibrato(double hertz, double depth) =>
        time => hertz * (1 + depth * Math.Min(1, time * 3) * Math.Sin(Math.Tau * 5.5 * time));

    /// <summary>The pitch of a note such as A4, C#5 or Bb3.</summary>
    public static double Hertz(string note)
    {
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Math.Pow(2, note[^1] - '4' + (semitone - 9) / 12.0);
    }

    private static Signal Oscillator(double seconds, Func<double, double> pitch, Func<double, double, double> wave)
    {
        var phase = 0.0;
        return Signal.Generate(seconds, time =>
        {
            var step = pitch(time) / Signal.Rate;
            phase = (phase + step) % 1;
            return wave(phase, step);
        });
    }

    // The jump is rounded off over a sample on either side; a sharp one would alias into whistles.
    private static double SawAt(double phase, double step) =>
        2 * phase - 1 + (phase < step ? Math.Pow(1 - phase / step, 2)
            : phase > 1 - step ? -Math.Pow(1 + (phase - 1) / step, 2)
            : 0);
}
