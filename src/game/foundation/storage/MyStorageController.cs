namespace XQ.Storage;

/// <summary>Owns the two save trees: what belongs to this device whoever plays, and what belongs to the player.</summary>
public sealed class MyStorageController(string dataFolder)
{
    public const string StorageRootLocation = "Storage";
    public const string ForeverRootLocation = "P";
    public const string ProfileRootLocation = "ProfileData";

    private MyStorageDictionary? _foreverRoot;
    private MyStorageDictionary? _profileRoot;

    public MyStorageController() : this(Application.DataFolder)
    {
    }

    public string StorageRootPath => Path.Combine(dataFolder, StorageRootLocation);

    public MySaveFile ForeverFile => field ??= new("Forever", Path.Combine(StorageRootPath, ForeverRootLocation));

    public MySaveFile ProfileFile => field ??= new("Profile", Path.Combine(StorageRootPath, ProfileRootLocation));

    /// <summary>The device-wide tree.</summary>
    public MyStorageDictionary ForeverRoot => _foreverRoot ?? throw new InvalidOperationException("The tree is not loaded.");

    /// <summary>The player's tree, which is mirrored to the cloud.</summary>
    public MyStorageDictionary ProfileRoot => _profileRoot ?? throw new InvalidOperationException("The tree is not loaded.");

    /// <summary>The damaged files that loading moved aside, so that the player can be told where they are.</summary>
    public IEnumerable<string> PutAside => ForeverFile.PutAside.Concat(ProfileFile.PutAside);

    public MyStorageDictionary LoadForeverStorage() => _foreverRoot = ForeverFile.Load();

    public MyStorageDictionary LoadProfileStorage() => _profileRoot = ProfileFile.Load();

    public void WriteDataToDisk()
    {
        // Both are encoded first, so that a tree which cannot be encoded leaves the two files in step.
        var forever = _foreverRoot?.Serialize();
        var profile = _profileRoot?.Serialize();
        if (forever is not null)
            ForeverFile.Write(forever);
        if (profile is not null)
            ProfileFile.Write(profile);
    }

    public void OverWriteProfileRootAndSave(MyStorageDictionary root)
    {
        _profileRoot = root;
        WriteDataToDisk();
    }
}
