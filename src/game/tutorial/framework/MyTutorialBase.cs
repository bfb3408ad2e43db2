using XQ.Enums;
using XQ.Storage;

namespace XQ.Tutorial;

/// <summary>
/// A list of steps, run in order on the model's runner, so that they outlive a scene. Only the number of the step is saved:
/// after a restart, that step begins again.
/// </summary>
public abstract class MyTutorialBase(MyModel model)
{
    public const string IsCompletedKey = "IsCompleted";
    public const string TutorialStepKey = "CurrentStep";

    private MyStorageDictionary _storage = new();
    private MyBaseTutorialStep? _currentStepInstance;
    private Routine? _currentStepRoutine;
    private bool _trainerReady;
    private bool _bubbleReady;
    private bool _waitingForDisplayUpdateToProgress;

    public event Action? TutorialCompletedEvent;

    public event Action? TutorialDisplayChangedEvent;

    /// <summary>A step has begun.</summary>
    public event Action? TutorialStepProgressedEvent;

    public enum TutorialDisplayMode
    {
        None,

        /// <summary>The trainer says a line, and waits for a click.</summary>
        Trainer,

        /// <summary>A text box says what to do.</summary>
        TextBubble,
    }

    public abstract EMyTutorial Tutorial { get; }

    public string Key => KeyOf(Tutorial);

    public bool IsActive { get; private set; }

    public bool IsCompleted { get; private set; }

    public int CurrentStep { get; private set; }

    /// <summary>What a step published last. It stays on screen until the next step publishes something.</summary>
    public MyTutorialDisplayParameters DisplayParameters { get; private set; }

    /// <summary>A tutorial waits for all those before it to be completed.</summary>
    public virtual bool CanStart => !IsActive && !IsCompleted && TutorialManager.ActiveTutorial is null
        && EarlierTutorials.All(TutorialManager.IsTutorialCompleted);

    protected MyModel Model => model;

    protected MyTutorialManager TutorialManager => model.TutorialManager;

    private IEnumerable<EMyTutorial> EarlierTutorials =>
        Enum.GetValues<EMyTutorial>().Where(id => id > EMyTutorial.None && id < Tutorial);

    private bool CanProgress => DisplayParameters.DisplayMode switch
    {
        TutorialDisplayMode.Trainer => _trainerReady,
        TutorialDisplayMode.TextBubble => _bubbleReady,
        _ => true,
    };

    /// <summary>The name of a tutorial's node in the save.</summary>
    public static string KeyOf(EMyTutorial tutorial) => $"Tutorial_{tutorial}";

    /// <summary>The current step, in the tutorial's own enumeration.</summary>
    public T GetCurrentStep<T>() where T : struct, Enum => (T)Enum.ToObject(typeof(T), CurrentStep);

    public T? GetCurrentStepInstance<T>() where T : MyBaseTutorialStep => _currentStepInstance as T;

    public virtual void Deserialize(MyStorageDictionary storage)
    {
        _storage = storage;
        IsCompleted = storage.Get(IsCompletedKey, false);
        CurrentStep = storage.Get(TutorialStepKey, 0);
    }

    public void Serialize()
    {
        _storage.Set(IsCompletedKey, IsCompleted);
        _storage.Set(TutorialStepKey, CurrentStep);
        Serialize(_storage);
    }

    public void RequestTrainerContinue() => _currentStepInstance?.OnTrainerContinue();

    /// <summary>The view owes this call for every line of the trainer's, also when he was already there.</summary>
    public void SetTrainerReady()
    {
        _trainerReady = true;
        _currentStepInstance?.OnTrainerShowingReady();
        if (_waitingForDisplayUpdateToProgress)
            TryProgress();
    }

    /// <summary>The view owes this call for every text in the box, also when the box was already there.</summary>
    public void SetBubbleReady()
    {
        _bubbleReady = true;
        _currentStepInstance?.OnTextBoxShowingReady();
        if (_waitingForDisplayUpdateToProgress)
            TryProgress();
    }

    internal void Start()
    {
        IsActive = true;
        SetCurrentStep(CurrentStep);
    }

    internal void Release()
    {
        DropCurrentStep();
        model.UniversalInputManager.ResetInputsEnabled();
    }

    /// <summary>The step for <see cref="CurrentStep"/>, or none when the tutorial is over.</summary>
    protected abstract MyBaseTutorialStep? CreateStep();

    protected virtual void Serialize(MyStorageDictionary storage)
    {
    }

    private void SetCurrentStep(int index)
    {
        _trainerReady = _bubbleReady = _waitingForDisplayUpdateToProgress = false;
        DropCurrentStep();
        CurrentStep = index;
        _currentStepInstance = CreateStep();
        if (_currentStepInstance is not { } step)
        {
            Complete();
            return;
        }

        step.DisplayParametersUpdatedEvent += OnCurrentStepDisplayParametersUpdated;
        model.RoutineRunner.StartRoutine(CurrentStepRoutine(step), out _currentStepRoutine);
        TutorialStepProgressedEvent?.Invoke();
    }

    private IEnumerator<Wait> CurrentStepRoutine(MyBaseTutorialStep step)
    {
        yield return Wait.For(step.WaitForDependencies());
        yield return Wait.For(step.Progress());
        step.CompleteStep();
        TryProgress();
    }

    private void TryProgress()
    {
        if (CanProgress)
            SetCurrentStep(CurrentStep + 1);
        else
            _waitingForDisplayUpdateToProgress = true;
    }

    private void OnCurrentStepDisplayParametersUpdated() => SetTutorialStepParameters(_currentStepInstance!.DisplayParameters);

    // This locks the keys. The controls on the screen are locked by hiding their regions.
    private void SetTutorialStepParameters(MyTutorialDisplayParameters parameters)
    {
        DisplayParameters = parameters;
        var (movement, kick, punch, block) = parameters.ControlFlags;
        model.UniversalInputManager.SetInputsEnabled(punch, kick, block, movement);
        TutorialDisplayChangedEvent?.Invoke();
    }

    private void Complete()
    {
        (DisplayParameters, IsActive, IsCompleted) = (MyTutorialDisplayParameters.Empty, false, true);
        TutorialDisplayChangedEvent?.Invoke();
        TutorialCompletedEvent?.Invoke();
        Release();
    }

    private void DropCurrentStep()
    {
        _currentStepRoutine?.Stop();
        _currentStepInstance?.DisplayParametersUpdatedEvent -= OnCurrentStepDisplayParametersUpdated;
        _currentStepInstance?.Release();
        _currentStepInstance = null;
    }
}
