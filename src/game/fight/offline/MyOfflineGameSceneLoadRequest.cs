/*
 * Creates the offline match for a scene load; the cast holds because the constructor takes only
 * MyAIMatchStartParameters.
 */
using XQ.Model;

namespace XQ.SceneLoading;

public sealed class MyOfflineGameSceneLoadRequest(MyModel model, MyAIMatchStartParameters parameters)
    : MyBaseGameSceneLoadRequest(model, parameters)
{
    protected override void CreateGame() => Model.CreateOfflineGame((MyAIMatchStartParameters)MatchStartParameters);
}
