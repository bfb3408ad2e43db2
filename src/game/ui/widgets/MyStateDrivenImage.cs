/*
 * Swaps an image's sprite by a flag that is stored first and applied again on creation.
 */
namespace XQ.UserInterface;

/// <summary>Shows one of two sprites.</summary>
public sealed class MyStateDrivenImage : Component
{
    private bool _state;

    public required Image Image { get; init; }

    public required Sprite ActiveStateSprite { get; init; }

    public required Sprite InactiveStateSprite { get; init; }

    public bool InitialState
    {
        init => _state = value;
    }

    public void SetState(bool state)
    {
        _state = state;
        Image.Sprite = state ? ActiveStateSprite : InactiveStateSprite;
    }

    /// <summary>
    /// Applies the stored flag, so a SetState call made before creation wins over InitialState.
    /// </summary>
    protected override void OnCreated() => SetState(_state);
}
