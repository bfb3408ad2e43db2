/*
 * Puts together the parts of the training game and hands them out under the types that the
 * tutorial needs. The constructor builds them in order of need, and a rematch request reuses the
 * same start parameters.
 */
using XQ.SceneLoading;

namespace XQ.Model;

/// <summary>The training game, in which the introduction tutorial runs.</summary>
public sealed class MyTutorialGame : MyGameBase
{
    public MyTutorialGame(MyModel model, MyTutorialMatchStartParameters parameters) : base(model, parameters)
    {
        var tuning = model.GameProperties.GeneralProperties;
        // The state comes first because the entity manager takes it. The behaviour receives this
        // game while the entity manager and player controller are still unset, so its constructor
        // must not read them.
        GameState = new(RoutineRunner, tuning, MyTutorialMatchStartParameters.IsHomeTeam, model.ReloadGame);
        GameBehaviour = new(model, this);
        EntityManager = new(RoutineRunner, GameState, model.GameProperties, Grid);
        PlayerController = new(model, this);
        GameEmotesManager = new(model, this);
    }

    public override MyTutorialMatchStartParameters MatchStartParameters =>
        (MyTutorialMatchStartParameters)base.MatchStartParameters;

    public override MyBaseGameState GameState { get; }

    public override MyTutorialGameBehaviour GameBehaviour { get; }

    public override MyEntityManagerBase EntityManager { get; }

    public override MyBasePlayerController PlayerController { get; }

    public override MyGameEmotesManager GameEmotesManager { get; }

    public override MyTutorialSceneLoadRequest CreateRematchRequest() => new(Model, MatchStartParameters);
}
