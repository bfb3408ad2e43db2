using XQ.Model;

namespace XQ.Bootstrapper;

/// <summary>Wires an arena scene to a match against the computer, be it the tutorial's or an ordinary one.</summary>
public sealed class MyOfflineGameBootstrapper : MyBaseGameBootstrapper
{
    protected override bool ShouldInitialize(MyGameBase game) => game is MyOfflineGame or MyTutorialMatchGame;

    protected override void InitializeInternal(MyModel model, MyGameBase game)
    {
        if (game is MyTutorialMatchGame tutorialMatch)
            InitTutorialMatchGame(model, tutorialMatch);
        else
            InitOfflineGame(model, game);
    }

    private void InitTutorialMatchGame(MyModel model, MyTutorialMatchGame game)
    {
        Views.TrainerObject.SetActive(true);
        InitOfflineGame(model, game);

        // The trainer would stand on the player's card. The cards come back when he has had his say.
        game.GameBehaviour.StartHeldEvent += Views.Profiles.HideProfileCards;
    }

    private void InitOfflineGame(MyModel model, MyGameBase game)
    {
        InitializeCrowd(model, game, seed: Rng.Range(0, int.MaxValue));
        InitializeMatchViews(model, game, ((MyAIMatchStartParameters)game.MatchStartParameters).AIProfileData);
    }
}
