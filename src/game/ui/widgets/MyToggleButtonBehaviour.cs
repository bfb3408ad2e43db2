/*
 * Links a toggle's clicks to its state: the toggle calls HandleClick, and a derived class answers
 * by firing an event that the toggle draws.
 */
using static XQ.UserInterface.MyToggleButton;

namespace XQ.UserInterface;

/// <summary>Decides what a click on a toggle does, and which state the toggle shows.</summary>
public abstract class MyToggleButtonBehaviour(ToggleState initialState)
{
    public event Action<ToggleState>? ToggleStateUpdateRequestedEvent;

    public ToggleState InitialRequestedState { get; } = initialState;

    /// <summary>
    /// Null before Initialize and after Release, so an override of either must call the base.
    /// </summary>
    protected MyToggleButton? ToggleButton { get; private set; }

    public virtual void Initialize(MyToggleButton toggleButton) => ToggleButton = toggleButton;

    public virtual void Release() => ToggleButton = null;

    public abstract void HandleClick();

    protected static ToggleState StateOf(bool on) => on ? ToggleState.On : ToggleState.Off;

    /// <summary>
    /// Derived classes need this, since C# lets only the declaring class raise an event.
    /// </summary>
    protected void FireToggleStateUpdateRequestedEvent(ToggleState state) => ToggleStateUpdateRequestedEvent?.Invoke(state);
}
