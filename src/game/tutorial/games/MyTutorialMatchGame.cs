using XQ.SceneLoading;

namespace XQ.Model;

/// <summary>The first match against the computer, in which the hearts tutorial runs.</summary>
public sealed class MyTutorialMatchGame : MyGameBase
{
    public MyTutorialMatchGame(MyModel model, MyAIMatchStartParameters parameters) : base(model, parameters)
    {
        GameState = new MyAIMatchGameState(model, this, parameters.IsHomeTeam);
        GameBehaviour = new(model, this);
        EntityManager = new(RoutineRunner, GameState, model.GameProperties, Grid);
        PlayerController = new(model, this);
        GameEmotesManager = new(model, this);
    }

    public override MyAIMatchStartParameters MatchStartParameters => (MyAIMatchStartParameters)base.MatchStartParameters;

    public override MyBaseGameState GameState { get; }

    public override MyTutorialMatchGameBehaviour GameBehaviour { get; }

    public override MyEntityManagerBase EntityManager { get; }

    public override MyBasePlayerController PlayerController { get; }

    public override MyGameEmotesManager GameEmotesManager { get; }

    public override MyTutorialMatchSceneLoadRequest CreateRematchRequest() => new(Model, MatchStartParameters);
}
