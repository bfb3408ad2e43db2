using System.Reflection;

namespace XQ.Testing;

/// <summary>A delegate that <see cref="HandlerSearch"/> came upon, and where.</summary>
/// <param name="Holder">"Type.field" of what holds it, or of the array that does.</param>
/// <param name="Field">Null for an item of an array.</param>
public sealed record FoundHandler(string Holder, FieldInfo? Field, Delegate Handler)
{
    /// <summary>Whether the field is the one behind an event, rather than a callback kept some other way.</summary>
    public bool IsEvent =>
        Field?.DeclaringType?.GetEvent(Field.Name, BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.Instance | BindingFlags.Static) is not null;
}
