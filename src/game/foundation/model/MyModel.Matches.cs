using XQ.Model;
using XQ.Model.Multiplayer;
using XQ.SceneLoading;

namespace XQ;

// The one match that may be running.
public sealed partial class MyModel
{
    public event Action? GameInstanceCreatedEvent;

    public event Action? GameInstanceDestroyedEvent;

    public MyGameBase? Game { get; private set; }

    public T? GetGameInstance<T>() where T : MyGameBase => Game as T;

    public void CreateOfflineGame(MyAIMatchStartParameters parameters) => CreateGame(() => new MyOfflineGame(this, parameters));

    public void CreateOnlineGame(MyMultiplayerMatchStartParameters parameters) =>
        CreateGame(() => new MyMultiplayerGame(this, parameters));

    public void CreateTutorialGame(MyTutorialMatchStartParameters parameters) =>
        CreateGame(() => new MyTutorialGame(this, parameters));

    public void CreateTutorialMatchGame(MyAIMatchStartParameters parameters) =>
        CreateGame(() => new MyTutorialMatchGame(this, parameters));

    public void GoBackToMainMenu()
    {
        // The loader would refuse a second switch, and the arena that it is loading would be left without its match.
        if (MySceneLoader.LoadingInProgress)
        {
            MySceneLoader.SceneChangedEvent += GoBackAfterSwitch;
            return;
        }

        if (Game is null)
            return;

        ReleaseGame();
        NetworkClient.Reset();
        MySceneLoader.Load(new MyMainMenuSceneLoadRequest(this));
    }

    /// <summary>A rematch: the same kind of match, with the same start parameters.</summary>
    public void ReloadGame()
    {
        // As on the way back to the menu: the match that the loader is setting up would be released, and the switch refused.
        if (MySceneLoader.LoadingInProgress)
        {
            MySceneLoader.SceneChangedEvent += ReloadAfterSwitch;
            return;
        }

        if (Game?.CreateRematchRequest() is not { } request)
        {
            Log.Error("Cannot reload game, game type could not be determined.");
            return;
        }

        // For this moment there is neither a match nor a load, which an interstitial would take for its turn.
        var token = new object();
        InterstitialManager.RequestSuppressInterstitial(token);
        ReleaseGame();
        MySceneLoader.Load(request);
        InterstitialManager.RequestUnsuppressIntersitial(token);
    }

    private void GoBackAfterSwitch(string? oldScene, string newScene)
    {
        MySceneLoader.SceneChangedEvent -= GoBackAfterSwitch;
        GoBackToMainMenu();
    }

    private void ReloadAfterSwitch(string? oldScene, string newScene)
    {
        MySceneLoader.SceneChangedEvent -= ReloadAfterSwitch;
        ReloadGame();
    }

    /// <summary>The old match is gone before the new one is built.</summary>
    private void CreateGame(Func<MyGameBase> build)
    {
        ReleaseGame();
        var game = build();
        game.Initialize();
        Game = game;
        GameInstanceCreatedEvent?.Invoke();
    }

    private void ReleaseGame()
    {
        if (Game is null)
            return;

        Game.Release();
        Game = null;
        GameInstanceDestroyedEvent?.Invoke();
    }
}
