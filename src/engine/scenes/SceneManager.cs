namespace XQ.Engine;

/// <summary>Loads and unloads scenes. Both happen at the start of the next frame, in the order they were asked for.</summary>
public static class SceneManager
{
    private static readonly List<Scene> _loaded = [];
    private static readonly Queue<SceneOperation> _operations = new();
    private static IReadOnlyList<SceneDefinition> _definitions = [];

    /// <summary>Holds the objects that outlive scenes. It is not among <see cref="Loaded"/>.</summary>
    public static Scene Persistent { get; private set; } = new("Persistent");

    public static IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>A scene is to be loaded or unloaded at the start of the next frame.</summary>
    public static bool IsSwitching => _operations.Count > 0;

    /// <summary>The scene that takes new root objects.</summary>
    public static Scene? Active { get; set; }

    public static Scene? Find(string name) => _loaded.FindLast(scene => scene.Name == name);

    /// <summary>Replaces every loaded scene with the first one, and so starts the game afresh.</summary>
    public static SceneOperation LoadFirst() => Load(_definitions[0].Name);

    /// <summary>Replaces every loaded scene.</summary>
    public static SceneOperation Load(string name) => Enqueue(() =>
    {
        var definition = Definition(name);
        RemoveAll();
        Create(definition);
    });

    public static SceneOperation LoadAdditive(string name) => Enqueue(() => Create(Definition(name)));

    public static SceneOperation Unload(Scene scene) => Enqueue(() => Remove(scene));

    /// <summary>Brings a newly built object to life as a root of the active scene.</summary>
    public static T Spawn<T>(T root) where T : SceneObject
    {
        root.MoveTo(null, Active ?? Persistent);
        return root;
    }

    public static void KeepAcrossLoads(SceneObject root) => root.MoveTo(null, Persistent);

    internal static void Reset(IReadOnlyList<SceneDefinition> definitions)
    {
        DestroyEverything();
        _definitions = definitions;
        if (definitions.Count > 0)
            LoadFirst();
    }

    internal static void RunOperations()
    {
        for (var due = _operations.Count; due > 0; due--)
            _operations.Dequeue().Run();
    }

    internal static void DestroyEverything()
    {
        RemoveAll();
        Persistent.DestroyObjects();
        Persistent = new(Persistent.Name);
        _operations.Clear();
    }

    private static SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        _operations.Enqueue(operation);
        return operation;
    }

    private static SceneDefinition Definition(string name) =>
        _definitions.FirstOrDefault(definition => definition.Name == name)
        ?? throw new InvalidOperationException($"There is no scene named \"{name}\".");

    private static void Create(SceneDefinition definition)
    {
        var roots = definition.Build().ToArray();
        var scene = new Scene(definition.Name);
        _loaded.Add(scene);
        Active ??= scene;
        foreach (var root in roots)
            root.MoveTo(null, scene);
        Log.Info($"[SceneManager]: Loaded {scene.Name}.");
    }

    private static void RemoveAll()
    {
        while (_loaded is [var scene, ..])
            Remove(scene);
    }

    private static void Remove(Scene scene)
    {
        if (!_loaded.Remove(scene))
            return;

        if (Active == scene)
            Active = _loaded.FirstOrDefault();
        scene.DestroyObjects();
        Log.Info($"[SceneManager]: Unloaded {scene.Name}.");
    }
}
