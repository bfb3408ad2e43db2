/*
 * Sees an online match through to its end on this device. Initialize subscribes to game, entity
 * and network events and starts the timeout watcher. A game-ended update from the peer is raised
 * again as the local GameEndedEvent, and OnMatchDecided answers that by naming the winner, ending
 * the game and booking the result. State.GameStatus is the shared guard: it decides whether a
 * remote result still counts, and whether silence abandons the match or only reports the opponent
 * as gone. OnGameRelease has to mirror the subscriptions, since the client comes from the model
 * and not from the game.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Multiplayer;
using XQ.Popups;

namespace XQ.Model.Multiplayer;

/// <summary>The guest's part, which the host plays too: it books the result and notices a peer who has fallen silent.</summary>
public class MyMultiplayerOpponentBehaviour(MyModel model, MyMultiplayerGame game) : MyBaseGameBehaviour(model, game)
{
    protected MyMultiplayerGame OnlineGame => (MyMultiplayerGame)Game;

    protected MyMultiplayerGameState State => OnlineGame.GameState;

    protected MyNetworkClient Client => Model.NetworkClient;

    public override void Initialize()
    {
        base.Initialize();
        Game.GameEvents.GameEndedEvent += OnMatchDecided;
        Game.EntityManager.EntityCreatedEvent += OnEntityCreated;
        Client.NetworkedUpdateReceivedEvent += OnNetworkedUpdateReceived;
        new MyMatchConnectionTimeoutWatcher(Game.RoutineRunner, OnPeerFellSilent, Client).Start();
    }

    public override void PerformPostGameSceneLoadedOperations()
    {
        // OnNetworkedUpdateReceived drops updates while the status is Initializing, so the status
        // moves on before the ready event is fired.
        State.GameStatus = EMyGameStatus.WaitingToStart;
        Client.FireReadyRemoteEvent();
    }

    public override void OnGameRelease()
    {
        Game.GameEvents.GameEndedEvent -= OnMatchDecided;
        Game.EntityManager.EntityCreatedEvent -= OnEntityCreated;
        Client.NetworkedUpdateReceivedEvent -= OnNetworkedUpdateReceived;
        base.OnGameRelease();
    }

    /// <summary>The match is abandoned: it counts for nobody, and is nobody's forfeit.</summary>
    protected virtual void OnGameHasTimedOut()
    {
        OnGameEnded();
        // No GameEndedEvent is raised on this path, so BookResult is not reached and neither
        // statistics nor rewards are touched.
        State.GameStatus = EMyGameStatus.WaitingToStart;
        Client.Reset();
        Model.PopupManager.RequestPopup(new MyGenericPopupRequest(
            MyLocalization.Key("connection_lost"),
            MyLocalization.Key("opponent_connection_lost"),
            MyLocalization.Key("return_to_menu"),
            Model.GoBackToMainMenu,
            canBeClosed: false));
    }

    private void OnPeerFellSilent()
    {
        // After the result nothing is lost but the rematch, which the end popup says when it hears that the opponent has left.
        if (State.GameStatus != EMyGameStatus.Ended)
            OnGameHasTimedOut();
        else if (Model.OpponentManager.OpponentCount > 0)
            Client.MultiplayerGameEvents.FireOpponentUnregisteredThroughNetworkEvent(Client.OpponentClientID);
    }

    private void OnEntityCreated(MyPlayerEntityBaseModel fighter)
    {
        // LocallyControlledPlayerEntity must already be set when the event arrives, or this
        // player's own fighter would be stored as the opponent.
        if (fighter == OnlineGame.EntityManager.LocallyControlledPlayerEntity)
        {
            LocallyControlledEntity = fighter;
            fighter.AddTag(MyEntityBaseModel.LocalPlayerTag);
        }
        else
        {
            OpponentEntity = fighter;
        }
    }

    private void OnNetworkedUpdateReceived(MyNetworkedUpdateBase update, int sender)
    {
        // Once OnMatchDecided has set Ended, a repeated game-ended update stops here and the match
        // is not booked twice.
        if (State.GameStatus is EMyGameStatus.Initializing or EMyGameStatus.Ended) return;
        if (update is MyGameEndedNetworkedUpdate ended) Game.GameEvents.FireGameEndedEvent(ended.MatchReport);
    }

    private void OnMatchDecided(MyMatchReport report)
    {
        var isDraw = report.Result == MyMatchReport.ResultType.Draw;
        var winner = isDraw ? null : OnlineGame.EntityManager.GetPlayerEntityForClient(report.WinnerClientID);
        // A draw leaves winner null, and a null winner is stored as DrawEntityID.
        State.MatchWinnerEntityID = winner?.EntityID ?? MyBaseGameState.DrawEntityID;
        OnGameEnded();

        var outcome = isDraw ? EMyMatchOutcome.Draw
            : report.WinnerClientID == Client.ClientID ? EMyMatchOutcome.Winner
            : EMyMatchOutcome.Loser;
        BookResult(outcome, report.Result);
        State.GameStatus = EMyGameStatus.Ended;
        LogMatchResult(OnlineGame.MatchStartParameters.IsFriendChallenge ? "friend_challenge" : "public_match", outcome);
    }

    private void BookResult(EMyMatchOutcome outcome, MyMatchReport.ResultType result)
    {
        var (registrar, opponentId) = (Model.TimedOpponentRegistrar, OnlineGame.OpponentProfile.PlayerID);
        // The same instance must go to the suppress request and to RegisterEndPopupWaiter, as it
        // is what ties the two together.
        var rewardsLock = new object();
        Model.RewardsManager.RequestSuppressRewardPopup(rewardsLock);
        if (registrar.ScoreCountsAgainstThisPlayer(opponentId))
        {
            CountInStatistics(outcome);
            // The opponent's profile counts from their side: when this player's outcome is Loser,
            // won is true for them. A draw is not counted there.
            if (outcome != EMyMatchOutcome.Draw) OnlineGame.OpponentProfile.CountResult(won: outcome == EMyMatchOutcome.Loser);
        }

        RegisterEndPopupWaiter(GetGameEndPopupSequence(outcome == EMyMatchOutcome.Winner, result, opponentId), rewardsLock);
        // Comes after ScoreCountsAgainstThisPlayer has been asked, so that answer cannot already
        // include this match.
        registrar.RegisterPlayedMatch(opponentId);
    }
}
