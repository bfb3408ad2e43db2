/*
 * Adds three things to the shared match behaviour: the local fighter's tag once the scene is
 * loaded, the count of matches against the computer, and the opponent's adjustment to the result.
 */
using XQ.Enums;

namespace XQ.Model;

/// <summary>Unlike the tutorial's, this match leads towards online play, and its opponent learns from it.</summary>
public sealed class MyOfflineGameBehaviour(MyModel model, MyOfflineGame game)
    : MyAIMatchBehaviourBase(model, game, game.MatchStartParameters, isTutorial: false)
{
    public override void PerformPostGameSceneLoadedOperations()
    {
        base.PerformPostGameSceneLoadedOperations();
        // MyFighterSounds goes by this tag to play a fighter's steps at 0.6 instead of 0.2.
        LocallyControlledEntity?.AddTag(MyEntityBaseModel.LocalPlayerTag);
    }

    protected override void CountMatch(EMyMatchOutcome outcome)
    {
        Profile.Statistics.AIMatchesPlayed.Add(1);
        Profile.Statistics.AIMatchesPlayedThisSession.Add(1);
        base.CountMatch(outcome);
    }

    protected override void BookResult(EMyMatchOutcome outcome, MyMatchReport report)
    {
        base.BookResult(outcome, report);
        // Comes after the base call, so that whatever it books in the profile is there to
        // recalculate from.
        Opponent.RecalculateStats(Profile);
    }
}
