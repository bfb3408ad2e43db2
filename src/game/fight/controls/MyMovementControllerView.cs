using XQ.Model;

namespace XQ.View;

/// <summary>The movement pad, lit in the direction that the player steers.</summary>
public sealed class MyMovementControllerView : Component
{
    private MyUniversalInputManager? _inputManager;

    public required Image ControllerImage { get; init; }

    /// <summary>Three rows of three, as the directions lie on the pad: from up and left, over idle, to down and right.</summary>
    public required IReadOnlyList<Sprite> DirectionSprites { get; init; }

    public void Initialize(MyUniversalInputManager inputManager) => _inputManager = inputManager;

    protected override void OnUpdate()
    {
        if (_inputManager is not { } input)
            return;

        var row = input.MovementUp ? 0 : input.MovementDown ? 2 : 1;
        var column = input.MovementLeft ? 0 : input.MovementRight ? 2 : 1;
        ControllerImage.Sprite = DirectionSprites[row * 3 + column];
    }
}
