using XQ.Enums;

namespace XQ.Storage;

/// <summary>The player's tree as it was pulled from the cloud.</summary>
public sealed class MyCloudStorage(MyStorageDictionary data)
{
    public MyStorageDictionary Data { get; } = data;

    /// <summary>An unusable save reads as an empty tree, which the player is then asked about rather than given.</summary>
    public static MyCloudStorage FromBase64(string text)
    {
        try
        {
            var tree = new MyStorageDictionary(Convert.FromBase64String(text));

            // Both stamps are read now, so that a bad one cannot throw in the middle of the comparison.
            _ = (tree.FileGUID, tree.LastSuccessfulPush);
            return new MyCloudStorage(tree);
        }
        catch (Exception error)
            when (error is FormatException or InvalidDataException or InvalidCastException or ArgumentException)
        {
            return new MyCloudStorage(new MyStorageDictionary());
        }
    }

    public EMyCloudConflictType ResolveConflictType(MyStorageDictionary local)
    {
        if (Data.FileGUID != local.FileGUID)
            return EMyCloudConflictType.FileGUIDMismatch;

        return Data.LastSuccessfulPush.CompareTo(local.LastSuccessfulPush) switch
        {
            > 0 => EMyCloudConflictType.CloudDataNewer,
            < 0 => EMyCloudConflictType.LocalStorageNewer,
            _ => EMyCloudConflictType.None,
        };
    }
}
