/*
 * Tells whether a text would show nothing, trying the cheap checks before translating.
 */
using System.Diagnostics.CodeAnalysis;

namespace XQ.Localization;

public static class MyLocalizationExtensions
{
    public static bool IsNullOrWhitespace([NotNullWhen(false)] this IMyLocalizedString? text) =>
        text is null || text.Length == 0 || string.IsNullOrWhiteSpace(text.Translate());
}
