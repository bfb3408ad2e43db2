using XQ.Enums;
using XQ.Popups;

namespace XQ.Scenes;

public static class EndOfMatch
{
    /// <summary>Narrow and without a shade, because the profile cards beside it stay in use.</summary>
    public static MyEndOfMatchPopup Build()
    {
        var rematchButton = MainButton("rematch", out var rematch).Green()
            .With(Picture("ui/timer_ring", out var timer).At(Anchors.Right, -8, 1));

        // Where there is no rematch to offer, its room stays, so that Main menu is where the hand has learnt to find it.
        var panel = Column(
                Group(rematchButton.Stretched()).Sized(height: rematchButton.Height),
                Button("home", "main_menu", out var mainMenu).Purple(),
                Text(out var status).Accented().Hidden(),
                Well(Text(out var disclaimer).Faded()).As(out var disclaimerBox),
                Picture(out var banner).At(Anchors.Top, 0, 22))
            .Padded(new Insets(16, 28, 16, 16)).On("ui/panel_draw", out var background).Sized(208);

        // High up, where it leaves the winner in view and its banner shows over a reward. It grows downwards, so that
        // news from the opponent never moves a button from under the pointer.
        panel.At(Anchors.Top, 0, -30);
        return Group(panel.Hidden()).Stretched().With(new MyPopupFrame { ViewContainer = panel }).Add(new MyEndOfMatchPopup
        {
            ContainerBackground = background,
            BannerImage = banner,
            Looks = new Dictionary<EMyMatchOutcome, (Sprite, Sprite)>
            {
                [EMyMatchOutcome.Winner] = Look("victory"),
                [EMyMatchOutcome.Loser] = Look("defeat"),
                [EMyMatchOutcome.Draw] = Look("draw"),
            },
            StatusText = status,
            RematchButton = rematch,
            MainMenuButton = mainMenu,
            RematchTimerRadial = timer,
            DisclaimerContainer = disclaimerBox,
            DisclaimerText = disclaimer,
        });
    }

    private static (Sprite, Sprite) Look(string result) =>
        (Assets.Sprite($"ui/panel_{result}"), Assets.Sprite($"ui/banner_{result}"));
}
