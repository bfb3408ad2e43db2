using System.Runtime.InteropServices;

namespace XQ.Desktop;

/// <summary>The C library's heap, which the graphics driver keeps its pictures in when it draws in software.</summary>
public static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int PictureSize = 128 * 1024;

    /// <summary>
    /// Every scene frees pictures and loads others. Left to itself, the heap raises the size above which it maps memory of
    /// its own each time such a picture is freed, and from then on keeps the next ones inside, where freeing them gives
    /// nothing back: resident memory would creep up from match to match.
    /// </summary>
    public static void ReturnFreedPictures()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MmapThreshold, PictureSize);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library; it keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
