using XQ.SceneLoading;

namespace XQ.Model;

/// <summary>The first match against the computer, in which the hearts tutorial runs.</summary>
public sealed class MyTutorialMatchGame : MyAIGameBase
{
    public MyTutorialMatchGame(MyModel model, MyAIMatchStartParameters parameters) : base(model, parameters) =>
        GameBehaviour = new(model, this);

    public override MyTutorialMatchGameBehaviour GameBehaviour { get; }

    public override MyTutorialMatchSceneLoadRequest CreateRematchRequest() => new(Model, MatchStartParameters);
}
