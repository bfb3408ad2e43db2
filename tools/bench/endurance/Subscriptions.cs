using XQ.Engine;
using XQ.SceneLoading;
using XQ.Testing;

namespace XQ.Bench;

/// <summary>A census of the event handlers in the running game.</summary>
internal static class Subscriptions
{
    /// <summary>By event, for all that can be reached from the model, the scenes and the static fields.</summary>
    public static Dictionary<string, int> Count()
    {
        Dictionary<string, int> counts = [];
        object?[] roots = [MySceneLoader.LastLoadRequest, .. Driver.FindAll<Component>()];
        HandlerSearch.Walk(
            roots.OfType<object>().Select(root => (root.GetType().Name, root)),
            IsWorthEntering,
            throughTargets: true,
            found =>
            {
                if (!found.IsEvent)
                    return;
                var name = $"{found.Field!.DeclaringType!.Name}.{found.Field.Name}";
                counts[name] = counts.GetValueOrDefault(name) + found.Handler.GetInvocationList().Length;
            });
        return counts;
    }

    private static bool IsWorthEntering(object value) => value is Delegate or Array
        || value.GetType().Namespace is { } space && (space.StartsWith("XQ", StringComparison.Ordinal)
            || space == typeof(List<>).Namespace);
}
