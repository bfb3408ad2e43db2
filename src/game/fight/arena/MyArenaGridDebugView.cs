using XQ.Model;

namespace XQ.View;

/// <summary>Holds what a debug drawing of the grid and the computer's paths would show. No scene has one.</summary>
public sealed class MyArenaGridDebugView : Component
{
    private readonly List<MyArenaGridPath> _paths = [];

    public bool DrawGrid { get; set; }

    public bool DrawActivePaths { get; set; }

    public MyArenaGrid? Grid { get; private set; }

    public IReadOnlyList<MyArenaGridPath> Paths => _paths;

    public void Initialize(MyArenaGrid grid) => Grid = grid;

    public void AddPath(MyArenaGridPath path)
    {
        if (!_paths.Contains(path))
            _paths.Add(path);
    }

    public void RemovePath(MyArenaGridPath path) => _paths.Remove(path);
}
