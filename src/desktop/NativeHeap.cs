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
    public static void ReturnFreedPictures() => Call(static () => SetOption(MmapThreshold, PictureSize));

    /// <summary>
    /// The runtime compiles code again at full speed on threads of its own, in the first seconds that the code runs, and
    /// each of those threads keeps a heap of the scratch memory that it freed. A few seconds in a menu leave some 4 MB
    /// there for the rest of the game, unless it is handed back now and then; doing so takes a few milliseconds.
    /// </summary>
    /// <returns>Stops handing back when disposed.</returns>
    public static IDisposable GiveBackFreedNowAndThen() =>
        new Timer(_ => Call(static () => Trim(0)), null, GivingBackPeriod, GivingBackPeriod);

    private static void Call(Func<int> function)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = function();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library; it keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
