namespace XQ.Desktop;

/// <summary>The folder that holds the saves and the log. One copy of the game has it to itself until it disposes of it.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;
    private readonly LogFile _log;

    private DataFolder(string path)
    {
        Path = CreateOwnerOnly(path);
        _lock = Lock(System.IO.Path.Combine(Path, "lock"));
        _log = new LogFile(System.IO.Path.Combine(Path, "game.log"));
    }

    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "xq-boxing");

    public string Path { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot write to the data folder '{path}': {error.Message}", error);
        }
    }

    public void Dispose()
    {
        _log.Dispose();
        _lock.Dispose();
    }

    /// <summary>
    /// The folder holds the account and the device's sign-in, so only its owner may look in. One that an earlier version
    /// made open to all is closed too, but a folder that the game has not used before is left as the player keeps it.
    /// </summary>
    private static string CreateOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path).FullName;

        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        var folder = Directory.CreateDirectory(path, ownerOnly);
        if (File.Exists(System.IO.Path.Combine(folder.FullName, Application.DeviceIdFileName)))
            folder.UnixFileMode = ownerOnly;
        return folder.FullName;
    }

    // The system lets go of the lock when the process dies, so a crash never leaves the folder locked.
    private FileStream Lock(string file)
    {
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new LaunchException($"Another copy of the game is using '{Path}'. Give this one its own --data-dir.", error);
        }
    }

    /// <summary>Windows has a code for it; elsewhere it is the system's "would block".</summary>
    private static bool IsSharingViolation(IOException error) =>
        (error.HResult & 0xFFFF) == (OperatingSystem.IsWindows() ? 32 : OperatingSystem.IsLinux() ? 11 : 35);
}
