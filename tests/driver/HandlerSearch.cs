using System.Reflection;

namespace XQ.Testing;

/// <summary>
/// Walks what the running game holds, field by field, and tells of every delegate on the way: what finds leaks of event
/// handlers, in the tests and in the benchmarks that play for hours.
/// </summary>
public static class HandlerSearch
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Every static field of the game's own assemblies, those that the driver plays, which live as long as the process.</summary>
    public static IEnumerable<(string Holder, FieldInfo Field)> StaticFields() =>
        from assembly in GameAssemblies()
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(Declared | BindingFlags.Static)
        where !field.FieldType.IsPointer && !field.IsLiteral
        select ($"{type.Name}.{field.Name}", field);

    /// <summary>
    /// Every object that can be reached from the static fields and the roots, through those that <paramref name="enters"/>
    /// lets in. Each delegate is told of where it is held, as often as it is held; it is only a way on to its targets
    /// when <paramref name="throughTargets"/>.
    /// </summary>
    /// <returns>What was entered.</returns>
    public static HashSet<object> Walk(
        IEnumerable<(string Holder, object Value)> roots, Func<object, bool> enters, bool throughTargets, Action<FoundHandler> onHandler)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<(string Holder, FieldInfo? Field, object Value)>(
            roots.Select(root => (root.Holder, (FieldInfo?)null, root.Value)));
        foreach (var (holder, field) in StaticFields())
        {
            if (field.GetValue(null) is { } value)
                waiting.Push((holder, field, value));
        }

        while (waiting.TryPop(out var next))
        {
            var (holder, heldIn, value) = next;
            if (!enters(value))
                continue;
            if (value is Delegate handler)
                onHandler(new(holder, heldIn, handler));
            if (!seen.Add(value))
                continue;

            switch (value)
            {
                case Delegate handlers when throughTargets:
                    foreach (var target in handlers.GetInvocationList().Select(one => one.Target).OfType<object>())
                        waiting.Push((holder, null, target));
                    break;
                case Delegate:
                    break;
                case Array array when !array.GetType().GetElementType()!.IsPrimitive:
                    foreach (var item in array.OfType<object>())
                        waiting.Push((holder, null, item));
                    break;
                default:
                    PushFields(value, waiting);
                    break;
            }
        }

        return seen;
    }

    private static HashSet<Assembly> GameAssemblies()
    {
        var found = new HashSet<Assembly>();
        var waiting = new Stack<Assembly>([typeof(HandlerSearch).Assembly]);
        while (waiting.TryPop(out var assembly))
        {
            foreach (var name in assembly.GetReferencedAssemblies().Where(IsOurs))
            {
                var referenced = Assembly.Load(name);
                if (found.Add(referenced))
                    waiting.Push(referenced);
            }
        }

        return found;

        static bool IsOurs(AssemblyName name) => name.Name?.StartsWith("XQ.", StringComparison.Ordinal) == true;
    }

    private static void PushFields(object value, Stack<(string, FieldInfo?, object)> waiting)
    {
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
            {
                if (!field.FieldType.IsPrimitive && !field.FieldType.IsEnum && !field.FieldType.IsPointer && field.GetValue(value) is { } child)
                    waiting.Push(($"{value.GetType().Name}.{field.Name}", field, child));
            }
        }
    }
}
