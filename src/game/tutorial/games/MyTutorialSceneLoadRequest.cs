using XQ.Model;

namespace XQ.SceneLoading;

public sealed class MyTutorialSceneLoadRequest(MyModel model, MyTutorialMatchStartParameters parameters)
    : MyBaseGameSceneLoadRequest(model, parameters)
{
    protected override MyGameBase BuildGame() => new MyTutorialGame(Model, (MyTutorialMatchStartParameters)MatchStartParameters);
}
