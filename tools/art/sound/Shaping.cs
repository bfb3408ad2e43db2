/*
 * Turns one signal into another by chained extension methods: envelopes, a peak level, distortion,
 * filters, echoes and reverberation. Each call leaves its input alone and returns a new signal, so
 * the order of a chain decides the sound. The filters share one recursive routine and differ in
 * which of its three outputs they keep. Echoes and reverberation build on those filters and return
 * a longer signal than they were given, since the repeats ring on.
 */
namespace XQ.Art.Sound;

/// <summary>Envelopes, filters and rooms.</summary>
public static class Shaping
{
    private static readonly double[] WallDelays = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619];

    /// <summary>Starts at once and dies away, to about a third in every <paramref name="decay"/> seconds.</summary>
    public static Signal Struck(this Signal signal, double decay) =>
        signal.Map((sample, time) => sample * Math.Exp(-time / decay)).Faded(0.001, 0.01);

    /// <summary>Rises from silence at the start, and falls to it at the end.</summary>
    public static Signal Faded(this Signal signal, double attack, double release) => signal.Map((sample, time) =>
        sample * Ease(time / attack) * Ease((signal.Seconds - time) / release));

    /// <summary>Squashes the peaks, which adds weight and grit.</summary>
    public static Signal Driven(this Signal signal, double drive) => signal.Map((sample, _) => Math.Tanh(sample * drive));

    /// <summary>
    /// Needs a signal that is neither empty nor silent: the peak of no samples throws, and a peak
    /// of zero turns the samples into NaN.
    /// </summary>
    public static Signal WithPeak(this Signal signal, double peak) => signal * (peak / signal.Peak);

    public static Signal LowPass(this Signal signal, double hertz) => signal.LowPass(_ => hertz);

    public static Signal LowPass(this Signal signal, Func<double, double> cutoff, double resonance = 0.7) =>
        signal.Filtered(cutoff, resonance, (low, _, _) => low);

    public static Signal BandPass(this Signal signal, double hertz, double resonance) => signal.BandPass(_ => hertz, resonance);

    /// <summary>
    /// Dividing by the resonance brings the gain at the centre back to 1, so a narrower band does
    /// not get louder there.
    /// </summary>
    public static Signal BandPass(this Signal signal, Func<double, double> centre, double resonance) =>
        signal.Filtered(centre, resonance, (_, band, _) => band / resonance);

    public static Signal HighPass(this Signal signal, double hertz) => signal.Filtered(_ => hertz, 0.7, (_, _, high) => high);

    /// <summary>
    /// Two repeats, each quieter and duller than the one before: a level of 0.25 gives 0.25, then
    /// 0.0625.
    /// </summary>
    public static Signal Echoed(this Signal signal, double delay, double level) =>
        signal + signal.LowPass(2500).After(delay) * level + signal.LowPass(1500).After(2 * delay) * (level * level);

    /// <summary>Adds the reverberation of a hall, which has died away <paramref name="tail"/> seconds after the sound.</summary>
    public static Signal InHall(this Signal signal, double tail, double level)
    {
        // Silence is added first because the reflections are computed within the length of the
        // array and would be cut off without it.
        var sent = signal.Lasting(signal.Seconds + tail).HighPass(200).LowPass(4000);
        // A wall repeats tail / delay times within the tail, so this feedback leaves a thousandth
        // by its end: 0.0297 s in a tail of 1 s gives about 0.81 a pass. The delay is also the
        // layer's start, which holds back the first reflection.
        var walls = WallDelays.Select(delay => (delay, sent.Reflected(delay, Math.Pow(0.001, delay / tail))));
        return signal + Signal.Mix(walls) * (level / WallDelays.Length);
    }

    /// <summary>
    /// A smooth step with no slope at either end: 0.25 gives about 0.16, and 0.5 gives 0.5.
    /// Progress must not be negative.
    /// </summary>
    private static double Ease(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    private static Signal Reflected(this Signal signal, double delay, double feedback)
    {
        var samples = signal.Samples.ToArray();
        var lag = Signal.SamplesIn(delay);
        // Reads samples that it has already changed, so each reflection is itself reflected.
        // Averaging two neighbours dulls the sound a little more on each pass, and starting at lag
        // + 1 keeps the older one inside the array.
        for (var i = lag + 1; i < samples.Length; i++) samples[i] += feedback * (samples[i - lag] + samples[i - lag - 1]) / 2;
        return new Signal(samples);
    }

    // A state-variable filter, which stays stable while its cutoff sweeps.
    private static Signal Filtered(
        this Signal signal, Func<double, double> cutoff, double resonance, Func<double, double, double, double> output)
    {
        double bandState = 0, lowState = 0;
        return signal.Map((sample, time) =>
        {
            // The tangent runs away as the cutoff nears half the sample rate, so cutoffs must stay
            // below 16000 Hz.
            var gain = Math.Tan(Math.PI * cutoff(time) / Signal.Rate);
            var band = (bandState + gain * (sample - lowState)) / (1 + gain * (gain + 1 / resonance));
            var low = lowState + gain * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            // The two states carry over from sample to sample, which relies on Map going through
            // them in order.
            return output(low, band, sample - band / resonance - low);
        });
    }
}
