/*
 * Fills the crowd from the seed both players share, builds the match views with the opponent's
 * profile, and gives the opponent's fighter its own staging. ShouldInitialize accepts only an
 * online game, which the cast in InitializeInternal relies on.
 */
using XQ.Model;
using XQ.Model.Multiplayer;
using XQ.View;

namespace XQ.Bootstrapper.Multiplayer;

/// <summary>Wires an arena scene to an online match.</summary>
public sealed class MyMultiplayerGameBootstrapper : MyBaseGameBootstrapper
{
    protected override bool ShouldInitialize(MyGameBase game) => game is MyMultiplayerGame;

    protected override void InitializeInternal(MyModel model, MyGameBase game)
    {
        var online = (MyMultiplayerGame)game;
        InitializeCrowd(model, game, online.MatchStartParameters.CrowdRandomSeed);
        InitializeMatchViews(model, game, online.OpponentProfile);
        var client = model.NetworkClient;
        Views.Ring.Fighters.FighterViewCreatedEvent += (fighter, view) =>
        {
            // Our own fighter carries our client id, so its view keeps the staging it has.
            if (fighter is MyNetworkedPlayerEntityModel opponent && opponent.OwnerClientID != client.ClientID)
                view.Staging = new MyOpponentStaging(opponent, online.EntityManager, client, view.ImpactView);
        };
    }
}
