namespace XQ;

/// <summary>Remembers the objects that outlive scenes, so that a restart can begin without them.</summary>
public static class MyDontDestroyOnLoadManager
{
    private static readonly List<SceneObject> _dontDestroyObjects = [];

    public static void DontDestroyOnLoad(SceneObject persistent)
    {
        _dontDestroyObjects.RemoveAll(entry => entry.IsDestroyed);
        SceneManager.KeepAcrossLoads(persistent);
        _dontDestroyObjects.Add(persistent);
    }

    /// <summary>Destroys them at once, so that they are gone before the new run creates their successors.</summary>
    public static void DestroyAll()
    {
        var leftovers = _dontDestroyObjects.ToArray();
        _dontDestroyObjects.Clear();
        foreach (var leftover in leftovers)
            leftover.DestroyNow();
    }
}
