/*
 * Reads typed values from a reply's texts; an absent key quietly gives the default, an
 * unconvertible text also logs an error.
 */
namespace XQ.Model;

public sealed class MyUsersAPIResponseParameters(IReadOnlyDictionary<string, string> texts)
{
    public T GetValue<T>(string key, T defaultValue) where T : IParsable<T>
    {
        if (texts.ContainsKey(key) && !texts.TestExists<T>(key))
            Log.Error($"Could not convert {key}'s value to {typeof(T)}.");
        return texts.Get(key, defaultValue);
    }
}
