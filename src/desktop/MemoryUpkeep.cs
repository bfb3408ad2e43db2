namespace XQ.Desktop;

/// <summary>
/// What keeps the game's memory from creeping up over hours of matches: how the heaps are set up before the first scene,
/// and what is let go once a scene is done. The window follows it, and so does the benchmark that plays many matches.
/// </summary>
public sealed class MemoryUpkeep : IDisposable
{
    private bool _askedToUnload;

    /// <summary>Before the first picture is loaded.</summary>
    public MemoryUpkeep()
    {
        NativeHeap.ReturnFreedPictures();
        Assets.UnloadRequestedEvent += AskToUnload;
    }

    /// <summary>
    /// After a frame is drawn, because decoding the new scene's pictures is what leaves the most garbage: once a scene is
    /// done, only the pictures that the frame showed are kept, and the heaps hand back what they then hold free.
    /// </summary>
    public void AfterDrawing(Renderer renderer, DrawList shown)
    {
        if (!_askedToUnload)
            return;

        _askedToUnload = false;
        renderer.KeepOnlyTexturesOf(shown);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreed();
    }

    public void Dispose() => Assets.UnloadRequestedEvent -= AskToUnload;

    private void AskToUnload() => _askedToUnload = true;
}
