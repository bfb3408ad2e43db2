namespace XQ.UserInterface;

/// <summary>The plain switch: every click turns it over and reports the new value.</summary>
public sealed class MyToggleOnOffButtonBehaviour(Action<bool>? onToggleAction, bool on) : MyToggleButtonBehaviour(StateOf(on))
{
    public override void HandleClick()
    {
        var turnsOn = ToggleButton?.State == MyToggleButton.ToggleState.Off;
        onToggleAction?.Invoke(turnsOn);
        FireToggleStateUpdateRequestedEvent(StateOf(turnsOn));
    }
}
