/*
 * Chooses the text, the number and the pointer by reading the game status each frame, but leaves
 * the screen through the status event. Initialize hands over the state and subscribes; before it
 * runs, no status matches and an update changes nothing. Playing or Ended stops the pointer and
 * deactivates the view's own object, and nothing here activates it again.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.Tutorial;
using XQ.UserInterface;
using XQ.Utils;
using static XQ.Tutorial.MyTutorialPointTarget;

namespace XQ.View;

/// <summary>Counts down to the bell, and meanwhile points out which fighter is the player's.</summary>
public sealed class MyGameCountdownView : Component
{
    private const float PointerOffset = 0.6f;

    private MyBaseGameState? _gameState;
    private MyBaseGameBehaviour _baseGameBehaviour = null!;

    public required Image CountdownImage { get; init; }

    /// <summary>The numbers from one upwards.</summary>
    public required IReadOnlyList<Sprite> NumberSprites { get; init; }

    public required MyXQText GetReadyText { get; init; }

    /// <summary>Takes the last number's place at the bell. It lies outside this view, which goes then.</summary>
    public required SceneObject FightBanner { get; init; }

    public required MyTutorialPointer CharacterPointer { get; init; }

    public void Initialize(
        MyBaseGameState gameState, MyBaseGameBehaviour gameBehaviour, MyBaseEntityManagerView entityManagerView)
    {
        (_gameState, _baseGameBehaviour) = (gameState, gameBehaviour);
        CharacterPointer.Initialize(entityManagerView);
        CharacterPointer.Stop();
        gameState.GameStatusChangedEvent += OnGameStatusChanged;
    }

    protected override void OnUpdate()
    {
        var fighter = _baseGameBehaviour?.LocallyControlledEntity;
        if (_gameState?.GameStatus == EMyGameStatus.WaitingToStart)
        {
            GetReadyText.SetText(MyLocalization.Key(fighter is null ? "waiting_for_players" : "prepare"));
        }
        else if (_gameState?.GameStatus == EMyGameStatus.Countdown)
        {
            GetReadyText.SetText(MyLocalization.Key("get_ready"));
            // Rounding up keeps a number for its whole second: 2.3 seconds left still show 3.
            ShowNumber((int)MathF.Ceiling(_gameState.CountdownSecondsLeft));
            // The fighter may appear in the middle of the countdown, so this is tried each frame;
            // IsPointing keeps the target from being set again.
            if (fighter is not null && !CharacterPointer.IsPointing)
                CharacterPointer.SetTarget(CreateEntityTarget(fighter, PointerStyleType.Pointing, PointerOffset));
        }
    }

    protected override void OnDestroyed() => _gameState?.GameStatusChangedEvent -= OnGameStatusChanged;

    // By the event, because this view does not update while a tutorial hides its region.
    private void OnGameStatusChanged(EMyGameStatus oldStatus, EMyGameStatus newStatus)
    {
        if (newStatus is not (EMyGameStatus.Playing or EMyGameStatus.Ended))
            return;

        // The banner belongs to the bell alone, so reaching Playing from another status, or Ended,
        // switches it off.
        FightBanner.SetActive((oldStatus, newStatus) is (EMyGameStatus.Countdown, EMyGameStatus.Playing));
        CharacterPointer.Stop();
        Owner.SetActive(false);
    }

    private void ShowNumber(int seconds)
    {
        // Three seconds take index 2. Zero is raised to one, so the last number stays until the
        // status changes, and a count beyond the list gives no sprite.
        var number = NumberSprites.ElementAtOrDefault(Math.Max(seconds, 1) - 1);
        // This runs every frame, and without the return the number would pop each time.
        if (number == CountdownImage.Sprite)
            return;

        CountdownImage.Sprite = number;
        CountdownImage.Owner.Pop();
    }
}
