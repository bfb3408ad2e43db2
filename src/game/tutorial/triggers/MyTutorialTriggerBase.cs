using XQ.Enums;
using XQ.SceneLoading;

namespace XQ.Tutorial;

/// <summary>Offers one tutorial its start after every switch of scenes. The tutorial knows whether its time has come.</summary>
public abstract class MyTutorialTriggerBase
{
    protected MyTutorialTriggerBase(MyTutorialManager tutorialManager)
    {
        TutorialManager = tutorialManager;
        MySceneLoader.SceneChangedEvent += OnSceneChanged;
    }

    public abstract EMyTutorial LinkedTutorial { get; }

    public MyTutorialBase? LinkedTutorialInstance => TutorialManager.Get(LinkedTutorial);

    protected MyTutorialManager TutorialManager { get; }

    public void Release() => MySceneLoader.SceneChangedEvent -= OnSceneChanged;

    protected virtual void TryStart()
    {
        if (LinkedTutorialInstance is { CanStart: true })
            TutorialManager.StartTutorial(LinkedTutorial);
    }

    private void OnSceneChanged(string? oldScene, string newScene) => TryStart();
}
