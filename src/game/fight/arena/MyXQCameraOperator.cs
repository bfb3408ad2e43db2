/*
 * Drives the arena camera's size from the game status and shakes the camera when the local player
 * takes damage. Initialize subscribes to both events and sets the start size; the countdown status
 * starts the zoom routine, and the change from countdown to playing stops it and sets the final
 * size. The zoomed-arena setting decides which of the two sizes comes first.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.View;

/// <summary>Zooms from one size to the other during the countdown, and shakes when the player is hurt.</summary>
public sealed class MyXQCameraOperator : Component
{
    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 0.5f;

    private MyBaseGameState _gameState = null!;
    private MyGameSettings _gameSettings = null!;
    private MyBaseGameBehaviour? _gameBehaviour;
    private Routine? _zoomRoutine;

    public required Camera GameCamera { get; init; }

    public required float ZoomedOutOrthoSize { get; init; }

    public required float ZoomedInOrthoSize { get; init; }

    /// <summary>
    /// With UseZoomedArena the camera starts zoomed out and ends zoomed in; without it, the other
    /// way round.
    /// </summary>
    private float StartSize => _gameSettings.UseZoomedArena ? ZoomedOutOrthoSize : ZoomedInOrthoSize;

    private float PlaySize => _gameSettings.UseZoomedArena ? ZoomedInOrthoSize : ZoomedOutOrthoSize;

    public void Initialize(MyBaseGameState gameState, MyGameSettings gameSettings, MyBaseGameBehaviour gameBehaviour)
    {
        (_gameState, _gameSettings, _gameBehaviour) = (gameState, gameSettings, gameBehaviour);
        gameBehaviour.LocalPlayerTakeDamageEvent += OnLocalPlayerTakeDamage;
        gameState.GameStatusChangedEvent += OnGameStatusChanged;
        GameCamera.Size = StartSize;
    }

    public void StartZoomRoutine()
    {
        // A zoom still running is left alone, so that two routines do not both write the camera's
        // size.
        if (_zoomRoutine is not { IsRunning: true })
            _zoomRoutine = StartRoutine(Zoom());
    }

    public void StopZoomRoutine() => _zoomRoutine?.Stop();

    protected override void OnDestroyed()
    {
        _gameBehaviour?.LocalPlayerTakeDamageEvent -= OnLocalPlayerTakeDamage;
        _gameState?.GameStatusChangedEvent -= OnGameStatusChanged;
    }

    private void OnGameStatusChanged(EMyGameStatus oldStatus, EMyGameStatus newStatus)
    {
        if (newStatus == EMyGameStatus.Countdown)
        {
            StartZoomRoutine();
        }
        else if ((oldStatus, newStatus) is (EMyGameStatus.Countdown, EMyGameStatus.Playing))
        {
            StopZoomRoutine();
            // Sets the end size exactly, since the routine may be stopped before it gets there.
            GameCamera.Size = PlaySize;
        }
    }

    private IEnumerator<Wait> Zoom()
    {
        // The status changes before the countdown is wound up.
        yield return Wait.Until(() => _gameState.CountdownSecondsLeft > 0);
        // The first positive reading counts as the full length, so the fraction below falls from 1
        // towards 0. If it was 3 seconds and 1.5 are left, the size is halfway between StartSize
        // and PlaySize.
        var duration = _gameState.CountdownSecondsLeft;
        while (_gameState.CountdownSecondsLeft > 0)
        {
            GameCamera.Size = Maths.Lerp(PlaySize, StartSize, _gameState.CountdownSecondsLeft / duration);
            yield return Wait.Frame;
        }
    }

    private void OnLocalPlayerTakeDamage()
    {
        if (_gameSettings.EnableScreenShake)
            GameCamera.Owner.Shake(ShakeSeconds, ShakeStrength);
    }
}
