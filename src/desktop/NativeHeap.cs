using System.Runtime.InteropServices;

namespace XQ.Desktop;

/// <summary>The C library's heap, which the graphics driver keeps its pictures in when it draws in software.</summary>
public static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int PictureSize = 128 * 1024;

    private static readonly TimeSpan GivingBackPeriod = TimeSpan.FromSeconds(5);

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

    /// <summary>
    /// The runtime compiles code again at full speed on threads of its own, in the first seconds that the code runs, and
    /// each of those threads keeps a heap of the scratch memory that it freed. A few seconds in a menu leave some 4 MB
    /// there for the rest of the game, unless it is handed back now and then; doing so takes a few milliseconds.
    /// </summary>
    /// <returns>Stops handing back when disposed.</returns>
    public static IDisposable GiveBackFreedNowAndThen() =>
        new Timer(_ => GiveBackFreed(), null, GivingBackPeriod, GivingBackPeriod);

    private static void GiveBackFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which gives back what it will.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
