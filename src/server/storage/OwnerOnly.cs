namespace XQ.Server;

/// <summary>
/// The server's folder holds every player's saves, friends and error reports, so only the account that runs the server may
/// look in, whatever the umask. SQLite gives its log and shared-memory files the database's own mode, so files that come
/// later are closed as well.
/// </summary>
internal static class OwnerOnly
{
    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    public const UnixFileMode DataFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Makes the folder, or closes one that is open to others, with the files in it, and makes the database file.</summary>
    public static void Prepare(string directory, string databasePath)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(directory);
            return;
        }

        var folder = Directory.CreateDirectory(directory, FolderMode);
        folder.UnixFileMode = FolderMode;
        foreach (var file in folder.EnumerateFiles())
        {
            if ((file.UnixFileMode & ~DataFileMode) != 0)
                file.UnixFileMode &= DataFileMode;
        }

        // An empty file is a new database to SQLite, which would otherwise make it with the umask's mode.
        using var _ = new FileStream(databasePath, Options(FileMode.OpenOrCreate, FileAccess.ReadWrite));
    }

    /// <summary>For a file that the server makes itself: only its owner may read or write it.</summary>
    public static FileStreamOptions Options(FileMode mode, FileAccess access)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = FileShare.ReadWrite | FileShare.Delete };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = DataFileMode;
        return options;
    }
}
