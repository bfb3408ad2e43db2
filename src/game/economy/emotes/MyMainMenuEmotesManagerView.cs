/*
 * Plays a deck emote on the menu fighter and stops it after its duration. The latest activation
 * takes over: it ends the wait of the one before and starts its own.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.View;

/// <summary>Lets the fighter in the main menu try out the emotes of the deck.</summary>
public sealed class MyMainMenuEmotesManagerView : Component
{
    private MyEmoteDeck? _emoteDeck;
    private MyUnlockablesManager _unlockablesManager = null!;
    private Routine? _waitForStopEmoteRoutine;

    public required MyEmoteView EmoteView { get; init; }

    public void Initialize(MyEmoteDeck emoteDeck, MyUnlockablesManager unlockablesManager)
    {
        (_emoteDeck, _unlockablesManager) = (emoteDeck, unlockablesManager);
        emoteDeck.EmoteActivatedEvent += OnEmoteActivated;
    }

    protected override void OnDestroyed() => _emoteDeck?.EmoteActivatedEvent -= OnEmoteActivated;

    private void OnEmoteActivated(EMyEmote emoteId)
    {
        if (_unlockablesManager.GetUnlockable(emoteId) is not { } emote)
            return;

        // Otherwise the older wait would cut the new emote short: with 3-second emotes, one
        // started at second 2 would stop at 3 instead of 5.
        _waitForStopEmoteRoutine?.Stop();
        _waitForStopEmoteRoutine = StartRoutine(Show(emote));
    }

    private IEnumerator<Wait> Show(MyUnlockableEmote emote)
    {
        EmoteView.PlayEmote(emote);
        yield return Wait.RealSeconds(emote.Properties.DurationSeconds);
        EmoteView.StopEmote();
    }
}
