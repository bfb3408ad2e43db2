/*
 * Builds a card for each fighter and the versus sign between them. Card makes both from one
 * description, mirrored by a sign, and fills a view for each; the overview component then receives
 * the two views and the hidden group that holds everything.
 */
using XQ.Enums;
using XQ.UserInterface;
using XQ.View;

namespace XQ.Scenes;

/// <summary>The two fighters' cards, at the sides, with room between them for the fighters or for the result.</summary>
public static class ProfileCards
{
    // Wide enough for the longest nickname.
    private const float Width = 188;

    public static UiRect Build(out MyGameProfilesOverview view)
    {
        // Has a region of its own, so it can be hidden while the cards stay.
        var versus = Picture("ui/versus").At(Anchors.Centre, 0, 84).InRegion(EMyHUDRegion.GameText);
        // Only this inner group starts hidden. The overview sits on the outer one, which stays
        // active.
        var cards = Group(Card(home: true, out var home), Card(home: false, out var guest), versus).Stretched().Hidden();
        return Group(cards).Stretched().Named("Profiles").With(out view, new MyGameProfilesOverview
        {
            ProfilesContainer = cards,
            HomeProfileOverview = home,
            GuestProfileOverview = guest,
        });
    }

    private static UiRect Card(bool home, out MyGameProfileOverview card)
    {
        // Turns distances towards the middle of the screen. The home card rests at 4 and slides in
        // from -188, the guest card rests at -4 and slides in from 188.
        var inwards = home ? 1 : -1;
        // The fighter's box is a single unit, since the image is placed by its sprite's pivot, not
        // fitted to the box. This keeps the feet of differently sized sprites at one spot.
        var stage = Group(
            Picture(out var fighter).Zoomed(2).Change<Image>(image => image.Fit = ImageFit.OnPivot)
                .Sized(1, 1).At(Anchors.Bottom, 0, 42),
            Picture(out var flag).At(Anchors.TopLeft, 6, -2),
            IconButton("friend_add", out var invite).Green().At(Anchors.TopRight, -4, 0));
        return Column(
                stage.Sized(height: 112),
                Text(out var name).OneLine().Outlined(),
                Row(Tally(Colors.Lime, out var wins), Tally(Colors.Coral, out var losses)).Spaced(4).Padded(4, 0))
            .Padded(new Insets(8, 12, 8, 12)).On(home ? "ui/card_home" : "ui/card_guest").Sized(Width)
            .At(home ? Anchors.Left : Anchors.Right, 4 * inwards, 0)
            .With(new MySlideIn { From = new(-Width * inwards, 0) })
            .With(out card, new MyGameProfileOverview
            {
                HomeTeam = home,
                CharacterImage = fighter,
                FlagImage = flag,
                DisplayNameText = name,
                WinsText = wins,
                LossesText = losses,
                InviteFriendButton = invite,
            });
    }

    /// <summary>
    /// Both tallies grow, so they share the row's width.
    /// </summary>
    private static UiRect Tally(Color color, out MyXQText text) => Plate(Text(out text).Tinted(color)).Growing();
}
