/*
 * Builds the parts that matches against the computer share and leaves the behaviour to the derived
 * class. The order matters: the base constructor has already set the runner and the grid, the
 * state takes its runner from this game, and the entity manager needs the state.
 */
namespace XQ.Model;

/// <summary>A match with a computer fighter in the other corner. Its kinds differ in their behaviour.</summary>
public abstract class MyAIGameBase : MyGameBase
{
    protected MyAIGameBase(MyModel model, MyAIMatchStartParameters parameters) : base(model, parameters)
    {
        GameState = new MyAIMatchGameState(model, this, parameters.IsHomeTeam);
        EntityManager = new(RoutineRunner, GameState, model.GameProperties, Grid);
        PlayerController = new(model, this);
        GameEmotesManager = new(model, this);
    }

    /// <summary>
    /// The cast holds because the constructor accepts only this type and hands it to the base.
    /// </summary>
    public sealed override MyAIMatchStartParameters MatchStartParameters => (MyAIMatchStartParameters)base.MatchStartParameters;

    public sealed override MyBaseGameState GameState { get; }

    public sealed override MyEntityManagerBase EntityManager { get; }

    public sealed override MyBasePlayerController PlayerController { get; }

    public sealed override MyGameEmotesManager GameEmotesManager { get; }
}
