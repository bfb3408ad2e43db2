namespace XQ.Engine;

/// <summary>One loading of a <see cref="SceneDefinition"/>. Loading the name again makes another.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<SceneObject> Roots => Objects;

    internal List<SceneObject> Objects { get; } = [];

    internal void DestroyObjects()
    {
        IsLoaded = false;

        // Everything stops before anything is torn down, so that no callback runs into half a scene.
        foreach (var root in Objects.ToArray())
            root.Destroy();
        while (Objects is [var root, ..])
            root.DestroyNow();
    }
}
