using System.Collections;

namespace XQ.Engine;

/// <summary>
/// A thing in a scene: a place, components and children. A new object is inert until it joins a scene or a parent
/// that is in one, so a builder can assemble a whole tree first: <c>new SceneObject("Ring") { renderer, child }</c>.
/// </summary>
public class SceneObject(string name) : IEnumerable
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private Scene? _rootOf;
    private bool _doomed;
    private bool _gone;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public Scene? Scene => Parent is null ? _rootOf : Parent.Scene;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy => IsShown && (Parent?.ActiveInHierarchy ?? _rootOf is not null);

    /// <summary>True from the moment that it, or an object above it, was told to go.</summary>
    public bool IsDestroyed => _doomed || Parent is { IsDestroyed: true };

    public virtual Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>World units; for the user interface, pixels from the screen's lower left.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.LocalToWorld);
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    internal bool IsShown => ActiveSelf && !_doomed;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (LocalRotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public void Add(SceneObject child) => child.SetParent(this);

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>On this object or the nearest one above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>On this object and all below it, active or not, from back to front.</summary>
    public IEnumerable<T> GetAllBelow<T>() => _components.OfType<T>().Concat(_children.SelectMany(c => c.GetAllBelow<T>()));

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;

        ActiveSelf = active;
        Refresh();
    }

    /// <summary>Makes this the parent's last child, or a root of its scene. Its local values stay as they are.</summary>
    public void SetParent(SceneObject? parent) => MoveTo(parent, parent is null ? Scene : null);

    /// <summary>Makes this a root of its scene without moving it.</summary>
    public void Detach()
    {
        var position = Position;
        SetParent(null);
        Position = position;
    }

    /// <summary>Draws this over its siblings.</summary>
    public void BringToFront()
    {
        Parent?._children.Remove(this);
        Parent?._children.Add(this);
    }

    /// <summary>Deactivates the object now; its components hear of their destruction at the end of the frame.</summary>
    public void Destroy()
    {
        if (_doomed)
            return;

        _doomed = true;
        Lifecycle.DestroyLater(this);
        Refresh();
    }

    public void DestroyNow()
    {
        Destroy();
        FinishDestruction();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    // Only for initializers. As a typed sequence, an object would pass for its own children in With().
    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MoveTo(SceneObject? parent, Scene? rootOf)
    {
        Unlink();
        (Parent, _rootOf) = (parent, rootOf);
        (parent?._children ?? rootOf?.Objects)?.Add(this);
        if (Scene is not null)
            Refresh();
    }

    internal void FinishDestruction()
    {
        if (_gone)
            return;

        _gone = _doomed = true;
        for (var i = 0; i < _components.Count; i++)
            _components[i].RunDestroyed();
        foreach (var child in _children.ToArray())
            child.FinishDestruction();
        Unlink();
    }

    private void Unlink() => (Parent?._children ?? _rootOf?.Objects)?.Remove(this);

    private void Refresh()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();

        // A callback may add children, reorder them or move them elsewhere.
        foreach (var child in _children.ToArray())
            child.Refresh();
    }
}
