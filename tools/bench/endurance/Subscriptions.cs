using System.Reflection;
using XQ.Engine;
using XQ.SceneLoading;
using XQ.Testing;

namespace XQ.Bench;

/// <summary>A census of the event handlers in the running game.</summary>
internal static class Subscriptions
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly[] _ours = [typeof(GameLoop).Assembly, typeof(MyModel).Assembly];

    /// <summary>By event, for all that can be reached from the model, the scenes and the static events.</summary>
    public static Dictionary<string, int> Count()
    {
        Dictionary<string, int> counts = [];
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<object?> pending = new([MySceneLoader.LastLoadRequest, .. Driver.FindAll<Component>()]);
        var statics = _ours.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static));
        foreach (var field in statics.Where(IsEvent))
            Visit(field, owner: null);

        while (pending.TryPop(out var next))
        {
            if (next is not null && seen.Add(next))
                Explore(next);
        }

        return counts;

        void Explore(object found)
        {
            var held = found switch
            {
                Delegate handlers => handlers.GetInvocationList().Select(handler => handler.Target),
                Array array when !array.GetType().GetElementType()!.IsPrimitive => array.Cast<object?>(),
                _ => [],
            };
            foreach (var item in held)
                pending.Push(item);
            for (var type = found.GetType(); type is not null && IsWorthEntering(type); type = type.BaseType)
                Array.ForEach(type.GetFields(Declared | BindingFlags.Instance), field => Visit(field, found));
        }

        void Visit(FieldInfo field, object? owner)
        {
            var value = field.GetValue(owner);
            pending.Push(value);
            if (value is not Delegate handlers || !IsEvent(field))
                return;

            var name = $"{field.DeclaringType!.Name}.{field.Name}";
            counts[name] = counts.GetValueOrDefault(name) + handlers.GetInvocationList().Length;
        }
    }

    private static bool IsWorthEntering(Type type) =>
        type.Namespace?.StartsWith("XQ", StringComparison.Ordinal) == true || type.Namespace == typeof(List<>).Namespace;

    private static bool IsEvent(FieldInfo field) =>
        field.DeclaringType!.GetEvent(field.Name, Declared | BindingFlags.Instance | BindingFlags.Static) is not null;
}
