/*
 * Sets up the computer's side of a match and passes the game's events on to it. OnGameInitialize
 * must come first: it builds the bout, perhaps an emoter, and one mind, either the legacy
 * behaviour or the state machine. Each update then runs the emoter and, during play, the legacy
 * behaviour, and checks whether a beginner needs mercy, which can swap the mind in mid-match. Stop
 * idles the mind but keeps it, while Release lets everything go.
 */
using XQ.Enums;

namespace XQ.Model;

/// <summary>Chooses the mind that drives the computer's fighter in a match, and goes easy on a beginner who is losing.</summary>
/// <param name="isTutorial">In the tutorial everyone is a beginner.</param>
public sealed class MyAIRegulator(
    MyGameBase game, MyAIMatchStartParameters startParameters, MyProfileStatistics playerStatistics, bool isTutorial)
{
    private const int ChooseLegacyAIPercentHundredChanceZeroStreak = 50;
    private const int ChooseLegacyAIPercentHundredChanceOneStreak = 40;
    private const int ChooseLegacyAIPercentHundredChanceTwoStreak = 25;
    private const int ChooseEmoterPercentHundredChance = 75;
    private const int HealthRemainingUntilMatchDeemedTooDifficult = 2;
    private const float MercifulMultiplier = 0.05f;

    private MyBout? _bout;
    private MyAIEmoter? _aiEmoter;

    public enum ForcedAIType
    {
        /// <summary>The regulator chooses.</summary>
        None = 0,
        Legacy = 1,
        StateMachine = 2,
    }

    /// <summary>At most one of this and <see cref="LegacyBehaviour"/> is set.</summary>
    public MyAIStateMachine? StateMachine { get; private set; }

    public MyAIOpponentBehaviour? LegacyBehaviour { get; private set; }

    public bool IsLegacyAI => LegacyBehaviour is not null;

    public bool IsNewAI => StateMachine is not null;

    private int WinningStreak => playerStatistics.CurrentConsecutiveAIMatchWins.Value;

    private float Difficulty => startParameters.AIProfileData.Difficulty;

    /// <summary>
    /// Outside the tutorial this holds only until the session's first match against the computer
    /// has been counted.
    /// </summary>
    private bool IsPlayerABeginner => isTutorial || playerStatistics.AIMatchesPlayedThisSession.Value == 0;

    public void OnGameInitialize(MyAIPlayerModel fighter, MyPlayerEntityBaseModel player)
    {
        _bout = new(fighter, player, game.EntityManager);
        if (MyChance.CheckExactly(ChooseEmoterPercentHundredChance))
        {
            _aiEmoter = new(_bout, game.GameState, game.GameEmotesManager);
            _aiEmoter.OnGameInitialized();
        }

        CreateAI(_bout, startParameters.RoundForcedAIType);
    }

    public void OnGameStart() => StateMachine?.DetermineNextState();

    public void OnGameUpdate(float deltaTime, EMyGameStatus status)
    {
        // Runs before the status check, so emotes go on outside play, also after Stop.
        _aiEmoter?.Update();
        if (status != EMyGameStatus.Playing || _bout is null)
            return;

        LegacyBehaviour?.Update(deltaTime);
        // Holds on every update while health is 2 or less. The first time may replace the mind,
        // and later ones only set the multiplier again.
        if (IsPlayerABeginner && _bout.Target.Health <= HealthRemainingUntilMatchDeemedTooDifficult)
            ShowMercy(_bout);
    }

    /// <summary>The fight is over, though blows may still be in the air.</summary>
    public void Stop()
    {
        StateMachine?.EnterState(EMyAIState.None);
        LegacyBehaviour?.UpdateState(MyBaseAIOpponentBehaviour.AIBaseState.Idle);
    }

    /// <summary>Whatever the last blow has set off ends too.</summary>
    public void OnGameEnd() => Stop();

    public void Release()
    {
        _aiEmoter?.Release();
        StateMachine?.Release();
        LegacyBehaviour?.Release();
        (_bout, _aiEmoter, StateMachine, LegacyBehaviour) = (null, null, null, null);
    }

    private void CreateAI(MyBout bout, ForcedAIType kind)
    {
        // A forced kind skips the draw, which is how ShowMercy makes sure of the legacy behaviour.
        switch (kind == ForcedAIType.None ? ChooseKind() : kind)
        {
            case ForcedAIType.Legacy:
                CreateLegacyBehaviour(bout);
                break;
            case ForcedAIType.StateMachine:
                CreateAIStateMachine(bout);
                break;
        }
    }

    /// <summary>The longer the player's winning streak, the rarer the legacy opponent.</summary>
    private ForcedAIType ChooseKind()
    {
        // The chance falls from 50 to 40 to 25 over streaks of 0, 1 and 2. Longer streaks give -1,
        // lower than any percentage.
        var legacyChance = WinningStreak switch
        {
            0 => ChooseLegacyAIPercentHundredChanceZeroStreak,
            1 => ChooseLegacyAIPercentHundredChanceOneStreak,
            2 => ChooseLegacyAIPercentHundredChanceTwoStreak,
            _ => -1,
        };
        return MyChance.Check(legacyChance) ? ForcedAIType.Legacy : ForcedAIType.StateMachine;
    }

    private void CreateAIStateMachine(MyBout bout)
    {
        // A streak equal to the threshold already gets the plain state machine, which is not given
        // the difficulty.
        StateMachine = WinningStreak < bout.Properties.AIPlayerProperties.ConsecutiveWinsNeededForMorvek
            ? new MyChanceBasedAIStateMachine(bout, Difficulty)
            : new MyAIStateMachine(bout);
        StateMachine.Initialize();
    }

    private void CreateLegacyBehaviour(MyBout bout)
    {
        // A difficulty of 0.2 gives a multiplier of 1. Anything up to 0.1 stays at 0.5, and
        // anything from 0.4 up stays at 2.
        LegacyBehaviour = new(bout, difficultyMultiplier: Math.Clamp(Difficulty * 5, 0.5f, 2));
        LegacyBehaviour.Initialize();
    }

    private void ShowMercy(MyBout bout)
    {
        if (IsNewAI)
        {
            // The old mind is released and cleared before the new one is made, so that two never
            // drive the same fighter.
            StateMachine?.Release();
            StateMachine = null;
            CreateAI(bout, ForcedAIType.Legacy);
        }

        // At 0.05 this is a tenth of the lowest multiplier that CreateLegacyBehaviour can give.
        LegacyBehaviour?.OverrideDifficulty(MercifulMultiplier);
    }
}
