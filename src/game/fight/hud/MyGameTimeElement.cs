/*
 * Reads the remaining time from the game state each frame, but rewrites the text only when the
 * whole second changes.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;

namespace XQ.View;

/// <summary>The round clock, which shows only while the fight runs.</summary>
public sealed class MyGameTimeElement : Component
{
    private MyBaseGameState? _gameState;
    /// <summary>
    /// No time of zero or more matches -1, so the first update writes the text even at 0:00.
    /// </summary>
    private int _shownSeconds = -1;

    public required MyXQText TimeText { get; init; }

    public required SceneObject TimeTextObject { get; init; }

    public void Initialize(MyBaseGameState gameState) => _gameState = gameState;

    protected override void OnUpdate()
    {
        if (_gameState is null)
            return;

        TimeTextObject.SetActive(_gameState.GameStatus == EMyGameStatus.Playing);
        // The cast drops the fraction: 65.9 seconds become 65 and read 1:05.
        var seconds = (int)_gameState.RoundTimeLeft.TotalSeconds;
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        TimeText.SetText(MyLocalizedString.Literal($"{seconds / 60}:{seconds % 60:00}"));
    }
}
