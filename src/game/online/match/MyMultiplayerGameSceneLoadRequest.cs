/*
 * Creates the online game through the model; the constructor's parameter type makes the cast hold.
 */
using XQ.Model.Multiplayer;

namespace XQ.SceneLoading;

public sealed class MyMultiplayerGameSceneLoadRequest(MyModel model, MyMultiplayerMatchStartParameters parameters)
    : MyBaseGameSceneLoadRequest(model, parameters)
{
    protected override void CreateGame() =>
        Model.CreateOnlineGame((MyMultiplayerMatchStartParameters)MatchStartParameters);
}
