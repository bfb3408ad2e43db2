namespace XQ.Localization;

/// <summary>The texts of one language.</summary>
public sealed record MyLocalizationCollection(string CultureTwoLetterIso, IReadOnlyList<MyLocalizedString> LocalizedStrings);
