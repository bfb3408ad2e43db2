namespace XQ.Storage;

/// <summary>One save tree on disk, with its previous version beside it. At every moment one of the two is whole.</summary>
public sealed class MySaveFile(string treeName, string folder)
{
    public const string StorageDataName = "Data";

    private bool _failedToLoad;

    public string FilePath { get; } = Path.Combine(folder, StorageDataName);

    public string BackupPath => FilePath + ".bak";

    private string TemporaryPath => FilePath + ".tmp";

    /// <summary>The file's tree, else the backup's. It starts afresh on a first run, and when only garbage is left.</summary>
    public MyStorageDictionary Load()
    {
        Directory.CreateDirectory(folder);
        _failedToLoad = false;
        if (!File.Exists(FilePath) && !File.Exists(BackupPath)) return new MyStorageDictionary();

        try
        {
            return Read(FilePath)
                ?? FallBackToBackup(new InvalidDataException($"{FilePath} is empty or damaged."))
                ?? new MyStorageDictionary();
        }
        catch (Exception error) when (IsLoadFailure(error))
        {
            if (FallBackToBackup(error) is { } backup) return backup;
            throw;
        }
    }

    /// <summary>The new version is whole and on the disk before the old one moves, and both moves are renames.</summary>
    public void Write(byte[] encodedTree)
    {
        Directory.CreateDirectory(folder);
        using (var file = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write))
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
        if (File.Exists(FilePath) && !_failedToLoad) File.Move(FilePath, BackupPath, overwrite: true);
    }

    private MyStorageDictionary? FallBackToBackup(Exception cause)
    {
        _failedToLoad = true;
        Log.Error($"Exception occurred while attempting to load {treeName} storage. Attempting to load backup. "
            + $"{cause.Message}\n{cause.StackTrace}");
        try
        {
            return Read(BackupPath);
        }
        catch (Exception error) when (IsLoadFailure(error))
        {
            return null;
        }
    }

    private static MyStorageDictionary? Read(string path) => MyStorageDictionary.TryDecode(File.ReadAllBytes(path));

    private static bool IsLoadFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException or InvalidDataException;
}
