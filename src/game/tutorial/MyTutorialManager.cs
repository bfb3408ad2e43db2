using XQ.Enums;
using XQ.Model;
using XQ.Storage;
using XQ.Tutorial;

namespace XQ;

/// <summary>Owns the five tutorials, runs at most one at a time, and saves how far each has come.</summary>
public sealed class MyTutorialManager(MyStorageDictionary storage, MyModel model)
{
    public const string StorageKey = "TutorialManager";
    public const string ActiveTutorialKey = "ActiveTutorial";

    private readonly Dictionary<EMyTutorial, MyTutorialBase> _tutorialDictionary = [];
    private readonly EMyTutorial _lastActiveTutorialId = (EMyTutorial)storage.Get(ActiveTutorialKey, (int)EMyTutorial.None);
    private MyTutorialTriggerBase[] _triggers = [];

    public event Action? ActiveTutorialChangedEvent;

    /// <summary>Raised while the tutorial is still the <see cref="ActiveTutorial"/>.</summary>
    public event Action<MyTutorialBase>? ActiveTutorialCompletedEvent;

    public MyTutorialBase? ActiveTutorial
    {
        get;
        private set
        {
            field?.TutorialCompletedEvent -= OnActiveTutorialCompleted;
            field = value;
            field?.TutorialCompletedEvent += OnActiveTutorialCompleted;
            ActiveTutorialChangedEvent?.Invoke();
        }
    }

    /// <summary>Not part of the constructor, since a tutorial may start at once, and needs every other manager then.</summary>
    public void CreateTutorials()
    {
        MyTutorialBase[] tutorials =
        [
            new MyIntroductionTutorial(model),
            new MyAskForNameTutorial(model),
            new MyHeartsTutorial(model),
            new MyPurchaseArenaTutorial(model),
            new MyEmotesAddedTutorial(model),
        ];
        foreach (var tutorial in tutorials)
        {
            tutorial.Deserialize(storage.GetStorageDict(tutorial.Key, registerIfNonExistent: true));
            _tutorialDictionary.Add(tutorial.Tutorial, tutorial);
        }

        RegisterTriggers();
        StartTutorial(_lastActiveTutorialId);
    }

    public MyTutorialBase? Get(EMyTutorial id) => _tutorialDictionary.GetValueOrDefault(id);

    public bool IsTutorialCompleted(EMyTutorial id) => Get(id) is { IsCompleted: true };

    public bool IsGameActive<T>() where T : MyGameBase => model.Game is T;

    /// <summary>Starts it at its saved step, if its time has come.</summary>
    public void StartTutorial(EMyTutorial id)
    {
        if (Get(id) is not { CanStart: true } tutorial)
            return;

        // One that was saved beyond its last step has completed by the time that this call returns.
        tutorial.Start();
        if (tutorial.IsActive)
            ActiveTutorial = tutorial;
    }

    public void Serialize()
    {
        storage.Set(ActiveTutorialKey, (int)(ActiveTutorial?.Tutorial ?? EMyTutorial.None));
        foreach (var tutorial in _tutorialDictionary.Values)
            tutorial.Serialize();
    }

    public void Release()
    {
        foreach (var tutorial in _tutorialDictionary.Values)
            tutorial.Release();
        foreach (var trigger in _triggers)
            trigger.Release();
    }

    private void RegisterTriggers() => _triggers =
    [
        new MyIntroductionTutorialTrigger(this),
        new MyAskForNameTutorialTrigger(this),
        new MyHeartsTutorialTrigger(this),
        new MyPurchaseArenaTutorialTrigger(this),
        new MyEmotesAddedTutorialTrigger(this),
    ];

    private void OnActiveTutorialCompleted()
    {
        ActiveTutorialCompletedEvent?.Invoke(ActiveTutorial!);
        ActiveTutorial = null;
    }
}
