using XQ.Model;
using XQ.SceneLoading;

namespace XQ.Testing;

// Short cuts to the player's account. They need a server.
public sealed partial class Driver
{
    public MyPlayFabManager PlayFab => Model.GameServer.PlayFabManager;

    /// <summary>
    /// Does what the sign-in toggle does, and plays on through the restart that follows, closing the notice that says
    /// the player is signed in when nothing came before it.
    /// </summary>
    public Driver SignIn()
    {
        PlayFab.Authenticate(Model.ReloadApp);
        WaitForReload().Step();
        return Sees("You are signed in") ? Click("Close").Wait(0.5f) : this;
    }

    /// <summary>Waits until the game has left the main menu for its first scene, and has come back.</summary>
    public Driver WaitForReload() =>
        WaitUntil(() => MySceneLoader.LastLoadRequest is null, what: "a reload").Step().WaitForMainMenu();

    /// <summary>Plays on until the answers of the server, and of the calls that they set off, are all in.</summary>
    public Driver Settle()
    {
        do
            Step(3);
        while (Platform.HasRequestsInFlight);
        return Step();
    }
}
