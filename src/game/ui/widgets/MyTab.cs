/*
 * Turns clicks on its button into an event that carries the index given by the tab strip, and
 * shows selection through the background's sprite.
 */
namespace XQ.UserInterface;

/// <summary>One tab of a strip.</summary>
public sealed class MyTab : Component
{
    private int _tabIndex;

    /// <summary>Raised with the tab's index.</summary>
    public event Action<int>? TabClickedEvent;

    public required Button Button { get; init; }

    public required MyStateDrivenImage Background { get; init; }

    public bool RequiresSocialAuth { get; init; }

    public void Initialize(int index) => _tabIndex = index;

    /// <summary>
    /// Changes the look only; the controller switches the page alongside it.
    /// </summary>
    public void SetSelected(bool selected) => Background.SetState(selected);

    protected override void OnCreated() => Button.ClickedEvent += OnClick;

    private void OnClick() => TabClickedEvent?.Invoke(_tabIndex);
}
