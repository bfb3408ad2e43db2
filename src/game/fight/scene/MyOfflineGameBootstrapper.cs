using XQ.Model;

namespace XQ.Bootstrapper;

/// <summary>Wires an arena scene to a match against the computer.</summary>
public sealed class MyOfflineGameBootstrapper : MyBaseGameBootstrapper
{
    protected override bool ShouldInitialize(MyGameBase game) => game is MyOfflineGame;

    protected override void InitializeInternal(MyModel model, MyGameBase game)
    {
        InitializeCrowd(model, game, seed: Rng.Range(0, int.MaxValue));
        InitializeMatchViews(model, game, ((MyAIMatchStartParameters)game.MatchStartParameters).AIProfileData);
    }
}
