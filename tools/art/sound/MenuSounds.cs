/*
 * Makes the sounds of the menus out of short runs of notes. Run spaces the notes and gives each to
 * a voice, such as Coin or the brass, and the callers layer the results and add a hall.
 */
using static XQ.Art.Sound.Sources;

namespace XQ.Art.Sound;

/// <summary>Clicks, coins and fanfares, all on notes of the soundtrack's key.</summary>
public static class MenuSounds
{
    public static Signal Click(string notes) =>
        Run(notes, 0.045, hertz => (Pulse(0.12, _ => hertz).LowPass(3200) * 0.5 + Sine(0.12, hertz)).Struck(0.022))
        + Noise(0.02, 1).BandPass(3000, 1).Struck(0.003);

    public static Signal Close() => Click("A5 D5") + FightSounds.Swing(0.16, 1500, 2) * 1.2;

    public static Signal FewCoins() => Run("C6 F6 A6", 0.05, Coin).InHall(0.3, 0.3);

    /// <summary>
    /// Eighteen coins at 0.065 seconds apart, so the last one falls at 1.105 seconds.
    /// </summary>
    public static Signal ManyCoins() =>
        Run("F6 C6 A6 F6 G6 D6 A6 F6 C7 G6 A6 D7 A6 C7 G6 D7 C7 F7", 0.065, Coin).InHall(0.4, 0.3);

    /// <summary>The drawer of a till, and its bell.</summary>
    public static Signal Purchase()
    {
        var clack = Noise(0.07, 3).BandPass(1900, 2).Struck(0.012) * 4 + Sine(0.07, 210).Struck(0.015);
        var bell = Run("F6 A6 C7", 0.06, hertz => Metal(hertz, 0.16, 1, 1.003, 2.76)) * 0.4;
        return (clack + clack.After(0.07) * 0.7 + bell.After(0.13)).InHall(0.4, 0.3);
    }

    public static Signal Fanfare()
    {
        var call = Run("F4 A4 C5 G4 C5 E5", 0.085, hertz => Instruments.Brass(hertz, 0.08));
        // A spacing of zero starts the four brass notes together as a chord, while the coins above
        // it still ripple.
        var chord = Run("F4 C5 F5 A5", 0, hertz => Instruments.Brass(hertz, 0.6)) * 0.55 + Run("F6 A6 C7 F7", 0.07, Coin) * 0.25;
        // The sixth note of the call starts at 0.425 and, with the brass's tail, lasts 0.12
        // seconds, so the chord enters just as it ends.
        return (call + chord.After(0.54)).InHall(0.6, 0.5);
    }

    private static Signal Coin(double hertz) =>
        Metal(hertz, 0.055, 1, 2.01, 3.9) + Pulse(0.1, _ => hertz, 0.25).Struck(0.02) * 0.25;

    /// <summary>
    /// Note number index starts at index times spacing. Names are parted by exactly one space, as a
    /// second one would pass an empty name to Hertz.
    /// </summary>
    private static Signal Run(string notes, double spacing, Func<double, Signal> voice) =>
        Signal.Mix(notes.Split(' ').Select((note, index) => (index * spacing, voice(Hertz(note)))));
}
