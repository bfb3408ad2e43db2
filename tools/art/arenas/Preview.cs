using XQ.Art.Arenas.Crowd;
using static XQ.Art.Arenas.Props;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Arenas;

/// <summary>An arena's picture in the menus: its ring in the distance, seen over the heads of the back row.</summary>
/// <param name="Scenery">Draws what is behind the ring, given the share of the seats that are taken.</param>
public sealed record Preview(Ring Ring, Colour Cloth, Ramp Chairs, Action<Canvas, double> Scenery)
{
    private const int Width = 128, Height = 72, Far = 37, Near = 54, FarInset = 33, NearInset = 21;

    // In the order in which they fill, each with the spectator who takes it.
    private static readonly (int X, int Person)[] BackRow =
        [(28, 14), (100, 6), (10, 10), (82, 0), (118, 13), (46, 17), (64, 15)];

    public Canvas Draw(double share)
    {
        var picture = new Canvas(Width, Height);
        Scenery(picture, share);
        DrawPlatform(picture);
        DrawRopes(picture);

        var chair = new Chair(Facing.North, Chairs);
        foreach (var (index, (x, person)) in BackRow.Index())
        {
            var seat = index < Math.Round(share * BackRow.Length) ? Spectator.All[person].Frames(chair).First() : chair.Draw();
            picture.Blit(seat, x - Chair.Foot.X, Height + 8 - Chair.Foot.Y);
        }

        return picture;
    }

    private void DrawPlatform(Canvas picture)
    {
        for (var y = Far - 2; y <= Near; y++)
        {
            var inset = FarInset + (NearInset - FarInset) * (y - Far) / (Near - Far);
            picture.Rect(inset - 4, y, Width - 2 * inset + 8, 1, Ring.Apron.Mid);
            if (y >= Far) picture.Rect(inset, y, Width - 2 * inset, 1, Cloth);
        }

        picture.Pool(new Area(38, Far + 1, 52, 15), White.WithAlpha(90), bands: 2)
            .Lay(Block(Width - 2 * NearInset + 10, 3, 7, Ring.Apron), NearInset - 5, Near);
    }

    private void DrawRopes(Canvas picture)
    {
        const int FarRight = Width - 1 - FarInset, NearRight = Width - 1 - NearInset;
        picture.Blit(Cylinder(5, 15, Reds), FarInset - 2, Far - 14).Blit(Cylinder(5, 15, Whites), FarRight - 2, Far - 14);
        foreach (var (level, ramp) in Ring.Ropes.Index())
        {
            int far = Far - 4 - 4 * level, near = Near - 4 - 5 * level;
            foreach (var (drop, tone) in new[] { (1, ramp.Outline.WithAlpha(150)), (0, ramp.Mid) })
            {
                picture.Line(FarInset, far + drop, FarRight, far + drop, tone)
                    .Line(FarInset, far + drop, NearInset, near + drop, tone)
                    .Line(FarRight, far + drop, NearRight, near + drop, tone)
                    .Line(NearInset, near + drop, NearRight, near + drop, tone);
            }
        }

        picture.Blit(Cylinder(6, 19, Whites), NearInset - 3, Near - 17).Blit(Cylinder(6, 19, Blues), NearRight - 2, Near - 17);
    }
}
