using XQ.SceneLoading;

namespace XQ.Model;

/// <summary>A match against the computer.</summary>
public sealed class MyOfflineGame : MyGameBase
{
    public MyOfflineGame(MyModel model, MyAIMatchStartParameters parameters) : base(model, parameters)
    {
        GameState = new MyAIMatchGameState(model, this, parameters.IsHomeTeam);
        GameBehaviour = new(model, this);
        EntityManager = new(RoutineRunner, GameState, model.GameProperties, Grid);
        PlayerController = new(model, this);
        GameEmotesManager = new(model, this);
    }

    public override MyAIMatchStartParameters MatchStartParameters => (MyAIMatchStartParameters)base.MatchStartParameters;

    public override MyBaseGameState GameState { get; }

    public override MyOfflineGameBehaviour GameBehaviour { get; }

    public override MyEntityManagerBase EntityManager { get; }

    public override MyBasePlayerController PlayerController { get; }

    public override MyGameEmotesManager GameEmotesManager { get; }

    public override MyOfflineGameSceneLoadRequest CreateRematchRequest() => new(Model, MatchStartParameters);
}
