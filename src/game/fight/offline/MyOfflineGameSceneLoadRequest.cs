using XQ.Model;

namespace XQ.SceneLoading;

public sealed class MyOfflineGameSceneLoadRequest(MyModel model, MyAIMatchStartParameters parameters)
    : MyBaseGameSceneLoadRequest(model, parameters)
{
    protected override MyGameBase BuildGame() => new MyOfflineGame(Model, (MyAIMatchStartParameters)MatchStartParameters);
}
