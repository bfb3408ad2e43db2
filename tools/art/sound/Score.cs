/*
 * Holds the music as text: chords, melodies and grooves, joined into five sections that each name
 * the instrument of their melody. A chord lasts one bar, and a melody has eight entries to a bar.
 * The verses share an opening and differ in their last two bars, as do the choruses.
 */
namespace XQ.Art.Sound;

/// <summary>The soundtrack as written: a walk to the ring, two verses in D minor and two choruses that lift towards F.</summary>
public static class Score
{
    /// <summary>
    /// With four beats to a bar, a bar lasts 1.875 seconds, and the 36 bars of the sections 67.5.
    /// </summary>
    public const double BeatsPerMinute = 128;

    /// <summary>The drums in the last bar of every section.</summary>
    public const string Fill = "k...s..ks.sshhll";

    private const string VerseChords = "Dm Dm Bb C Dm F Gm A";
    private const string ChorusChords = "Bb C Am Dm Gm C F A";

    /// <summary>
    /// Three rows of sixteen entries, two bars each. The sections add a fourth row, which fills the
    /// eight bars of VerseChords; a missing entry would shift the notes after it against the
    /// chords.
    /// </summary>
    private const string VerseOpening = """
        D5  .   D5  F5  -   A5  -   G5    F5  -   E5  D5  -   -   A4  C5
        D5  .   D5  F5  -   Bb5 -   A5    G5  -   -   E5  -   C5  E5  G5
        A5  .   A5  F5  -   D5  F5  A5    C6  -   A5  F5  -   -   G5  A5
        """;

    /// <summary>
    /// A dash at the start of a bar carries the last note over, as with the G5 that ends the first
    /// bar.
    /// </summary>
    private const string ChorusOpening = """
        F5  -   -   -   D5  -   F5  G5    -   -   E5  -   C5  -   G5  -
        A5  -   -   -   E5  -   A5  C6    -   -   A5  -   F5  -   D5  -
        G5  -   -   A5  Bb5 -   D6  -     C6  -   -   Bb5 G5  -   E5  -
        """;

    private const string Call = """
        D4  -   .   D4  .   .   F4  G4    A4  -   -   -   .   .   .   .
        Bb4 -   .   Bb4 .   .   A4  G4    A4  -   -   -   E4  -   C#4 -
        """;

    private static readonly Groove Walk = new(
        Drums: "k...k...k...k...",
        Hats: "..c...c...c...o.",
        Bass: "1-.1..1-.1..8.1.",
        Plucks: "1..5..8..5..3.5.");

    /// <summary>
    /// Each part is sixteen steps long, four to a beat, so the snares on steps 5 and 13 fall on
    /// beats two and four.
    /// </summary>
    private static readonly Groove Verse = new(
        Drums: "k...s..kk.k.s...",
        Hats: "c.c.c.c.c.c.c.oc",
        Bass: "1-.18.1-.11.5.8.",
        Stabs: "..x..x....x..x..");

    private static readonly Groove Chorus = new(
        Drums: "k...b...k...b..s",
        Hats: "c.occ.occ.occ.oc",
        Bass: "1-8.1-8.1-8.5-8.",
        Strings: "x---------------",
        Plucks: "1358135813588531");

    /// <summary>
    /// Must stay below the grooves, which are static fields set from top to bottom: copying one
    /// with changed parts would fail while it is still null.
    /// </summary>
    public static IReadOnlyList<Section> Sections { get; } =
    [
        new(Walk, "Dm Dm Gm A", Call, Instruments.Brass),
        new(Verse, VerseChords, $"{VerseOpening} Bb5 - A5 G5 - F5 E5 D5  E5 - - C#5 - - A4 .", LowBrass),
        new(Verse with { Plucks = Walk.Plucks }, VerseChords, $"{VerseOpening} Bb5 - G5 Bb5 - D6 - Bb5  A5 - - - - - . .", Both),
        new(Chorus, ChorusChords, $"{ChorusOpening} F5 - G5 A5 - C6 - A5  A5 - G5 - E5 - C#5 -", Instruments.Lead),
        new(Chorus with { Stabs = Verse.Stabs }, ChorusChords, $"{ChorusOpening} A5 - - C6 - - A5 F5  E5 - - - A5 - - .", Both),
    ];

    /// <summary>
    /// Half the frequency is one octave down, so a written A4 of 440 hertz sounds at 220.
    /// </summary>
    private static Signal LowBrass(double hertz, double seconds) => Instruments.Brass(hertz / 2, seconds);

    /// <summary>
    /// The lead plays as written with the brass an octave below, each turned down to leave room for
    /// the other.
    /// </summary>
    private static Signal Both(double hertz, double seconds) =>
        Instruments.Lead(hertz, seconds) * 0.7 + LowBrass(hertz, seconds) * 0.75;
}
