/*
 * Renders the score from text patterns to one seamless loop. Each section becomes a band, built
 * bar by bar from its chords and groove, with a crash and an echoing tune on top. Drum, chord and
 * tune patterns all go through the same reader, which turns symbols into timed layers for mixing.
 * Sounds may ring past their bar or section, and only the final fold ties the length to a whole
 * number of bars.
 */
using static XQ.Art.Sound.Instruments;
using Layer = (double Start, XQ.Art.Sound.Signal Signal);

namespace XQ.Art.Sound;

/// <summary>Plays the <see cref="Score"/> and mixes it into a loop.</summary>
public static class Soundtrack
{
    /// <summary>
    /// Four beats, in seconds: at 120 beats a minute a bar lasts 2 s and a step 0.125 s.
    /// </summary>
    private const double Bar = 4 * 60 / Score.BeatsPerMinute;
    private const double Step = Bar / 16;

    /// <summary>
    /// Drum sounds by their letter in a pattern. A letter that is missing here throws when the bar
    /// is played.
    /// </summary>
    private static readonly Dictionary<char, Signal> Kit = new()
    {
        ['k'] = BassDrum,
        ['s'] = Snare * 0.7,
        ['b'] = BassDrum + Snare * 0.7,
        ['h'] = Tom(147) * 0.6,
        ['l'] = Tom(110) * 0.6,
        ['c'] = ClosedHat * 0.22,
        ['o'] = OpenHat * 0.2,
    };

    public static Signal Play()
    {
        List<Layer> sections = [];
        var start = 0.0;
        foreach (var section in Score.Sections)
        {
            sections.Add((start, Play(section)));
            // Moves on by the bars alone and not by the length of the sound, so tails overlap the
            // next section.
            start += section.Chords.Split(' ').Length * Bar;
        }

        // The filter keeps state and must run before the fold, or it would start from rest at the
        // seam. Setting the peak to 1 fixes how hard the drive bites: the loudest sample comes out
        // at about 0.86.
        return Signal.Mix(sections).HighPass(30).Looped(start).WithPeak(1).Driven(1.3);
    }

    private static Signal Play(Section section)
    {
        var chords = section.Chords.Split(' ');
        var band = chords.Select((chord, bar) => (bar * Bar, PlayBar(section.Groove, chord, bar == chords.Length - 1)));
        var steps = section.Tune.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        // A tune step is two steps of the band, which makes eight to the bar. A tune needs at
        // least one note, as mixing no layers throws.
        var tune = Signal.Mix(Notes(steps, 2 * Step, (note, seconds) => section.Voice(Sources.Hertz(note), seconds)));
        return Signal.Mix(band) + Crash * 0.3 + tune.Echoed(3 * Step, 0.25).InHall(1, 0.35) * 0.5;
    }

    private static Signal PlayBar(Groove groove, string chord, bool isLast)
    {
        // The held length is ignored, so a drum always rings for its own time.
        IEnumerable<Layer> Hits(string pattern) => Notes(Steps(pattern), Step, (drum, _) => Kit[drum[0]]);

        IEnumerable<Layer> Line(string pattern, Func<double, double, Signal> voice, int octave, double level) =>
            Notes(Steps(pattern), Step, (degree, seconds) =>
                Signal.Mix(Pitches(chord, degree).Select(hertz => (0.0, voice(hertz * (1 << octave), seconds)))) * level);

        return Signal.Mix(
        [
            .. Hits(isLast ? Score.Fill : groove.Drums),
            .. Hits(groove.Hats),
            .. Line(groove.Bass, Bass, octave: 0, level: 0.45),
            .. Line(groove.Stabs, Brass, octave: 2, level: 0.17),
            .. Line(groove.Strings, Strings, octave: 2, level: 0.17),
            .. Line(groove.Plucks, Pluck, octave: 3, level: 0.15),
        ]);
    }

    private static string[] Steps(string pattern) => [.. pattern.Select(step => step.ToString())];

    /// <summary>
    /// A note lasts for its own step and the dashes right after it: "1--." is one note of three
    /// steps. A dash with no note before it is silent, so nothing is held across a bar line.
    /// </summary>
    private static IEnumerable<Layer> Notes(string[] steps, double stepSeconds, Func<string, double, Signal> play) =>
        from step in steps.Index()
        where step.Item is not ("-" or ".")
        let length = 1 + steps.Skip(step.Index + 1).TakeWhile(next => next == "-").Count()
        select (step.Index * stepSeconds, play(step.Item, length * stepSeconds));

    /// <summary>Notes of a chord in the bass's octave, which runs from G1 up.</summary>
    private static IEnumerable<double> Pitches(string chord, string degree)
    {
        // G, A and B take octave 1 and the other roots octave 2, so "Am" has its root at A1, 55
        // Hz, and "C" at C2.
        var root = Sources.Hertz(chord.TrimEnd('m') + (chord[0] is 'G' or 'A' or 'B' ? 1 : 2));
        var third = chord.EndsWith('m') ? 3 : 4;
        // Any other symbol plays the chord without its low root: for "Am" that is C2, E2 and A2.
        int[] semitones = degree switch { "1" => [0], "3" => [third], "5" => [7], "8" => [12], _ => [third, 7, 12] };
        return semitones.Select(semitone => root * Math.Pow(2, semitone / 12.0));
    }
}
