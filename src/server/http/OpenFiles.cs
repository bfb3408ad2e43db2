using System.Runtime.InteropServices;

namespace XQ.Server;

/// <summary>The files that the process may have open, as the system says, on whichever system it runs.</summary>
internal static partial class OpenFiles
{
    private const int LinuxNoFile = 7;
    private const int BsdNoFile = 8;

    /// <summary>The soft limit; a system that sets none, or cannot say, has as good as none.</summary>
    public static long Limit
    {
        get
        {
            if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
                return long.MaxValue;
            try
            {
                return GetLimit(OperatingSystem.IsLinux() ? LinuxNoFile : BsdNoFile, out var limit) == 0
                    ? (long)Math.Min(limit.Soft, long.MaxValue)
                    : long.MaxValue;
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                return long.MaxValue;
            }
        }
    }

    /// <summary>The files open now, the runtime's own among them; none where the system does not list them.</summary>
    public static int InUse
    {
        get
        {
            var listed = OperatingSystem.IsLinux() ? "/proc/self/fd" : "/dev/fd";
            return !OperatingSystem.IsWindows() && Directory.Exists(listed) ? Directory.GetFileSystemEntries(listed).Length : 0;
        }
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out ResourceLimit limit);

    /// <summary>The system's own layout: the soft limit, which holds, and the hard one, to which it may be raised.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct ResourceLimit(nuint Soft, nuint Hard);
}
