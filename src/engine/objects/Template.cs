namespace XQ.Engine;

/// <summary>A recipe for an object: it builds a fresh tree, and gives the component on its root.</summary>
public sealed class Template<T>(Func<T> build) where T : Component
{
    /// <summary>Without a parent, the new object becomes a root of the active scene.</summary>
    public T Instantiate(SceneObject? parent = null)
    {
        var component = build();
        if (parent is null)
            SceneManager.Spawn(component.Owner);
        else
            parent.Add(component.Owner);
        return component;
    }
}
