namespace XQ.Engine;

/// <summary>A scene's name, and the builder of its root objects, which are created in the order that it gives them.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
