using XQ.Enums;
using XQ.Popups;

namespace XQ.Model;

/// <summary>The referee of a kind of match: it brings in the fighters, starts the countdown and calls the result.</summary>
public abstract class MyBaseGameBehaviour(MyModel model, MyGameBase game)
{
    public const float SecondsWaitAfterKOToShowEndPopup = 2;

    private const int NoClientID = -1;

    private double _preStartSecondsLeft = model.GameProperties.GeneralProperties.PreStartProfileViewDurationSeconds;
    private Routine? _waitingForEndPopupRoutine;

    public event Action<MyPlayerEntityBaseModel>? LocalPlayerEntitySetEvent;

    public event Action<MyPlayerEntityBaseModel>? OpponentEntitySetEvent;

    /// <summary>Like the opponent's, raised while the fighter still has its old health.</summary>
    public event Action? LocalPlayerTakeDamageEvent;

    public event Action? OpponentEntityTakeDamageEvent;

    /// <summary>The end-of-match popups have been requested.</summary>
    public event Action? GameEndWaiterFinishEvent;

    public MyPlayerEntityBaseModel? LocallyControlledEntity
    {
        get;
        protected set => Replace(ref field, value, OnLocalHealthChanged, LocalPlayerEntitySetEvent);
    }

    public MyPlayerEntityBaseModel? OpponentEntity
    {
        get;
        protected set => Replace(ref field, value, OnOpponentHealthChanged, OpponentEntitySetEvent);
    }

    protected MyModel Model => model;

    protected MyGameBase Game => game;

    protected MyProfileData Profile => model.ProfileData;

    protected virtual MyEndOfMatchPopup.ContentType EndPopupContent => MyEndOfMatchPopup.ContentType.NormalEndMatch;

    /// <summary>From here to <see cref="OnGameEnded"/>, closing the game forfeits the match.</summary>
    public virtual void Initialize()
    {
        Profile.SetForfeitedMatch(true);
        game.RoutineRunner.UpdateTickEvent += OnUpdateTick;
    }

    /// <summary>Runs once, when the arena's scene is ready.</summary>
    public abstract void PerformPostGameSceneLoadedOperations();

    public virtual void OnGameRelease()
    {
        game.RoutineRunner.UpdateTickEvent -= OnUpdateTick;
        LocallyControlledEntity = null;
        OpponentEntity = null;
    }

    protected virtual void OnUpdateTick(float deltaTime)
    {
        if (game.GameState.GameStatus == EMyGameStatus.ViewProfiles)
            _preStartSecondsLeft -= deltaTime;
    }

    protected void OnGameEnded() => Profile.SetForfeitedMatch(false);

    protected MyUnlockableCharacter CharacterOf(MyBaseProfileData profile)
    {
        var catalogue = model.UnlockablesManager;
        var id = profile.CharacterStringIdentifier;
        return catalogue.GetUnlockable<MyUnlockableCharacter>(id, catalogue.FirstUnlockedCharacterStringIdentifier)
            ?? throw new InvalidOperationException($"There is no character \"{id}\", and no unlocked one to take its place.");
    }

    /// <summary>The profile's fighter in the home or the guest corner of this match's arena.</summary>
    protected MyFighterSpawn SpawnOf(MyBaseProfileData profile, bool home)
    {
        var (character, hat) = (CharacterOf(profile), profile.HatStringIdentifier);
        return home
            ? new(game.Arena.HomeTeamStartingPosition, EMyOrientation.East, character.HomeTeamPrefabID, hat)
            : new(game.Arena.GuestTeamStartingPosition, EMyOrientation.West, character.GuestTeamPrefabID, hat);
    }

    protected IEnumerator<Wait> TryStartGameCountdownRoutine()
    {
        var state = game.GameState;
        yield return Wait.Until(() => _preStartSecondsLeft <= 0 && state.GameStatus == EMyGameStatus.ViewProfiles);
        state.GameStatus = EMyGameStatus.WaitingToStart;
        yield return Wait.Until(state.StartCountdownIfReady);
    }

    protected Wait UntilFightIsOver() =>
        Wait.Until(() => game.GameState.GameStatus == EMyGameStatus.Playing && game.EntityManager.IsFightOver);

    /// <summary>A blow that was thrown in time may still change the result.</summary>
    protected Wait UntilBlowsHaveLanded() =>
        Wait.While(() => LocallyControlledEntity is { HasActiveAttack: true } || OpponentEntity is { HasActiveAttack: true });

    /// <summary>By knock-out or on time, whoever has more health left wins.</summary>
    protected (EMyMatchOutcome Outcome, MyMatchReport Report) Judge(
        MyPlayerEntityBaseModel player, MyPlayerEntityBaseModel opponent)
    {
        if (player.Health == opponent.Health)
            return (EMyMatchOutcome.Draw, new(MyMatchReport.ResultType.Draw, false, NoClientID, MyBaseGameState.DrawEntityID));

        var hasWon = player.Health > opponent.Health;
        var winner = hasWon ? player : opponent;
        var homeTeamIsWinner = hasWon == game.GameState.IsHomeTeam;
        return (
            hasWon ? EMyMatchOutcome.Winner : EMyMatchOutcome.Loser,
            new(MyMatchReport.ResultType.Conclusive, homeTeamIsWinner, ClientIDOf(winner), winner.EntityID));
    }

