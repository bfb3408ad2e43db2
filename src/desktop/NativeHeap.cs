using System.Runtime.InteropServices;

namespace XQ.Desktop;

/// <summary>
/// The C library's heap, which the graphics driver keeps its pictures in when it draws in software. Its two calls are
/// glibc's own, looked up once: another C library goes without them.
/// </summary>
public static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int PictureSize = 128 * 1024;

    private static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Export("mallopt");
    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");

    /// <summary>
    /// Every scene frees pictures and loads others. Left to itself, the heap raises the size above which it maps memory of
    /// its own each time such a picture is freed, and from then on keeps the next ones inside, where freeing them gives
    /// nothing back: resident memory would creep up from match to match.
    /// </summary>
    public static void ReturnFreedPictures()
    {
        if (SetOption != null)
            _ = SetOption(MmapThreshold, PictureSize);
    }

    /// <summary>
    /// Hands back what the heaps hold free: at a scene switch, once the last scene's pictures are gone, and after the runtime
    /// has compiled a batch of the new scene's code. The runtime compiles code again at full speed on threads of its own,
    /// in the first seconds that the code runs, and each of those threads keeps a heap of the scratch memory that it freed:
    /// a few seconds in a menu leave some 4 MB there, which would otherwise stay for the rest of the game.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (Trim != null)
            _ = Trim(0);
    }

    private static nint Export(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
