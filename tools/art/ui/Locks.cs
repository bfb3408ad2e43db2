using static XQ.Art.Drawing.Palette;
using static XQ.Art.Ui.Drawings;
using static XQ.Art.Ui.Shapes;

namespace XQ.Art.Ui;

/// <summary>The padlock, and the locker in which the collection keeps what is still to be won.</summary>
public static class Locks
{
    private const int LockerSize = 72;
    private const int Inside = LockerSize - 10;
    private const int SlatHeight = 6;

    private static readonly Ramp Brass = Golds with { Outline = Rust };

    public static void AddTo(Atlas atlas)
    {
        atlas.Add("lock_locked", Padlock(Brass));
        atlas.Add("lock_unlocked", Padlock(Greens, lift: 3));
        int[] sways = [0, -2, 2, -1, 1, 0], lifts = [0, -1, 2, 4, 3];
        atlas.AddFrames("lock_shake", sways.Select(sway => Padlock(Brass, sway: sway)));
        atlas.AddFrames("lock_open", lifts.Select(lift => Padlock(lift < 3 ? Brass : Greens, lift)));

        Canvas[] opening =
        [
            Locker(Blacks), Locker(Blacks, shutter: Inside), Locker(Purples, Inside * 2 / 3), Locker(Purples, Inside / 3),
            Locker(Purples),
        ];
        atlas.AddFrames("locker_open", opening);
        atlas.AddFrames("locker_close", opening.Reverse());
        atlas.Add("locker_glass", Glass());
    }

    private static Canvas Padlock(Ramp metal, int lift = 0, int sway = 0) => new Canvas(20, 22)
        .Blit(Props["shackle"].Inked(), 4 + sway / 2, 4 - lift)
        .Blit(Props["lock_body"].Recoloured(Brass, metal).Inked(), 2 + sway, 10);

    /// <param name="shutter">How far the shutter hangs down.</param>
    private static Canvas Locker(Ramp light, int shutter = 0)
    {
        const int Floor = Inside - 14;
        var beam = Polygon(light.Light.WithAlpha(40), (14, 0), (36, 0), (50, Floor + 6), (0, Floor + 6));
        var room = new Canvas(Inside, Inside).Fill(light.Dark)
            .Rect(0, Floor, Inside, Inside - Floor, Darker(light.Dark))
            .Blit(beam, 6, 0)
            .Ellipse(6, Floor + 1, Inside - 12, 11, light.Mid)
            .Rect(0, 0, Inside, 2, Shadow).Rect(0, 2, 2, Inside, Shadow)
            .Blit(Shutter(), 0, shutter - Inside);

        var rivets = new Canvas(2, LockerSize - 6).Rect(0, 0, 2, 2, Gold).Rect(0, LockerSize - 8, 2, 2, Orange).Dot(0, 0, Cream);
        return Rounded(LockerSize - 2, LockerSize - 2, 2, Slate).Bevelled(Steel, Charcoal).With(room.Inked()).Inked()
            .WithBothEnds(rivets, 3, 3);
    }

    private static Canvas Shutter()
    {
        Colour[] slat = [Silver, Steel, Steel, Steel, Slate, Charcoal];
        return Canvas.Generate(Inside, Inside, (_, y) => slat[(y + SlatHeight - Inside % SlatHeight) % SlatHeight])
            .With(Rounded(14, 3, 1, Gold).Bevelled(Yellow, Orange).Inked(), down: Inside / 2 - 6);
    }

    /// <summary>A tinted pane with two streaks of light, as large as the locker that it lies on.</summary>
    private static Canvas Glass() => Canvas.Generate(Inside, Inside, (x, y) =>
        x + y is (>= 16 and < 26) or (>= 29 and < 32) or (>= 100 and < 104) ? Ice.WithAlpha(64) : Navy.WithAlpha(88))
        .Boxed(LockerSize, LockerSize);
}
