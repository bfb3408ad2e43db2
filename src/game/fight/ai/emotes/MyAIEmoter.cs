using XQ.Enums;
using XQ.Properties;
using static XQ.Enums.EMyEmote;

namespace XQ.Model;

/// <summary>Makes the computer greet, gloat and sulk as a person would: not every time, and a moment late.</summary>
internal sealed class MyAIEmoter(MyBout bout, MyBaseGameState gameState, MyGameEmotesManager emotes)
{
    private static readonly MyEmoteAction _greeting = new((Ez, 5), (Laugh, 10), (Heart, 20), (ThumbsUp, 15));
    private static readonly MyEmoteAction _taunt = new((Ez, 10), (ThumbsUp, 10), (Laugh, 15));
    private static readonly MyEmoteAction _wasBlocked = new((Crying, 10), (Angry, 40));
    private static readonly MyEmoteAction _hasBlocked = new((Laugh, 10), (Ez, 15), (ThumbsUp, 10), (Heart, 5));

    private readonly HitReactions _wasHit = new(
        always: new((Crying, 10), (Angry, 10)),
        lastHalfHeart: new((Crying, 15), (Angry, 10), (GG, 5)),
        quickSecond: new((Crying, 10), (Angry, 25), (ThumbsUp, 10)),
        knockOut: new((Crying, 10), (Angry, 10), (ThumbsUp, 15), (GG, 20)));

    private readonly HitReactions _hasHit = new(
        always: new((Laugh, 10), (Ez, 5), (ThumbsUp, 5)),
        lastHalfHeart: new((Laugh, 15), (Ez, 10), (ThumbsUp, 5), (GG, 10)),
        quickSecond: new((Laugh, 15), (Ez, 10), (ThumbsUp, 5), (Heart, 5)),
        knockOut: new((Laugh, 10), (Ez, 10), (ThumbsUp, 10), (GG, 15), (Heart, 10)));

    private Routine? _emoteWaitRoutine;
    private DateTime _distantTauntTimeBaseline;

    private MyAIMetaProperties Tuning => bout.Properties.AIMetaProperties;

    private bool IsEmoting => _emoteWaitRoutine is { IsRunning: true } || emotes.HasEntityActiveEmote(bout.Fighter.EntityID);

    public void Initialize()
    {
        gameState.GameStatusChangedEvent += OnGameStatusChanged;
        foreach (var fighter in (ReadOnlySpan<MyPlayerEntityBaseModel>)[bout.Fighter, bout.Target])
        {
            fighter.PlayerEntityAcknowledgeHitEvent += OnHit;
            fighter.PlayerEntityAttackBlockedEvent += OnBlock;
        }
    }

    public void Release()
    {
        gameState.GameStatusChangedEvent -= OnGameStatusChanged;
        foreach (var fighter in (ReadOnlySpan<MyPlayerEntityBaseModel>)[bout.Fighter, bout.Target])
        {
            fighter.PlayerEntityAcknowledgeHitEvent -= OnHit;
            fighter.PlayerEntityAttackBlockedEvent -= OnBlock;
        }
    }

    /// <summary>In every frame of the fight: taunts a player who has been keeping away.</summary>
    public void Update()
    {
        if (Maths.RoundToInt(bout.Distance / bout.Grid.TileSize) < Tuning.TilesBetweenEntitiesForTaunt)
        {
            _distantTauntTimeBaseline = Time.UtcNow;
        }
        else if ((Time.UtcNow - _distantTauntTimeBaseline).TotalSeconds >= Tuning.SecondsUntilTauntWithTilesInBetween)
        {
            PerformEmote(_taunt);
            _distantTauntTimeBaseline = Time.UtcNow;
        }
    }

    private void OnGameStatusChanged(EMyGameStatus oldStatus, EMyGameStatus newStatus)
    {
        if (newStatus == EMyGameStatus.Countdown)
            PerformEmote(_greeting);
        else if (newStatus == EMyGameStatus.Playing)
            _distantTauntTimeBaseline = Time.UtcNow;
    }

    private void OnHit(MyPlayerEntityBaseModel victim, MyPlayerEntityBaseModel attacker, MyAttackBase attack)
    {
        var reactions = victim == bout.Fighter ? _wasHit : _hasHit;
        if (victim.IsKnockedOut)
            PerformEmote(reactions.KnockOut);
        PerformEmote(reactions.RegisterHit(victim.Health));
    }

    private void OnBlock(MyPlayerEntityBaseModel blocker, MyPlayerEntityBaseModel attacker) =>
        PerformEmote(blocker == bout.Fighter ? _hasBlocked : _wasBlocked);

    private void PerformEmote(MyEmoteAction action)
    {
        if (action.GetEmote() is var emote and not None && !IsEmoting)
            _emoteWaitRoutine = bout.Runner.StartRoutine(EmoteAfterDelay(emote));
    }

    private IEnumerator<Wait> EmoteAfterDelay(EMyEmote emote)
    {
        yield return Wait.RealSeconds(Rng.Range(Tuning.MinAIEmoteDelay, Tuning.MaxAIEmoteDelay));
        emotes.PerformEmote(bout.Fighter.EntityID, emote);
    }

    /// <summary>How the computer feels about the hits on one of the fighters. The more a hit matters, the likelier an emote.</summary>
    private sealed class HitReactions(
        MyEmoteAction always, MyEmoteAction lastHalfHeart, MyEmoteAction quickSecond, MyEmoteAction knockOut)
    {
        private const double QuickSeconds = 3;

        private DateTime _lastHit = DateTime.MinValue;

        public MyEmoteAction KnockOut => knockOut;

        public MyEmoteAction RegisterHit(int healthLeft)
        {
            var action = always;
            if (healthLeft == 1)
                action += lastHalfHeart;
            if ((Time.UtcNow - _lastHit).TotalSeconds <= QuickSeconds)
                action += quickSecond;
            _lastHit = Time.UtcNow;
            return action;
        }
    }
}
