namespace XQ.Art.Sound;

/// <summary>
/// What the band plays in each bar, in sixteen steps. A dash holds a note and a dot rests. Drums go by their letters;
/// elsewhere 1, 3, 5 and 8 are degrees of the bar's chord and x is all of it.
/// </summary>
public sealed record Groove(string Drums, string Hats, string Bass, string Stabs = "", string Strings = "", string Plucks = "");
