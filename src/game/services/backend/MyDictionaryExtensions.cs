using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace XQ.Model;

/// <summary>Typed reads of the backend's user data, where every value is a text.</summary>
public static class MyDictionaryExtensions
{
    public static T Get<T>(this IReadOnlyDictionary<string, string> data, string key, T defaultValue) where T : IParsable<T> =>
        data.TryGet<T>(key, out var value) ? value : defaultValue;

    /// <summary>Converts nothing: a value of another type gives the default.</summary>
    public static T Get<T>(this IReadOnlyDictionary<string, object?> values, string key, T defaultValue) =>
        values.GetValueOrDefault(key) is T value ? value : defaultValue;

    public static bool TestExists<T>(this IReadOnlyDictionary<string, string> data, string key) where T : IParsable<T> =>
        data.TryGet<T>(key, out _);

    public static bool TryGet<T>(this IReadOnlyDictionary<string, string> data, string key, [MaybeNullWhen(false)] out T value)
        where T : IParsable<T> =>
        T.TryParse(data.GetValueOrDefault(key), CultureInfo.InvariantCulture, out value);
}
