/*
 * Loads the scene for the training game and has the model create it from the tutorial's own
 * parameters.
 */
using XQ.Model;

namespace XQ.SceneLoading;

public sealed class MyTutorialSceneLoadRequest(MyModel model, MyTutorialMatchStartParameters parameters)
    : MyBaseGameSceneLoadRequest(model, parameters)
{
    protected override void CreateGame() => Model.CreateTutorialGame((MyTutorialMatchStartParameters)MatchStartParameters);
}
