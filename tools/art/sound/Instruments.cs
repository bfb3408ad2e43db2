/*
 * Builds the sounds of the band from sines, saws, pulses and noise, shaped by filters and fades.
 * Most drums are fixed signals, made once and shared, while the tom and the pitched instruments
 * are made anew for each call.
 */
using static XQ.Art.Sound.Sources;

namespace XQ.Art.Sound;

/// <summary>The band. Each pitched instrument plays one note of a given length.</summary>
public static class Instruments
{
    /// <summary>
    /// The pitch drops fast from 190 to 50 hertz, which gives the thump, and a very short burst of
    /// noise adds the click of the beater.
    /// </summary>
    public static Signal BassDrum { get; } =
        (Sine(0.25, Glide(190, 50, 0.022)).Struck(0.07) + Noise(0.02, 1).LowPass(4000).Struck(0.004) * 0.5).Driven(1.6);

    public static Signal Snare { get; } =
        (Sine(0.15, Glide(290, 185, 0.015)).Struck(0.035) * 0.7 + Noise(0.25, 2).BandPass(2800, 0.5).Struck(0.055) * 1.3)
        .Driven(1.3).InHall(0.4, 0.4);

    public static Signal ClosedHat { get; } = Cymbal(0.016);

    public static Signal OpenHat { get; } = Cymbal(0.07);

    /// <summary>
    /// Noise of another seed than the cymbal's own thickens it, in a lower band than the cymbal's
    /// high-pass leaves.
    /// </summary>
    public static Signal Crash { get; } = Cymbal(0.42) + Noise(1.5, 4).BandPass(4200, 1).Struck(0.3) * 0.7;

    /// <summary>
    /// Starts at 1.7 times the pitch asked for and sinks to it: 100 hertz begins at 170.
    /// </summary>
    public static Signal Tom(double hertz) => Sine(0.3, Glide(hertz * 1.7, hertz, 0.04)).Struck(0.08).Driven(1.5);

    /// <summary>The sine is upside down, to be in phase with the saw that it thickens.</summary>
    public static Signal Bass(double hertz, double seconds) =>
        (Saw(seconds, _ => hertz).LowPass(Glide(2200, 420, 0.06), 1.6) * 0.7 + Sine(seconds, hertz) * -0.6)
        .Driven(1.4).Faded(0.003, 0.03);

    /// <summary>Two saws, slightly apart, behind a filter that opens like a breath.</summary>
    public static Signal Brass(double hertz, double seconds) =>
        (Saw(seconds + 0.04, Vibrato(hertz * 0.998, 0.006)) + Saw(seconds + 0.04, Vibrato(hertz * 1.003, 0.004)) * 0.6)
        .LowPass(time => 700 + 4200 * (1 - Math.Exp(-time / 0.02)) * (0.55 + 0.45 * Math.Exp(-time / 0.15)), 1)
        .Faded(0.008, 0.06) * 0.7;

    public static Signal Lead(double hertz, double seconds) =>
        Pulse(seconds, Vibrato(hertz, 0.008), 0.3).LowPass(Glide(6000, 2800, 0.12)).Faded(0.005, 0.05) * 0.7;

    /// <summary>
    /// The decay is fixed, so a longer note gives the string more room to ring but does not make it
    /// fade more slowly.
    /// </summary>
    public static Signal Pluck(double hertz, double seconds) =>
        Pulse(seconds * 2, _ => hertz, 0.18).LowPass(Glide(5000, 900, 0.05)).Struck(0.08);

    /// <summary>
    /// The two saws lie 0.8 percent apart: for 440 hertz they sound at 438.24 and 441.76 and beat
    /// about 3.5 times a second. The extra tenth of a second lets a chord fade into the next.
    /// </summary>
    public static Signal Strings(double hertz, double seconds) =>
        (Saw(seconds + 0.1, _ => hertz * 0.996) + Saw(seconds + 0.1, _ => hertz * 1.004)).LowPass(1500).Faded(0.12, 0.25) * 0.5;

    /// <summary>
    /// The length is five times the decay, so that the sound has died down before it is cut: 0.08
    /// seconds for the closed hat, 0.35 for the open one.
    /// </summary>
    private static Signal Cymbal(double decay) =>
        (Noise(decay * 5, 3) + Pulse(decay * 5, _ => 587) * 0.5 + Pulse(decay * 5, _ => 845) * 0.5).HighPass(7000).Struck(decay);
}
