/*
 * Answers the events of a bout with emotes from the computer's fighter. Hits, blocks and the
 * countdown arrive as events, and Update adds a taunt when the target stays far off; each of these
 * picks one or more rows of chances. React pours the rows into a single draw, and PerformEmote
 * starts a routine that shows the result after a random delay, unless an emote is already waiting
 * or on show. Update relies on the clock that the change to Playing sets, and Release must undo
 * the subscriptions of OnGameInitialized.
 */
using XQ.Enums;
using XQ.Properties;
using static XQ.Enums.EMyEmote;
using Row = (XQ.Enums.EMyEmote Emote, int Chance)[];

namespace XQ.Model;

/// <summary>Makes the computer greet, gloat and sulk as a person would: not every time, and a moment late.</summary>
internal sealed class MyAIEmoter(MyBout bout, MyBaseGameState gameState, MyGameEmotesManager emotes)
{
    private static readonly Row _greeting = [(Ez, 5), (Laugh, 10), (Heart, 20), (ThumbsUp, 15)];
    private static readonly Row _taunt = [(Ez, 10), (ThumbsUp, 10), (Laugh, 15)];
    private static readonly Row _wasBlocked = [(Crying, 10), (Angry, 40)];
    private static readonly Row _hasBlocked = [(Laugh, 10), (Ez, 15), (ThumbsUp, 10), (Heart, 5)];

    /// <summary>
    /// Always is added to whichever of the next two rows apply, so the three must stay below 99
    /// together to keep the warning quiet: 20 + 30 + 45 = 95. KnockOut is drawn by itself.
    /// </summary>
    private static readonly HitReactions _wasHit = new(
        Always: [(Crying, 10), (Angry, 10)],
        LastHalfHeart: [(Crying, 15), (Angry, 10), (GG, 5)],
        QuickSecond: [(Crying, 10), (Angry, 25), (ThumbsUp, 10)],
        KnockOut: [(Crying, 10), (Angry, 10), (ThumbsUp, 15), (GG, 20)]);

    private static readonly HitReactions _hasHit = new(
        Always: [(Laugh, 10), (Ez, 5), (ThumbsUp, 5)],
        LastHalfHeart: [(Laugh, 15), (Ez, 10), (ThumbsUp, 5), (GG, 10)],
        QuickSecond: [(Laugh, 15), (Ez, 10), (ThumbsUp, 5), (Heart, 5)],
        KnockOut: [(Laugh, 10), (Ez, 10), (ThumbsUp, 10), (GG, 15), (Heart, 10)]);

    private readonly HitWithinTimeCheck _aiAgainstPlayerTwice = new(seconds: 3, timesHitGoal: 2);
    private readonly HitWithinTimeCheck _playerAgainstAITwice = new(seconds: 3, timesHitGoal: 2);
    private Routine? _emoteWaitRoutine;
    /// <summary>
    /// Left at its default, it would lie so far back that the first distant frame taunts, hence the
    /// reset when play begins.
    /// </summary>
    private DateTime _distantTauntTimeBaseline;

    private MyAIMetaProperties Tuning => bout.Properties.AIMetaProperties;

    private bool PerformChecks => gameState.GameStatus == EMyGameStatus.Playing;

    private TimeSpan TimeTilesBetweenEntitiesForTauntWasSatisfied => Time.UtcNow - _distantTauntTimeBaseline;

    private bool IsEmoting => _emoteWaitRoutine is { IsRunning: true } || emotes.HasEntityActiveEmote(bout.Fighter.EntityID);

    public void OnGameInitialized()
    {
        gameState.GameStatusChangedEvent += OnGameStatusChanged;
        bout.Fighter.PlayerEntityAcknowledgeHitEvent += OnHit;
        bout.Target.PlayerEntityAcknowledgeHitEvent += OnHit;
        bout.Fighter.PlayerEntityAttackBlockedEvent += OnBlock;
        bout.Target.PlayerEntityAttackBlockedEvent += OnBlock;
    }

    public void Release()
    {
        gameState.GameStatusChangedEvent -= OnGameStatusChanged;
        bout.Fighter.PlayerEntityAcknowledgeHitEvent -= OnHit;
        bout.Target.PlayerEntityAcknowledgeHitEvent -= OnHit;
        bout.Fighter.PlayerEntityAttackBlockedEvent -= OnBlock;
        bout.Target.PlayerEntityAttackBlockedEvent -= OnBlock;
    }

