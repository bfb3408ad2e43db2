using System.Reflection;
using System.Runtime.CompilerServices;

namespace XQ.Tests;

/// <summary>
/// Finds the handlers of a released object that something longer-lived still calls: every delegate that can be reached
/// from the roots, whose target is a part of the object or a closure over one. Scenes are left out, since their views go
/// with them.
/// </summary>
internal static class Subscribers
{
    private const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags StaticFields = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Each as "Holder.field: Target.Method".</summary>
    public static List<string> Left(object released, params object[] roots)
    {
        List<(string Holder, Delegate Handler)> handlers = [];
        HashSet<object> itself = new(ReferenceEqualityComparer.Instance) { released };
        var longLived = Walk(StaticRoots().Concat(roots.Select(root => (root.GetType().Name, root))), handlers, itself);
        var parts = Walk([(released.GetType().Name, released)], [], longLived);
        return
        [
            .. from found in handlers
            from handler in found.Handler.GetInvocationList()
            where handler.Target is { } target && (parts.Contains(target) || ClosesOver(target, parts))
            select $"{found.Holder}: {handler.Target!.GetType().Name}.{handler.Method.Name}",
        ];
    }

    private static IEnumerable<(string, object)> StaticRoots() =>
        from assembly in AppDomain.CurrentDomain.GetAssemblies()
        where assembly.GetName().Name is { } name && name.StartsWith("XQ.", StringComparison.Ordinal)
            && !name.EndsWith(".Tests", StringComparison.Ordinal) && name != "XQ.Driver"
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(StaticFields)
        where !field.FieldType.IsPointer && !field.IsLiteral && field.GetValue(null) is not null
        select ($"{type.Name}.{field.Name}", field.GetValue(null)!);

    /// <summary>Every object that the roots reach, without entering scenes, delegates' targets or the fence.</summary>
    private static HashSet<object> Walk(
        IEnumerable<(string Holder, object Value)> roots, List<(string, Delegate)> handlers, HashSet<object> fence)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<(string Holder, object Value)>(roots);
        while (waiting.TryPop(out var next))
        {
            var (holder, value) = next;
            if (fence.Contains(value) || IsScenery(value) || !seen.Add(value))
                continue;

            if (value is Delegate handler)
            {
                handlers.Add((holder, handler));
                continue;
            }

            if (value is Array array)
            {
                if (!array.GetType().GetElementType()!.IsValueType)
                {
                    foreach (var item in array)
                    {
                        if (item is not null)
                            waiting.Push((holder, item));
                    }
                }

                continue;
            }

            for (var type = value.GetType(); type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(AllFields | BindingFlags.DeclaredOnly))
                {
                    if (!field.FieldType.IsValueType && !field.FieldType.IsPointer && field.GetValue(value) is { } child)
                        waiting.Push(($"{value.GetType().Name}.{field.Name}", child));
                }
            }
        }

        return seen;
    }

    private static bool IsScenery(object value) =>
        value is Component or SceneObject or Scene or string or Type or MemberInfo or Assembly or Thread;

    private static bool ClosesOver(object target, HashSet<object> parts) =>
        target.GetType().IsDefined(typeof(CompilerGeneratedAttribute))
        && target.GetType().GetFields(AllFields).Any(field => field.GetValue(target) is { } value && parts.Contains(value));
}
