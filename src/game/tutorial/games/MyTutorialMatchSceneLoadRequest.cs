/*
 * Loads the scene for the first computer match and has the model create that game from the AI
 * match parameters.
 */
using XQ.Model;

namespace XQ.SceneLoading;

public sealed class MyTutorialMatchSceneLoadRequest(MyModel model, MyAIMatchStartParameters parameters)
    : MyBaseGameSceneLoadRequest(model, parameters)
{
    protected override void CreateGame() => Model.CreateTutorialMatchGame((MyAIMatchStartParameters)MatchStartParameters);
}
