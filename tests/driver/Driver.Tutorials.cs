using XQ.Enums;
using XQ.Storage;
using XQ.Tutorial;

namespace XQ.Testing;

public sealed partial class Driver
{
    /// <summary>Saves the tutorials before this one, or all of them, as completed. Call it before the first frame.</summary>
    public Driver SaveAsTaught(EMyTutorial? upTo = null)
    {
        var save = new MyStorageController(DataFolder);
        var tutorials = save.LoadProfileStorage().GetStorageDict(MyTutorialManager.StorageKey, registerIfNonExistent: true);
        foreach (var id in Enum.GetValues<EMyTutorial>().Where(id => id != EMyTutorial.None && !(id >= upTo)))
        {
            var tutorial = tutorials.GetStorageDict(MyTutorialBase.KeyOf(id), registerIfNonExistent: true);
            tutorial.Set(MyTutorialBase.IsCompletedKey, true);
        }

        save.WriteDataToDisk();
        return this;
    }
}
