using XQ.Model;
using XQ.Model.Multiplayer;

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
    }
}
