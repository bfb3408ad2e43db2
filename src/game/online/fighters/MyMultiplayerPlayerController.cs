/*
 * Attacks run on the local fighter first, and are reported only if they started. Blocks are not
 * sent from here: they are stamped with the match time on the fighter, so that a hit reported late
 * can still be checked against them.
 */
using XQ.Enums;
using XQ.Multiplayer;

namespace XQ.Model.Multiplayer;

/// <summary>Tells the peer of each blow, and notes when each block began and ended.</summary>
public sealed class MyMultiplayerPlayerController(MyModel model, MyGameBase game) : MyBasePlayerController(model, game)
{
    private readonly MyNetworkClient _networkClient = model.NetworkClient;
    private readonly MyBaseGameState _gameState = game.GameState;

    protected override void PerformAttack(MyPlayerEntityBaseModel fighter, EMyAttackType type)
    {
        if (!fighter.PerformAttack(type)) return;

        // Only a punch has a hand to report; other attacks send false.
        var rightHand = type == EMyAttackType.Punch && fighter.PunchAttack.RightPunch;
        _networkClient.SendNetworkedUpdate(new MyPerformedAttackNetworkedUpdate(
            type, fighter.Position, fighter.Orientation, fighter.EntityID, _gameState.UnscaledMatchTime, rightHand));
    }

    protected override void StartBlock(MyPlayerEntityBaseModel fighter) =>
        ((MyNetworkedPlayerEntityModel)fighter).StartBlock(_gameState.UnscaledMatchTime);

    protected override void EndBlock(MyPlayerEntityBaseModel fighter) =>
        ((MyNetworkedPlayerEntityModel)fighter).EndBlock(_gameState.UnscaledMatchTime);
}
