using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace XQ.Model;

/// <summary>Typed reads of the backend's user data, where every value is a text.</summary>
public static class MyDictionaryExtensions
{
    public static T Get<T>(this IReadOnlyDictionary<string, string> data, string key, T defaultValue) where T : IParsable<T> =>
        data.TryGet<T>(key, out var value) ? value : defaultValue;

    public static bool TryGet<T>(this IReadOnlyDictionary<string, string> data, string key, [MaybeNullWhen(false)] out T value)
        where T : IParsable<T> =>
        T.TryParse(data.GetValueOrDefault(key), CultureInfo.InvariantCulture, out value);
}
