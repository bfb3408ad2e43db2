/*
 * Makes the game's sound effects and its music, levels them and hands them to the oven as WAV
 * files. Effects are matched by the loudness of their loudest moment, so that short knocks and
 * long crowds can be set beside each other, while the music is scaled by its peak alone. Both
 * paths end at or below one ceiling, which the encoder depends on because it throws on samples out
 * of range.
 */
namespace XQ.Art.Sound;

/// <summary>Every clip of the game, and how loud it is beside the others.</summary>
public static class SoundBank
{
    /// <summary>
    /// The highest peak that is written, as a share of full scale: 0.89 becomes 29163 of 32767.
    /// </summary>
    private const double Ceiling = 0.89;

    // Root mean square of a clip's loudest moment.
    private const double Soft = 0.12, Even = 0.2, Loud = 0.32;

    public static void BakeEffects(Oven oven)
    {
        (string Name, Signal Signal, double Loudness)[] effects =
        [
            ("achievement", MenuSounds.Fanfare(), Even),
            ("add_coins_long", MenuSounds.ManyCoins(), Even),
            ("add_coins_short", MenuSounds.FewCoins(), Even),
            ("purchase_successful", MenuSounds.Purchase(), Even),
            ("menu_button1", MenuSounds.Click("F5"), Soft),
            ("menu_button2", MenuSounds.Click("D5 A5"), Soft),
            ("menu_button3", MenuSounds.Click("F5 A5 D6"), Soft),
            ("popup_close", MenuSounds.Close(), Soft),
            ("bell_ring", FightSounds.Bell(), Loud),
            ("kick_swing", FightSounds.Kick(), Even),
            ("punch_swing_left", FightSounds.Swing(0.15, 1700, 1), Soft),
            ("punch_swing_right", FightSounds.Swing(0.17, 1350, 2), Soft),
            ("punch1", FightSounds.Punch(82, 3), Loud),
            ("punch2", FightSounds.Punch(68, 5), Loud),
            ("player_hit", FightSounds.Hit(), Loud),
            ("player_block", FightSounds.Block(), Even),
            ("player_fall", FightSounds.Fall(), Loud),
            ("player_stun", FightSounds.Stun(), Even),
            ("player_step1", FightSounds.Step(104, 7), Soft),
            ("player_step2", FightSounds.Step(92, 9), Soft),
            ("player_step3", FightSounds.Step(116, 11), Soft),
            ("player_step4", FightSounds.Step(84, 13), Soft),
            ("audience_cheer", CrowdSounds.Cheer(), Loud),
            ("audience_clap_buildup", CrowdSounds.ClappingBuildup(), Loud),
            ("audience_clap1", CrowdSounds.Clapping(1), Loud),
            ("audience_clap2", CrowdSounds.Clapping(2), Loud),
            ("audience_clap3", CrowdSounds.Clapping(3), Loud),
        ];
        // Filtering and fading come before levelling, because both change the loudness that is
        // measured.
        foreach (var (name, signal, loudness) in effects)
            oven.Bytes($"sounds/{name}.wav", Wav.Encode(Levelled(signal.HighPass(25).Faded(0.001, 0.02), loudness)));
    }

    public static void BakeMusic(Oven oven) =>
        oven.Bytes("music/soundtrack.wav", Wav.Encode(Soundtrack.Play().WithPeak(Ceiling)));

    /// <summary>
    /// The ceiling wins over the wanted loudness. A clip with a loudest moment of 0.1 and a peak of
    /// 0.5, wanted at 0.32, is raised 1.78 times and not 3.2, and so ends at 0.178.
    /// </summary>
    private static Signal Levelled(Signal signal, double loudness)
    {
        var moment = Signal.SamplesIn(0.05);
        // A last chunk that is shorter is still divided by the full 1600 samples, so it counts as
        // if silence filled it up.
        var loudest = signal.Samples.ToArray().Chunk(moment).Max(samples => Math.Sqrt(samples.Sum(x => x * x) / moment));
        return signal * Math.Min(loudness / loudest, Ceiling / signal.Peak);
    }
}
