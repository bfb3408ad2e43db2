/*
 * Draws one of three states and passes clicks on to the behaviour it currently holds. Initialize
 * attaches a behaviour, whose event then drives UpdateState; the behaviour reads the toggle's
 * State to decide what a click means. Release cuts that link, and runs before each new attachment
 * and on destruction.
 */
using XQ.Localization;

namespace XQ.UserInterface;

/// <summary>A switch that only shows a state. What a click means is up to its <see cref="MyToggleButtonBehaviour"/>.</summary>
public sealed class MyToggleButton : Component
{
    /// <summary>Degrees in a second.</summary>
    public const float SpinnerSpeed = 600;

    private MyToggleButtonBehaviour? _toggleButtonBehaviour;

    public enum ToggleState
    {
        Off = 0,
        On = 1,

        /// <summary>An answer is awaited, and clicks are not taken.</summary>
        Pending = 2,
    }

    public required MyXQText ToggleLabel { get; init; }

    public required Image ToggleImage { get; init; }

    public required Button ToggleButton { get; init; }

    public required SceneObject SpinnerObject { get; init; }

    public required Sprite GreenToggleSprite { get; init; }

    public required Sprite RedToggleSprite { get; init; }

    public required Sprite GrayEmptyToggleSprite { get; init; }

    public ToggleState State { get; private set; }

    public void Initialize(MyToggleButtonBehaviour behaviour, IMyLocalizedString label)
    {
        // Detaches the earlier behaviour first, so that initializing again, even with the same
        // one, never leaves a double subscription.
        Release();
        ToggleLabel.SetText(label);
        _toggleButtonBehaviour = behaviour;
        behaviour.ToggleStateUpdateRequestedEvent += UpdateState;
        UpdateState(behaviour.InitialRequestedState);
        // Comes after the initial state is drawn, so that a state the behaviour requests from
        // within its own Initialize is not overwritten.
        behaviour.Initialize(this);
    }

    public void Initialize(MyToggleSocialButtonBehaviour behaviour) =>
        Initialize(behaviour, MyToggleSocialButtonBehaviour.GetSocialPlatformName());

    public void Release()
    {
        _toggleButtonBehaviour?.ToggleStateUpdateRequestedEvent -= UpdateState;
        _toggleButtonBehaviour?.Release();
        // With the field cleared, a second Release does nothing and clicks are ignored.
        _toggleButtonBehaviour = null;
    }

    public void UpdateState(ToggleState state)
    {
        State = state;
        ToggleImage.Sprite = state switch
        {
            ToggleState.On => GreenToggleSprite,
            ToggleState.Off => RedToggleSprite,
            _ => GrayEmptyToggleSprite,
        };
        SpinnerObject.SetActive(state == ToggleState.Pending);
        ToggleButton.Interactable = state != ToggleState.Pending;
    }

    public void SetActive(bool active) => Owner.SetActive(active);

    /// <summary>
    /// Reads the field at the time of the click, so this one subscription serves whichever
    /// behaviour is attached then.
    /// </summary>
    protected override void OnCreated() => ToggleButton.ClickedEvent += () => _toggleButtonBehaviour?.HandleClick();

    protected override void OnDestroyed() => Release();
}
