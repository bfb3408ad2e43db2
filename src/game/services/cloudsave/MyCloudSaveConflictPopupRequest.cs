/*
 * Hands the conflict popup the two trees to show, the cloud's taken out of its wrapper, and marks
 * it not closable.
 */
using XQ.Storage;

namespace XQ.Popups;

public sealed class MyCloudSaveConflictPopupRequest(MyCloudStorage cloudStorage, MyStorageDictionary localStorage)
    : MyPopupRequestBase(typeof(MyCloudSaveConflictPopup), canBeClosed: false)
{
    public MyStorageDictionary CloudStorage { get; } = cloudStorage.Data;

    public MyStorageDictionary LocalStorage { get; } = localStorage;
}
