namespace XQ.Art.Sound;

/// <summary>Some bars of the soundtrack.</summary>
/// <param name="Chords">One chord for each bar.</param>
/// <param name="Tune">Eight steps to the bar: a note, a dash that holds it, or a dot for a rest.</param>
/// <param name="Voice">The instrument that plays the tune, given a pitch and a length.</param>
public sealed record Section(Groove Groove, string Chords, string Tune, Func<double, double, Signal> Voice);