    /// <summary>Only the fighters of an online match belong to a client.</summary>
    protected virtual int ClientIDOf(MyPlayerEntityBaseModel fighter) => NoClientID;

    /// <summary>A match counts in three places: overall, for its arena, and for the player's character.</summary>
    protected void CountInStatistics(EMyMatchOutcome outcome)
    {
        var (arena, character) = (game.Arena.ArenaType, CharacterOf(Profile).CharacterId);
        MyBaseStatistics?[] books = [Profile.Statistics, Profile.GetStatistics(arena), Profile.GetStatistics(character)];
        foreach (var statistics in books)
            statistics?.GamesPlayed.Add(1);
        if (outcome == EMyMatchOutcome.Draw)
            return;

        foreach (var statistics in books)
            (outcome == EMyMatchOutcome.Winner ? statistics?.GamesWon : statistics?.GamesLost)?.Add(1);
    }

    /// <summary>For the host to call; the local player is the host of a match against the computer.</summary>
    protected void SendMatchReport(MyMatchReport report, EMyMatchOutcome outcome, string? opponentId)
    {
        var winnerId = outcome switch
        {
            EMyMatchOutcome.Winner => Profile.PlayerID,
            EMyMatchOutcome.Loser => opponentId,
            _ => MyMatchReport.DrawPlayerId,
        };
        var seconds = Maths.RoundToInt(game.GameState.UnscaledMatchTime);
        model.GameServer.MatchAPI.SendMatchReport(report, winnerId, Profile.PlayerID, opponentId, seconds);
    }

    protected void LogMatchResult(string matchType, EMyMatchOutcome outcome) =>
        MyAnalytics.LogMatchResult(matchType, game.GameState.UnscaledMatchTime, outcome switch
        {
            EMyMatchOutcome.Winner => "winner",
            EMyMatchOutcome.Loser => "loser",
            _ => "draw",
        });

    /// <summary>It asks the repeat-opponent limit whether the match counts, so call it before registering there.</summary>
    /// <param name="opponentId">None against the computer.</param>
    protected MyPopupSequence GetGameEndPopupSequence(bool hasWon, MyMatchReport.ResultType result, string? opponentId)
    {
        var registrar = model.TimedOpponentRegistrar;
        var sequence = new MyPopupSequence();
        sequence.Add(new MyEndOfMatchPopupRequest(game.GameEvents, result, hasWon, EndPopupContent, opponentId)
        {
            ScoreCounted = string.IsNullOrWhiteSpace(opponentId)
                ? registrar.ScoreCountsAgainstThisAI
                : registrar.ScoreCountsAgainstThisPlayer(opponentId),
        });
        return sequence;
    }

    /// <param name="rewardsLock">The token that has been holding the reward popups back, if any.</param>
    protected void RegisterEndPopupWaiter(MyPopupSequence endPopups, object? rewardsLock)
    {
        if (_waitingForEndPopupRoutine is not { IsRunning: true })
            _waitingForEndPopupRoutine = game.RoutineRunner.StartRoutine(ShowEndPopups(endPopups, rewardsLock));
    }

    private IEnumerator<Wait> ShowEndPopups(MyPopupSequence endPopups, object? rewardsLock)
    {
        yield return Wait.RealSeconds(SecondsWaitAfterKOToShowEndPopup);
        model.PopupManager.RequestSequence(endPopups);
        if (rewardsLock is not null)
            model.RewardsManager.RequestUnsuppressRewardPopup(rewardsLock, endPopups);
        GameEndWaiterFinishEvent?.Invoke();
    }

    private static void Replace(
        ref MyPlayerEntityBaseModel? fighter,
        MyPlayerEntityBaseModel? successor,
        Action<int, int> onHealthChanged,
        Action<MyPlayerEntityBaseModel>? setEvent)
    {
        if (fighter == successor)
            return;

        fighter?.PlayerEntityHealthChangedEvent -= onHealthChanged;
        fighter = successor;
        if (successor is null)
            return;

        successor.PlayerEntityHealthChangedEvent += onHealthChanged;
        setEvent?.Invoke(successor);
    }

    private void OnLocalHealthChanged(int oldHealth, int newHealth)
    {
        if (newHealth < oldHealth)
            LocalPlayerTakeDamageEvent?.Invoke();
    }

    private void OnOpponentHealthChanged(int oldHealth, int newHealth)
    {
        if (newHealth < oldHealth)
            OpponentEntityTakeDamageEvent?.Invoke();
    }
}
