using System.Globalization;

namespace XQ.Storage;

/// <summary>One save tree on disk, with its previous version beside it. At every moment one of the two is whole.</summary>
public sealed class MySaveFile(string treeName, string folder)
{
    public const string StorageDataName = "Data";

    private const string BackupSuffix = ".bak";
    private const string DamagedInfix = ".damaged-";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private bool _failedToLoad;

    public string Folder => folder;

    public string FilePath => Path.Combine(folder, StorageDataName);

    public string BackupPath => FilePath + BackupSuffix;

    private string TemporaryPath => FilePath + ".tmp";

    /// <summary>The damaged versions that the last load moved out of the way, if it had to.</summary>
    public IReadOnlyList<string> PutAside { get; private set; } = [];

    /// <summary>
    /// The file's tree, else the backup's. When both hold only damaged bytes, they are moved aside under names of their own
    /// and the tree starts afresh, so that nothing is saved over them. When either cannot be read at all, the file's own
    /// error is thrown: what it holds may still be whole.
    /// </summary>
    public MyStorageDictionary Load()
    {
        (_failedToLoad, PutAside) = (false, []);

        // Listed, because File.Exists also says no for a folder that may not be entered.
        if (!Directory.CreateDirectory(folder).EnumerateFileSystemInfos().Any(IsVersionOfTree))
            return new MyStorageDictionary();

        try
        {
            return Read(FilePath);
        }
        catch (Exception error) when (IsLoadFailure(error))
        {
            _failedToLoad = true;
            Log.Error($"Exception occurred while attempting to load {treeName} storage. Attempting to load backup. "
                + $"{error.Message}\n{error.StackTrace}");
            if (TryReadBackup(out var backupDamaged) is { } backup)
                return backup;
            if (error is InvalidDataException or FileNotFoundException && backupDamaged && TryPutAside())
                return new MyStorageDictionary();
            throw;
        }
    }

    /// <summary>The new version is whole and on the disk before the old one moves, and both moves are renames.</summary>
    public void Write(byte[] encodedTree)
    {
        Directory.CreateDirectory(folder);

        // The device's tree holds the sign-in id and the push token, so no save is for other users to read.
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        using (var file = new FileStream(TemporaryPath, options))
        {
            file.Write(encodedTree);
            file.Flush(flushToDisk: true);
        }

        CreateBackup();
        File.Move(TemporaryPath, FilePath, overwrite: true);
        _failedToLoad = false;

        // A temporary file left by an earlier version keeps the mode that it was made with.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(FilePath, OwnerOnly);
    }

    private void CreateBackup()
    {
        // After a failed load the backup is the only good version.
        if (File.Exists(FilePath) && !_failedToLoad)
            File.Move(FilePath, BackupPath, overwrite: true);

        // One written by an earlier version may still be open to all.
        if (!OperatingSystem.IsWindows() && File.Exists(BackupPath))
            File.SetUnixFileMode(BackupPath, OwnerOnly);
    }

    /// <param name="damaged">Whether the backup is missing or holds no tree, rather than one that cannot be read.</param>
    private MyStorageDictionary? TryReadBackup(out bool damaged)
    {
        try
        {
            damaged = false;
            return Read(BackupPath);
        }
        catch (Exception error) when (IsLoadFailure(error))
        {
            damaged = error is InvalidDataException or FileNotFoundException;
            return null;
        }
    }

    /// <summary>
    /// Each keeps its name, with when it was put aside: "Data.damaged-20260101-120000". Damage that comes again within
    /// the same second gets a count after the time, "Data.damaged-20260101-120000-2", as no rename may overwrite.
    /// </summary>
    private bool TryPutAside()
    {
        var suffix = FreeDamagedSuffix();
        List<(string From, string To)> moved = [];
        try
        {
            foreach (var path in new[] { FilePath, BackupPath }.Where(File.Exists))
            {
                File.Move(path, path + suffix);
                moved.Add((path, path + suffix));
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The player is told that nothing has changed in the folder, so nothing may have.
            Log.Error($"Cannot put the damaged {treeName} storage aside. {error.Message}");
            foreach (var (from, to) in moved)
                File.Move(to, from);
            return false;
        }

        (_failedToLoad, PutAside) = (false, [.. moved.Select(move => move.To)]);
        Log.Warning($"The {treeName} storage was damaged and starts afresh. Put aside: {string.Join(", ", PutAside)}");
        return true;
    }

    /// <summary>One suffix for both, so that the file and its backup can be told apart from those of another time.</summary>
    private string FreeDamagedSuffix()
    {
        var stamp = DamagedInfix + Time.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var suffix = stamp;
        for (var count = 2; File.Exists(FilePath + suffix) || File.Exists(BackupPath + suffix); count++)
            suffix = $"{stamp}-{count}";
        return suffix;
    }

    private static bool IsVersionOfTree(FileSystemInfo entry) => entry.Name is StorageDataName or StorageDataName + BackupSuffix;

    private static MyStorageDictionary Read(string path) =>
        MyStorageDictionary.TryDecode(File.ReadAllBytes(path)) ?? throw new InvalidDataException($"{path} is empty or damaged.");

    private static bool IsLoadFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException or InvalidDataException;
}
