using XQ.Enums;
using XQ.Popups;

namespace XQ.Bootstrapper;

public sealed class MyMainMenuBootstrapper : MySceneBootstrapper
{
    public required MyPopupManagerView PopupHost { get; init; }

    protected override void Initialize(MyModel model)
    {
        PopupHost.Initialize(model, model.HudRegionManager, model.PopupManager);
        model.TimedOpponentRegistrar.ClearAIMatchCount();
        if (model.SoundManager.MusicClip is not null)
            model.SoundManager.PlayMusic(EMyMusicClip.None);
    }
}
