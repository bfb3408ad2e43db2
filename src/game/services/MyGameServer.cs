using XQ.Platform;
using XQ.Storage;

namespace XQ.Model;

/// <summary>
/// Owns the backend client and its companions. It is built before the model, so that the model starts from synchronised
/// data.
/// </summary>
public sealed class MyGameServer
{
    public const string StorageKey = "GameServer";
    public const string PlayFabManagerStorageKey = "PlayFabManager";

    public MyGameServer(
        MyRoutineRunner routineRunner,
        MyStorageDictionary storage,
        MyStorageController storageController,
        PlatformServices platform)
    {
        Platform = platform;
        MyProfileTags.TitleId = platform.Settings.TitleId;

        var firebaseStorage = storage.GetStorageDict(MyFirebaseManager.StorageKey, registerIfNonExistent: true);
        var playFabStorage = storage.GetStorageDict(PlayFabManagerStorageKey, registerIfNonExistent: true);
        FirebaseManager = new MyFirebaseManager(firebaseStorage, routineRunner, platform);
        PlayFabManager = MyPlatformConstants.HasAccountServices
            ? new MyPlayFabAndroidManager(playFabStorage, routineRunner, platform)
            : new MyPlayFabEditorManager(playFabStorage, platform);
        CloudStorageManager = new MyCloudStorageManager(storageController, PlayFabManager, routineRunner);
        MatchAPI = new MyMatchAPI(storage, routineRunner, PlayFabManager);
        UpdateCheckerManager = MyUpdateCheckerManagerBase.CreateInstance(routineRunner, platform);
        UpdateCheckerManager.Initialize();
    }

    public PlatformServices Platform { get; }

    public MyMatchAPI MatchAPI { get; }

    public MyPlayFabManager PlayFabManager { get; }

    public MyFirebaseManager FirebaseManager { get; }

    public MyCloudStorageManager CloudStorageManager { get; }

    public MyUpdateCheckerManagerBase UpdateCheckerManager { get; }

    public void Serialize()
    {
        MatchAPI.Serialize();
        PlayFabManager.Serialize();
        FirebaseManager.Serialize();
    }

    public void Release()
    {
        CloudStorageManager.Release();
        PlayFabManager.Release();
        FirebaseManager.Release();
        MatchAPI.Release();
        UpdateCheckerManager.Release();
    }
}
