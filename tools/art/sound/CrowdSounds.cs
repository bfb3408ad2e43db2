using static XQ.Art.Sound.Sources;

namespace XQ.Art.Sound;

/// <summary>The audience, built up from single voices and pairs of hands.</summary>
public static class CrowdSounds
{
    private const double Beat = 0.42;

    // The game starts each clapping clip this long before the last one ends.
    private const double Overlap = 0.1;

    public static Signal Cheer()
    {
        const double Seconds = 3.2;
        var random = new Random(1);
        var voices = Signal.Mix(Enumerable.Range(0, 48).Select(_ => (Math.Pow(random.NextDouble(), 2) * 1.3, Shout(random))));
        var applause = Signal.Mix(Enumerable.Range(0, 420).Select(_ => (0.2 + random.NextDouble() * 2.9, Hands(random))));
        var whistles = Whistle(2300).After(0.45) + Whistle(2750).After(1.15) * 0.7;
        var crowd = voices.WithPeak(1) + Roar(Seconds, 2).Faded(0.3, 2.2) * 0.8 + applause.WithPeak(0.5) + whistles * 0.09;
        return crowd.InHall(1.2, 0.8).Lasting(Seconds).Faded(0.12, 1.3);
    }

    /// <summary>Four beats, which follow on from any other take without dropping the rhythm.</summary>
    public static Signal Clapping(int take) => Beats([.. Enumerable.Repeat(40, 4)], new Random(take));

    /// <summary>A few people start, and the hall joins in.</summary>
    public static Signal ClappingBuildup() => Beats([2, 3, 6, 10, 16, 24, 32, 40], new Random(4));

    private static Signal Beats(int[] peoplePerBeat, Random random)
    {
        var seconds = peoplePerBeat.Length * Beat + Overlap;
        var claps = peoplePerBeat.SelectMany((people, beat) => Enumerable.Range(0, people).Select(_ =>
            (beat * Beat + (random.NextDouble() + random.NextDouble()) * 0.035, Hands(random))));
        var murmur = Roar(seconds, random.Next()).Faded(Overlap, Overlap) * 0.06;
        return (Signal.Mix(claps).WithPeak(1).Driven(2).InHall(0.7, 0.7) + murmur).Lasting(seconds).Faded(0.002, Overlap);
    }

    private static Signal Hands(Random random) =>
        Noise(0.06, random.Next()).BandPass(random.Next(800, 2600), 2).Struck(0.009) * (0.4 + random.NextDouble());

    /// <summary>A buzz through the two resonances of an open mouth, rising and then tiring.</summary>
    private static Signal Shout(Random random)
    {
        double seconds = 0.8 + random.NextDouble(), pitch = random.Next(170, 460), waver = 4 + 3 * random.NextDouble();
        var throat = Saw(seconds, time =>
            pitch * (0.8 + 0.3 * Math.Sin(Math.PI * Math.Sqrt(time / seconds)) + 0.015 * Math.Sin(Math.Tau * waver * time)));
        return (throat.BandPass(random.Next(600, 900), 4) + throat.BandPass(random.Next(1150, 1900), 5) * 0.7)
            .Faded(0.12, seconds * 0.6);
    }

    private static Signal Roar(double seconds, int seed)
    {
        var breath = Noise(seconds, seed);
        return (breath.BandPass(650, 1.5) + breath.BandPass(1300, 2) * 0.6 + breath.BandPass(2700, 3) * 0.2).WithPeak(1);
    }

    private static Signal Whistle(double pitch) =>
        Sine(0.55, time => pitch * (0.75 + 0.25 * Math.Sin(time * 4.6))).Faded(0.06, 0.2);
}
