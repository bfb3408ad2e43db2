namespace XQ.Localization;

/// <summary>A country. The game brings its own table, so that every machine offers the same flags.</summary>
public sealed record MyRegionInfo(string TwoLetterISORegionName, string DisplayName);
