using static XQ.Art.Sound.Sources;

namespace XQ.Art.Sound;

/// <summary>What is heard in the ring.</summary>
public static class FightSounds
{
    /// <summary>A thud and the snap of leather.</summary>
    public static Signal Punch(double pitch, int seed) =>
        (Thud(pitch, 0.055) + Slap(pitch * 26, 0.018, seed) * 2.2 + Slap(pitch * 8, 0.04, seed + 1) * 2.4)
        .Driven(1.8).InHall(0.25, 0.25);

    /// <summary>Air pushed aside: a band of noise that rises and falls.</summary>
    public static Signal Swing(double seconds, double pitch, int seed) =>
        Noise(seconds, seed).BandPass(time => pitch * (0.35 + Math.Sin(Math.PI * time / seconds)), 2.2).LowPass(5000)
            .Faded(seconds * 0.35, seconds * 0.6);

    public static Signal Kick() => Swing(0.32, 850, 20) + Swing(0.26, 260, 21).After(0.04) * 1.3;

    public static Signal Hit() => (Thud(58, 0.08) + Slap(900, 0.05, 30) * 1.6).Driven(2.2) + Grunt(175, 0.2).After(0.03) * 0.6;

    /// <summary>Higher and drier than a punch, so that the ear knows it did no harm.</summary>
    public static Signal Block() =>
        Thud(190, 0.022) + Slap(1100, 0.014, 40) * 2 + (Thud(240, 0.015) + Slap(2600, 0.01, 41)).After(0.035) * 0.45;

    /// <summary>The body lands and bounces once, and the boards rattle under it.</summary>
    public static Signal Fall()
    {
        var landing = (Thud(48, 0.11) + Slap(320, 0.09, 50) * 4 + Slap(1400, 0.03, 51)).Driven(1.8);
        var boards = Metal(96, 0.12, 1, 1.59, 2.14, 2.92, 4.3) * 0.14;
        return (landing + boards + landing.LowPass(700).After(0.19) * 0.45).InHall(0.6, 0.4);
    }

    public static Signal Step(double pitch, int seed) =>
        Thud(pitch, 0.018) + Slap(pitch * 7, 0.016, seed) * 1.5 + Slap(pitch * 30, 0.02, seed + 1).After(0.025) * 0.25;

    /// <summary>Birds that circle the head.</summary>
    public static Signal Stun()
    {
        var chirps = Enumerable.Range(0, 6).Select(index =>
            (index * 0.11, Sine(0.09, Glide(1500, index % 2 == 0 ? 2900 : 2400, 0.03)).Faded(0.01, 0.05) * (1 - index * 0.12)));
        var wobble = Sine(0.7, time => 620 - 300 * time + 60 * Math.Sin(Math.Tau * 11 * time)).Faded(0.01, 0.5);
        return (Signal.Mix(chirps) * 0.6 + wobble * 0.5).InHall(0.3, 0.3);
    }

    /// <summary>Two strokes. Partials in close pairs beat against each other, as those of a real bell do.</summary>
    public static Signal Bell()
    {
        var stroke = Metal(880, 0.5, 1, 1.004, 2.32, 2.331, 3.03, 4.25, 5.41, 6.63, 8.2) + Slap(4200, 0.006, 60) * 4;
        return (stroke * 0.8 + stroke.After(0.225)).InHall(0.8, 0.35).Lasting(2.4).Faded(0.001, 0.8);
    }

    private static Signal Thud(double pitch, double decay) => Sine(decay * 6, Glide(pitch * 3, pitch, decay / 3)).Struck(decay);

    private static Signal Slap(double pitch, double decay, int seed) => Noise(decay * 6, seed).BandPass(pitch, 0.9).Struck(decay);

    private static Signal Grunt(double pitch, double seconds)
    {
        var throat = Saw(seconds, Glide(pitch, pitch * 0.55, seconds / 2)) + Noise(seconds, 31) * 0.4;
        return (throat.BandPass(Glide(680, 420, 0.1), 5) + throat.BandPass(1100, 6) * 0.6).Faded(0.015, seconds * 0.7) * 3;
    }
}
