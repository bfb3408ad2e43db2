using System.Runtime;

namespace XQ.Desktop;

/// <summary>
/// What keeps the game's memory from creeping up over hours of matches: how the heaps are set up before the first scene,
/// and what is let go once a scene is done. The window follows it, and so does the benchmark that plays many matches.
/// </summary>
public sealed class MemoryUpkeep : IDisposable
{
    // The runtime compiles a new scene's code in its first seconds, and again at full speed once it runs often, in batches
    // on a thread of its own, whose heap keeps what the compiler freed: for a returning player's first fight, some 4 MB.
    // It is handed back when the compiler pauses, at most every other second; once the scene's code is compiled, there
    // is nothing more to trim.
    private static readonly TimeSpan CompilerPause = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan TrimsApart = TimeSpan.FromSeconds(2);

    private readonly TimeProvider _time = TimeProvider.System;
    private bool _askedToUnload;
    private long _compiledAtTrim;
    private long _trimmedWhen;
    private long _compiled;
    private long _compiledWhen;

    /// <summary>Before the first picture is loaded.</summary>
    public MemoryUpkeep()
    {
        NativeHeap.ReturnFreedPictures();
        Assets.UnloadRequestedEvent += AskToUnload;
    }

    /// <summary>
    /// After a frame is drawn, because decoding the new scene's pictures is what leaves the most garbage: once a scene is
    /// done, only the pictures that the frame showed are kept, and the heaps hand back what they then hold free. They do
    /// again whenever the compiler has paused after compiling more.
    /// </summary>
    public void AfterDrawing(Renderer renderer, DrawList shown)
    {
        var compiled = JitInfo.GetCompiledMethodCount();
        if (compiled != _compiled)
            (_compiled, _compiledWhen) = (compiled, _time.GetTimestamp());

        if (_askedToUnload)
        {
            _askedToUnload = false;
            renderer.KeepOnlyTexturesOf(shown);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GiveBackFreed();
        }
        else if (compiled != _compiledAtTrim && _time.GetElapsedTime(_compiledWhen) >= CompilerPause
            && _time.GetElapsedTime(_trimmedWhen) >= TrimsApart)
        {
            GiveBackFreed();
        }
    }

    public void Dispose() => Assets.UnloadRequestedEvent -= AskToUnload;

    private void GiveBackFreed()
    {
        NativeHeap.GiveBackFreed();
        (_compiledAtTrim, _trimmedWhen) = (_compiled, _time.GetTimestamp());
    }

    private void AskToUnload() => _askedToUnload = true;
}
