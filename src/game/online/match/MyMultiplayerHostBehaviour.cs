/*
 * Runs the match from the host's side as one routine, started once the scene has loaded. Referee
 * goes through three stages, each waiting for the one before: spawning both fighters, the
 * countdown, and watching for the end. The result is judged here alone and then sent to the guest.
 */
using XQ.Enums;
using XQ.Multiplayer;

namespace XQ.Model.Multiplayer;

/// <summary>Referees for both players: it brings in the fighters, starts the countdown and calls the result.</summary>
public sealed class MyMultiplayerHostBehaviour(MyModel model, MyMultiplayerGame game)
    : MyMultiplayerOpponentBehaviour(model, game)
{
    private Routine? _refereeRoutine;

    public override void PerformPostGameSceneLoadedOperations() => _refereeRoutine = Game.RoutineRunner.StartRoutine(Referee());

    protected override void OnGameHasTimedOut()
    {
        // Stopped first, so that the routine cannot go on to call EndGame for a match that has
        // timed out.
        _refereeRoutine?.Stop();
        base.OnGameHasTimedOut();
    }

    protected override int ClientIDOf(MyPlayerEntityBaseModel fighter) => ((MyNetworkedPlayerEntityModel)fighter).OwnerClientID;

    private IEnumerator<Wait> Referee()
    {
        yield return Wait.For(TrySetupGameRoutine());
        yield return Wait.For(TryStartGameCountdownRoutine());
        yield return Wait.For(GameEndWatchRoutine());
    }

    private IEnumerator<Wait> TrySetupGameRoutine()
    {
        // A spawn that reached the guest before their arena did would be lost.
        yield return Wait.Until(() => Model.OpponentManager.CheckIfAllGameStatusesSynced(EMyGameStatus.WaitingToStart));
        PerformInitialGameSetup();
    }

    private IEnumerator<Wait> GameEndWatchRoutine()
    {
        yield return UntilFightIsOver();
        yield return UntilBlowsHaveLanded();
        EndGame();
    }

    /// <summary>
    /// The guest gets the side that the host does not have. Both spawns are sent before the status
    /// changes, and that change is itself reported to the guest.
    /// </summary>
    private void PerformInitialGameSetup()
    {
        var (fighters, guest) = (OnlineGame.EntityManager, OnlineGame.OpponentProfile);
        fighters.SpawnPlayerNetworkEntity(SpawnOf(Profile, home: State.IsHomeTeam), MyNetworkClient.HostClientID);
        fighters.SpawnPlayerNetworkEntity(SpawnOf(guest, home: !State.IsHomeTeam), MyNetworkClient.GuestClientID);
        State.GameStatus = EMyGameStatus.ViewProfiles;
    }

    private void EndGame()
    {
        // Both fighters exist by now, since the first stage spawned them. One report serves the
        // local event, the guest and the match report, so they agree.
        var (outcome, report) = Judge(LocallyControlledEntity!, OpponentEntity!);
        Game.GameEvents.FireGameEndedEvent(report);
        Client.SendNetworkedUpdate(new MyGameEndedNetworkedUpdate(report));
        SendMatchReport(report, outcome, OnlineGame.OpponentProfile.PlayerID);
    }
}
