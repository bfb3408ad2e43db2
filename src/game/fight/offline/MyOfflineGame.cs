/*
 * Pairs a match with its behaviour, and hands its own start parameters on when it is started over.
 */
using XQ.SceneLoading;

namespace XQ.Model;

/// <summary>A match against the computer.</summary>
public sealed class MyOfflineGame : MyAIGameBase
{
    /// <summary>
    /// The base constructor gets the parameters first; the behaviour then reads them back from this
    /// game.
    /// </summary>
    public MyOfflineGame(MyModel model, MyAIMatchStartParameters parameters) : base(model, parameters) =>
        GameBehaviour = new(model, this);

    public override MyOfflineGameBehaviour GameBehaviour { get; }

    public override MyOfflineGameSceneLoadRequest CreateRematchRequest() => new(Model, MatchStartParameters);
}
