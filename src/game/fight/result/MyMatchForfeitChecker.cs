using XQ.Popups;

namespace XQ.Model;

/// <summary>Counts a match that was still running when the game was last closed as lost, and says so.</summary>
public sealed class MyMatchForfeitChecker(MyProfileData profileData, MyPopupManager popupManager)
{
    public void Initialize()
    {
        if (!profileData.HasForfeitedMatch)
            return;

        profileData.Statistics.GamesPlayed.Add(1);
        profileData.Statistics.GamesLost.Add(1);
        profileData.Statistics.GamesForfeited.Add(1);
        MyAnalytics.LogGameForfeit();
        profileData.SetForfeitedMatch(false);
        popupManager.RequestPopup(MyGenericPopupRequest.Notice("game_forfeit_title", "game_forfeit_info"));
    }
}
