using XQ.SceneLoading;

namespace XQ.Model;

/// <summary>The training game, in which the introduction tutorial runs.</summary>
public sealed class MyTutorialGame : MyGameBase
{
    public MyTutorialGame(MyModel model, MyTutorialMatchStartParameters parameters) : base(model, parameters)
    {
        GameState = new(RoutineRunner, model.GameProperties.GeneralProperties, MyTutorialMatchStartParameters.IsHomeTeam, model.ReloadGame);
        GameBehaviour = new(model, this);
        EntityManager = new(RoutineRunner, GameState, model.GameProperties, Grid);
        PlayerController = new(model, this);
        GameEmotesManager = new(model, this);
    }

    public override MyBaseGameState GameState { get; }

    public override MyTutorialGameBehaviour GameBehaviour { get; }

    public override MyEntityManagerBase EntityManager { get; }

    public override MyBasePlayerController PlayerController { get; }

    public override MyGameEmotesManager GameEmotesManager { get; }

    public override MyTutorialSceneLoadRequest CreateRematchRequest() => new(Model, (MyTutorialMatchStartParameters)MatchStartParameters);
}
