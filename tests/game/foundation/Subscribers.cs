using System.Reflection;
using System.Runtime.CompilerServices;
using XQ.Testing;

namespace XQ.Tests;

/// <summary>
/// Finds the handlers of a released object that something longer-lived still calls: every delegate that can be reached
/// from the roots, whose target is a part of the object or a closure over one. Scenes are left out, since their views go
/// with them.
/// </summary>
internal static class Subscribers
{
    private const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Each as "Holder.field: Target.Method".</summary>
    public static List<string> Left(object released, params object[] roots)
    {
        List<FoundHandler> handlers = [];
        var longLived = HandlerSearch.Walk(
            roots.Select(root => (root.GetType().Name, root)),
            value => value != released && !IsScenery(value),
            throughTargets: false,
            handlers.Add);
        var parts = HandlerSearch.Walk(
            [(released.GetType().Name, released)],
            value => !longLived.Contains(value) && !IsScenery(value),
            throughTargets: false,
            _ => { });
        return
        [
            .. (from found in handlers
                from handler in found.Handler.GetInvocationList()
                where handler.Target is { } target && (parts.Contains(target) || ClosesOver(target, parts))
                select $"{found.Holder}: {handler.Target!.GetType().Name}.{handler.Method.Name}").Distinct(),
        ];
    }

    private static bool IsScenery(object value) =>
        value is Component or SceneObject or Scene or string or Type or MemberInfo or Assembly or Thread;

    private static bool ClosesOver(object target, HashSet<object> parts) =>
        target.GetType().IsDefined(typeof(CompilerGeneratedAttribute))
        && target.GetType().GetFields(AllFields).Any(field => field.GetValue(target) is { } value && parts.Contains(value));
}
