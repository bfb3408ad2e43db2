using static XQ.Art.Arenas.Props;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Arenas;

/// <summary>A boxing ring in the middle of the stage. Each arena paints its own canvas and dresses its own ropes.</summary>
/// <param name="Ropes">From the lowest up.</param>
public sealed record Ring(Ramp Apron, Ramp[] Ropes, Ramp Lettering, (string Left, string Right) Slogan)
{
    /// <summary>How far a fighter's centre can move.</summary>
    public const int UnitsAcross = 14, UnitsDeep = 8;

    public const int SkirtHeight = 19;

    private const int RopeSpacing = 9;

    /// <summary>Leaves the middle of the skirt to the emote button, which lies over it in the zoomed view.</summary>
    private const int SloganGap = 32;

    /// <summary>The floor inside the ropes. It lies a unit below the fighters' centres, where their feet are.</summary>
    public static Area Mat => new(206, 140, 260, 142);

    public static Area Platform => new(195, 133, 282, 157);

    /// <summary>All that is behind the fighters.</summary>
    public Layer Back(Action<Canvas> paintMat)
    {
        var ring = Stage.Blank()
            .Rect(Platform.X + 5, Platform.Y + SkirtHeight, Platform.Width + 3, Platform.Height + 5, Shadow)
            .Blit(Block(Platform.Width, Platform.Height, SkirtHeight, Apron), Platform.X, Platform.Y)
            .Fleck(Platform.Grown(-2), Apron.Dark.WithAlpha(70), rarity: 14)
            .Frame(Mat.Grown(1), Apron.Dark);
        paintMat(ring);
        MarkCorners(ring);
        DressSkirt(ring);

        StringAcross(ring, Mat.Y);
        ring.Stand(Post(Reds), Mat.X - 2, Mat.Y + 1).Stand(Post(Whites), Mat.Right + 1, Mat.Y + 1);
        StringSides(ring);
        return new Layer("ring", ring, Layer.Ring);
    }

    public Layer Front()
    {
        var ropes = Stage.Blank();
        StringAcross(ropes, Mat.Bottom);
        ropes.Stand(Post(Whites), Mat.X - 2, Mat.Bottom + 3).Stand(Post(Blues), Mat.Right + 1, Mat.Bottom + 3);
        return new Layer("near_ropes", ropes, Layer.NearRopes);
    }

    /// <summary>A steel pole in a laced pad.</summary>
    public static Canvas Post(Ramp pad)
    {
        var post = new Canvas(13, 41).Blit(Cylinder(7, 39, Greys), 3, 2)
            .Blit(Get("post_cap"), 2, 0).Blit(Cylinder(13, 30, pad), 0, 6);
        foreach (var y in Grain.Every(RopeSpacing, 12, 30))
            post.Rect(1, y, 11, 1, pad.Outline.WithAlpha(130)).Rect(1, y + 1, 7, 1, White.WithAlpha(70));
        return post;
    }

    /// <summary>A twisted rope that sags a little between its ends.</summary>
    public static void Rope(Canvas canvas, int left, int right, int y, Ramp ramp)
    {
        for (var x = left; x < right; x++)
        {
            var top = y + (int)Math.Round(2 * Math.Sin(Math.PI * (x - left) / (right - left)));
            canvas.Dot(x, top - 1, ramp.Outline.WithAlpha(110))
                .Dot(x, top, x % 5 == 0 ? ramp.Mid : ramp.Light)
                .Dot(x, top + 1, x % 5 == 4 ? ramp.Dark : ramp.Mid)
                .Dot(x, top + 2, ramp.Outline);
        }
    }

    private void StringAcross(Canvas canvas, int floor)
    {
        foreach (var (level, ramp) in Ropes.Index()) Rope(canvas, Mat.X, Mat.Right, floor - (level + 1) * RopeSpacing - 2, ramp);
        foreach (var third in new[] { 1, 2 })
            canvas.Blit(Cylinder(4, 24, Whites), Mat.X + Mat.Width * third / 3 - 2, floor - 3 * RopeSpacing - 1);
    }

    // Seen from straight ahead the three would hide each other, so each is strung a little further out than the one below.
    private void StringSides(Canvas canvas)
    {
        foreach (var (level, ramp) in Ropes.Index())
        {
            var top = Mat.Y - (level + 1) * RopeSpacing;
            foreach (var x in new[] { Mat.X - 3 * level, Mat.Right - 3 + 3 * level })
            {
                canvas.Rect(x - 1, top, 4, Mat.Height, ramp.Outline).Paint(new Area(x, top + 1, 2, Mat.Height), (atX, y) =>
                    atX == x ? y % 5 == 0 ? ramp.Mid : ramp.Light : y % 5 == 4 ? ramp.Dark : ramp.Mid);
            }
        }
    }

    private static void MarkCorners(Canvas ring)
    {
        var shade = Ink.WithAlpha(30);
        ring.Paint(Mat, (x, y) => (x - Mat.X + (y - Mat.Y) * 3 / 2) switch
        {
            < 34 or (>= 38 and < 41) => Red.WithAlpha(170),
            >= 437 or (>= 430 and < 433) => Blue.WithAlpha(190),
            _ => Colour.Clear,
        });
        foreach (var offset in Grain.Every(4, 3, 11))
            ring.Rect(Mat.X, Mat.Y + offset, Mat.Width, 2, shade).Rect(Mat.X + offset + 2, Mat.Y, 2, Mat.Height, shade);
    }

    private void DressSkirt(Canvas ring)
    {
        var middle = Platform.Bottom + SkirtHeight / 2;
        foreach (var x in Grain.Every(14, Platform.X + 8, Platform.Right - 4))
        {
            var fold = 5 + Grain.Pick(x, 0, 8);
            ring.Rect(x, Platform.Bottom + SkirtHeight - fold, 2, fold, Apron.Outline.WithAlpha(110));
        }

        ring.Rect(Platform.X + 1, Platform.Bottom, Platform.Width - 2, 1, Lettering.Dark);
        var star = Star(Lettering.Dark);
        ring.Centre(star, Stage.MiddleX, middle);
        foreach (var (words, side) in new[] { (Slogan.Left, -1), (Slogan.Right, 1) })
        {
            var letters = Heading(words, Lettering.Mid);
            var x = Stage.MiddleX + side * (SloganGap + letters.Width) / 2;
            ring.Centre(letters.Recoloured(_ => Apron.Outline), x + 1, middle + 1).Centre(letters, x, middle)
                .Centre(star, Stage.MiddleX + side * (Platform.Width / 2 - 18), middle);
        }
    }
}
