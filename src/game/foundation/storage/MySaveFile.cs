namespace XQ.Storage;

/// <summary>One save tree on disk, with its previous version beside it. At every moment one of the two is whole.</summary>
public sealed class MySaveFile(string treeName, string folder)
{
    public const string StorageDataName = "Data";

    private const string BackupSuffix = ".bak";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private bool _failedToLoad;

    public string Folder => folder;

    public string FilePath => Path.Combine(folder, StorageDataName);

    public string BackupPath => FilePath + BackupSuffix;

    private string TemporaryPath => FilePath + ".tmp";

    /// <summary>
    /// The file's tree, else the backup's. Only a first run starts afresh: when neither can be used, the file's own error
    /// is thrown, because an empty tree would soon be saved over what might still be rescued.
    /// </summary>
    public MyStorageDictionary Load()
    {
        _failedToLoad = false;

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
            if (TryReadBackup() is { } backup)
                return backup;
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
        {
            options.UnixCreateMode = OwnerOnly;
            File.Delete(TemporaryPath);
        }

        using (var file = new FileStream(TemporaryPath, options))
        {
            file.Write(encodedTree);
            file.Flush(flushToDisk: true);
        }

        CreateBackup();
        File.Move(TemporaryPath, FilePath, overwrite: true);
        _failedToLoad = false;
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

    private MyStorageDictionary? TryReadBackup()
    {
        try
        {
            return Read(BackupPath);
        }
        catch (Exception error) when (IsLoadFailure(error))
        {
            return null;
        }
    }

    private static bool IsVersionOfTree(FileSystemInfo entry) => entry.Name is StorageDataName or StorageDataName + BackupSuffix;

    private static MyStorageDictionary Read(string path) =>
        MyStorageDictionary.TryDecode(File.ReadAllBytes(path)) ?? throw new InvalidDataException($"{path} is empty or damaged.");

    private static bool IsLoadFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException or InvalidDataException;
}
