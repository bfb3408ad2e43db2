using XQ.Enums;
using XQ.Model;
using XQ.Popups;
using XQ.SceneLoading;

namespace XQ.Testing;

// Short cuts through a match.
public sealed partial class Driver
{
    public MyPlayerEntityBaseModel Player =>
        Model.Game?.GameBehaviour.LocallyControlledEntity ?? throw Failure("The player has no fighter.");

    public MyPlayerEntityBaseModel Opponent =>
        Model.Game?.GameBehaviour.OpponentEntity ?? throw Failure("The player has no opponent.");

    /// <summary>Goes to the profile cards of a match against the easiest computer. The ids are the catalogue's.</summary>
    public Driver EnterArena(string? arena = null, string? crowd = null)
    {
        var parameters = new MyAIMatchStartParameters(Profile, Model.GameProperties, true, arena, crowd, overrideDifficulty: 0);
        var request = new MyOfflineGameSceneLoadRequest(Model, parameters);
        MySceneLoader.Load(request);
        return WaitForStatus(EMyGameStatus.ViewProfiles).WaitForScene(request.SceneName);
    }

    public Driver WaitForStatus(EMyGameStatus status, float seconds = 20) =>
        WaitUntil(() => Model.Game?.GameState.GameStatus == status, seconds, $"the status {status}");

    /// <summary>Waits for the bell, and takes all of one fighter's health.</summary>
    public Driver KnockOut(MyPlayerEntityBaseModel loser)
    {
        WaitForStatus(EMyGameStatus.Playing);
        loser.Health = 0;
        return WaitForStatus(EMyGameStatus.Ended);
    }

    /// <summary>Plays on until the end-of-match popup can be used.</summary>
    public Driver WaitForResult() =>
        WaitUntil(() => Sight.Named("main_menu").Any(), what: "the end-of-match popup").Wait(0.3f).CollectRewards();

    public Driver CollectRewards()
    {
        while (Model.PopupManager.TopPopupRequest is MyReceiveRewardPopupRequest)
            Click("collect").Wait(0.5f);
        return this;
    }
}
