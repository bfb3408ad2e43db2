/*
 * Relays emote events from a match's manager to the bubble of the fighter concerned. Initialize
 * subscribes, and both handlers look the fighter up afresh by entity id through BubbleOf, so no
 * view is cached here. OnDestroyed undoes the subscriptions.
 */
using XQ.Model;

namespace XQ.View;

/// <summary>Takes the emotes of a match to the bubbles of its fighters.</summary>
public sealed class MyGameEmotesManagerView : Component
{
    private MyGameEmotesManager? _gameEmotesManager;
    private MyBaseEntityManagerView _entityManagerView = null!;

    public void Initialize(MyGameEmotesManager gameEmotesManager, MyBaseEntityManagerView entityManagerView)
    {
        (_gameEmotesManager, _entityManagerView) = (gameEmotesManager, entityManagerView);
        gameEmotesManager.EmoteActivatedEvent += OnEmoteActivated;
        gameEmotesManager.EmoteDeactivatedEvent += OnEmoteDeactivated;
    }

    protected override void OnDestroyed()
    {
        _gameEmotesManager?.EmoteActivatedEvent -= OnEmoteActivated;
        _gameEmotesManager?.EmoteDeactivatedEvent -= OnEmoteDeactivated;
    }

    private void OnEmoteActivated(long entityId, MyUnlockableEmote emote) => BubbleOf(entityId)?.PlayEmote(emote);

    private void OnEmoteDeactivated(long entityId) => BubbleOf(entityId)?.StopEmote();

    /// <summary>
    /// Gives null for an id that has no entity view, and the ?. in both handlers then drops the
    /// event.
    /// </summary>
    private MyEmoteView? BubbleOf(long entityId) =>
        _entityManagerView.TryGetEntity(entityId, out var view) ? view.EmoteView : null;
}
