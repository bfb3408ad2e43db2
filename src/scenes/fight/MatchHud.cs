/*
 * Builds the health bars, the clock and the countdown of a fight, each as a positioned piece of
 * interface with its view handed out beside it. The pieces do not depend on each other. Each lies
 * in a HUD region, and what a view shows and hides is kept on an inner object, because only the
 * region manager may deactivate the region's own.
 */
using XQ.Enums;
using XQ.Tutorial;
using XQ.View;

namespace XQ.Scenes;

/// <summary>What runs along the top of a fight.</summary>
public static class MatchHud
{
    private const float Margin = 4;
    /// <summary>
    /// Needs a sprite from ui/countdown_1 up to this number. They are stored from 1 upwards, so the
    /// sprite for 5 has index 4.
    /// </summary>
    private const int HighestNumber = 5;

    public static UiRect HealthBar(bool onLeft, out MyHealthView view)
    {
        var side = onLeft ? Align.Start : Align.End;
        // Listed as the left bar reads, from the outer edge inwards. The right bar reverses the
        // list and mirrors the portrait, so that both portraits stand outside and face the other
        // way.
        SceneObject[] parts =
        [
            Picture(out var portrait).Sized(32, 32).Change<Image>(image => image.FlipX = !onLeft),
            Column(Text(out var name).OneLine(), Row().Spaced(1).As(out var hearts)).Spaced(1).Aligned(across: side),
        ];
        // The padding is mirrored too: 7 on the portrait's side and 10 on the inner one. Side and
        // home are separate matters: the side is fixed here, while the view gets the corner to
        // switch between the guest and home cards.
        return Row(onLeft ? parts : parts.Reverse()).Spaced(4).Padded(new Insets(onLeft ? 7 : 10, 7, onLeft ? 10 : 7, 7))
            .Switching("ui/card_guest", "ui/card_home", out var corner)
            .At(onLeft ? Anchors.TopLeft : Anchors.TopRight, onLeft ? Margin : -Margin, -Margin)
            .InRegion(onLeft ? EMyHUDRegion.HealthBarLeft : EMyHUDRegion.HealthBarRight)
            .With(out view, new MyHealthView
            {
                HealthContainer = hearts,
                HealthElementTemplate = new(() => Picture(out _).Get<Image>()!),
                PlayerNameText = name,
                PortraitImage = portrait,
                HomeCorner = corner,
                HealthStateSprites = [Heart("full"), Heart("half"), Heart("empty")],
            });
    }

    public static UiRect Clock(out MyGameTimeElement view) =>
        Group(Row(Text(out var time).Heading()).On("ui/clock_plate").Stretched().Hidden().As(out var plate))
            .Sized(58, 24).At(Anchors.Top, 0, -Margin).InRegion(EMyHUDRegion.GameTime)
            .With(out view, new MyGameTimeElement { TimeText = time, TimeTextObject = plate });

    /// <summary>
    /// The pointer must exist already, as the view only keeps a reference to it.
    /// </summary>
    public static UiRect Countdown(MyTutorialPointer pointer, out MyGameCountdownView view)
    {
        var overTheRing = new Vector2(0, 92);
        var banner = Picture("ui/fight").At(Anchors.Centre, overTheRing.X, overTheRing.Y).Hidden().With(new MyFlashBanner());
        var countdown = Group(
            Row(Text("prepare", out var line).Heading()).Padded(14, 0).On("ui/clock_plate").Sized(height: 24)
                .At(Anchors.Top, 0, -Margin),
            Picture(out var number).At(Anchors.Centre, overTheRing.X, overTheRing.Y)).Stretched();
        view = countdown.Add(new MyGameCountdownView
        {
            CountdownImage = number,
            NumberSprites = [.. Enumerable.Range(1, HighestNumber).Select(n => Assets.Sprite($"ui/countdown_{n}"))],
            GetReadyText = line,
            FightBanner = banner,
            CharacterPointer = pointer,
        });
        // The banner is beside the countdown, not in it, so it can still flash once the countdown
        // is hidden.
        return Group(countdown, banner).Stretched().InRegion(EMyHUDRegion.GameText);
    }

    private static Sprite Heart(string state) => Assets.Sprite($"ui/heart_{state}");
}
