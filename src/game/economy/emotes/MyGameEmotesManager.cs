/*
 * Runs the emotes of a match by entity id. An emote activated in the deck arrives at
 * OnDeckEmoteActivated and goes to PerformEmote, which replaces the entity's current emote and
 * starts a timer that later stops the new one. Listeners hear of each start and stop, with
 * separate events for the local player. Initialize needs a matching Release, which ends the
 * running emotes and leaves the deck's event.
 */
using XQ.Enums;

namespace XQ.Model;

/// <summary>Which emote each fighter of a match is showing; never more than one.</summary>
public class MyGameEmotesManager(MyModel model, MyGameBase game)
{
    /// <summary>How many emotes a player can bring into a match.</summary>
    public const int EmoteSlotsAvailable = 6;

    /// <summary>
    /// The timer of each emote by entity id. The key itself marks the entity as showing an emote,
    /// so it must go when the emote ends.
    /// </summary>
    private readonly Dictionary<long, Routine> _entityRoutineDictionary = [];

    public event Action<long, MyUnlockableEmote>? EmoteActivatedEvent;

    public event Action<long>? EmoteDeactivatedEvent;

    public event Action<MyUnlockableEmote>? EmoteActivatedForLocalPlayerEvent;

    public event Action? EmoteDeactivatedForLocalPlayerEvent;

    public bool LocalPlayerEmoteActive => LocalEntityId is { } id && HasEntityActiveEmote(id);

    /// <summary>
    /// Null while no entity is controlled locally; emotes from the deck are then ignored and the
    /// events for the local player stay silent.
    /// </summary>
    protected long? LocalEntityId => game.GameBehaviour.LocallyControlledEntity?.EntityID;

    public virtual void Initialize() => model.ProfileData.EmoteDeck.EmoteActivatedEvent += OnDeckEmoteActivated;

    public virtual void Release()
    {
        // The keys are copied first, because each StopEmote removes an entry while the loop runs.
        foreach (var entityId in _entityRoutineDictionary.Keys.ToArray())
            StopEmote(entityId);
        // Without this the deck would go on calling the manager of a match that is over.
        model.ProfileData.EmoteDeck.EmoteActivatedEvent -= OnDeckEmoteActivated;
    }

    public bool HasEntityActiveEmote(long entityId) => _entityRoutineDictionary.ContainsKey(entityId);

    public virtual void PerformEmote(long entityId, EMyEmote emoteId)
    {
        // Comes before the lookup, so an unknown emote still ends the current one and leaves the
        // entity with none.
        StopEmote(entityId);
        if (FindEmote(emoteId) is { } emote)
            StartEmote(entityId, emote);
    }

    public virtual void StopEmote(long entityId) => StopEmoteInternal(entityId);

    protected MyUnlockableEmote? FindEmote(EMyEmote emoteId) => model.UnlockablesManager.GetUnlockable(emoteId);

    protected void StartEmote(long entityId, MyUnlockableEmote emote)
    {
        // The timer of an emote that is replaced without a stop must not cut this one short.
        _entityRoutineDictionary.GetValueOrDefault(entityId)?.Stop();
        // Stored before the events are raised, so a listener that asks HasEntityActiveEmote is
        // told yes.
        _entityRoutineDictionary[entityId] =
            game.RoutineRunner.StartRoutine(StopEmoteAfter(emote.Properties.DurationSeconds, entityId));

        EmoteActivatedEvent?.Invoke(entityId, emote);
        if (entityId == LocalEntityId)
            EmoteActivatedForLocalPlayerEvent?.Invoke(emote);
    }

    protected virtual void StopEmoteInternal(long entityId)
    {
        // Removing the entry first makes a second stop do nothing, and listeners called below
        // already find the entity without an emote.
        if (!_entityRoutineDictionary.Remove(entityId, out var routine))
            return;

        routine.Stop();
        EmoteDeactivatedEvent?.Invoke(entityId);
        if (entityId == LocalEntityId)
            EmoteDeactivatedForLocalPlayerEvent?.Invoke();
    }

    private IEnumerator<Wait> StopEmoteAfter(float seconds, long entityId)
    {
        yield return Wait.RealSeconds(seconds);
        // Takes the same way as a stop from outside, so the events are raised here too.
        StopEmote(entityId);
    }

    private void OnDeckEmoteActivated(EMyEmote emoteId)
    {
        if (LocalEntityId is { } id)
            PerformEmote(id, emoteId);
    }
}