    /// <summary>In every frame: taunts a player who has been keeping away.</summary>
    public void Update()
    {
        if (!PerformChecks)
            return;

        if (Maths.RoundToInt(bout.Distance / bout.Grid.TileSize) < Tuning.TilesBetweenEntitiesForTaunt)
        {
            _distantTauntTimeBaseline = Time.UtcNow;
        }
        else if (TimeTilesBetweenEntitiesForTauntWasSatisfied.TotalSeconds >= Tuning.SecondsUntilTauntWithTilesInBetween)
        {
            // The clock restarts even if the draw is silent. Otherwise the draw would be repeated
            // in every frame, and its 35 in a hundred would soon pass.
            React(_taunt);
            _distantTauntTimeBaseline = Time.UtcNow;
        }
    }

    private void OnGameStatusChanged(EMyGameStatus oldStatus, EMyGameStatus newStatus)
    {
        if (newStatus == EMyGameStatus.Countdown)
            React(_greeting);
        else if (newStatus == EMyGameStatus.Playing)
            _distantTauntTimeBaseline = Time.UtcNow;
    }

    /// <summary>The more a hit matters, the likelier an emote.</summary>
    private void OnHit(MyPlayerEntityBaseModel victim, MyPlayerEntityBaseModel attacker, MyAttackBase attack)
    {
        var (reactions, twice) = victim == bout.Fighter ? (_wasHit, _playerAgainstAITwice) : (_hasHit, _aiAgainstPlayerTwice);
        twice.RegisterHit();
        // A knock-out draws twice. The second draw counts only if the first was silent, since a
        // waiting emote turns others away: with Always alone that makes 55 + 45 × 20% = 64 in a
        // hundred.
        if (victim.IsKnockedOut)
            React(reactions.KnockOut);
        React(
            reactions.Always,
            victim.Health == 1 ? reactions.LastHalfHeart : [],
            twice.CheckSatisfied ? reactions.QuickSecond : []);
    }

    private void OnBlock(MyPlayerEntityBaseModel blocker, MyPlayerEntityBaseModel attacker) =>
        React(blocker == bout.Fighter ? _hasBlocked : _wasBlocked);

    private void React(params Row[] rows)
    {
        var action = new EmoteAction();
        foreach (var (emote, chance) in rows.SelectMany(row => row))
            action.AddWithChanceInHundred(emote, chance);
        PerformEmote(action);
    }

    private void PerformEmote(EmoteAction action)
    {
        // An emote drawn while another is pending is lost, not queued.
        if (action.GetEmote() is var emote and not None && !IsEmoting)
            _emoteWaitRoutine = bout.Runner.StartRoutine(EmoteAfterDelay(emote));
    }

    private IEnumerator<Wait> EmoteAfterDelay(EMyEmote emote)
    {
        yield return Wait.RealSeconds(Rng.Range(Tuning.MinAIEmoteDelay, Tuning.MaxAIEmoteDelay));
        emotes.PerformEmote(bout.Fighter.EntityID, emote);
    }

    private sealed record HitReactions(Row Always, Row LastHalfHeart, Row QuickSecond, Row KnockOut);

    /// <summary>A hundred lots, of which the blank ones mean silence.</summary>
    private sealed class EmoteAction
    {
        private const int Lots = 100;

        private readonly List<EMyEmote> _emoteList = new(Lots);

        public void AddWithChanceInHundred(EMyEmote emote, int chance)
        {
            _emoteList.AddRange(Enumerable.Repeat(emote, chance));
            // Lots past the hundredth can't be drawn, so the rows added last would lose their
            // share.
            if (_emoteList.Count >= Lots - 1)
                Log.Warning("[MyAIEmoter]: Emote chances sum up to (over) a 100%!");
        }

        /// <summary>
        /// For the greeting, lots 0 to 4 give Ez, 5 to 14 Laugh, 15 to 34 Heart, 35 to 49 ThumbsUp,
        /// and 50 to 99 None.
        /// </summary>
        public EMyEmote GetEmote() => Rng.Range(0, Lots) is var lot && lot < _emoteList.Count ? _emoteList[lot] : None;
    }

    /// <summary>Counts a chain of hits, each within so many seconds of the one before.</summary>
    private sealed class HitWithinTimeCheck(double seconds, int timesHitGoal)
    {
        private DateTime _lastHit = DateTime.MinValue;
        private int _timesHit;

        /// <summary>
        /// Doesn't lapse with time, only with the next late hit, so read it right after
        /// RegisterHit.
        /// </summary>
        public bool CheckSatisfied => _timesHit >= timesHitGoal;

        public void RegisterHit()
        {
            // With 3 seconds, hits at 0, 2 and 5 count 1, 2 and 3, as a gap of exactly 3 still
            // belongs to the chain; one at 9 starts again at 1.
            _timesHit = (Time.UtcNow - _lastHit).TotalSeconds > seconds ? 1 : _timesHit + 1;
            _lastHit = Time.UtcNow;
        }
    }
}
