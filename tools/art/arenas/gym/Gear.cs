/*
 * Builds the gym's equipment, one new canvas per call, for BoxingGym to place. Each piece is put
 * together back to front from blocks, cylinders, ellipses and small pictures fetched by name, so
 * the order of the calls decides which part covers which. Colours that differ between copies come
 * in as ramps.
 */
using static XQ.Art.Arenas.Grain;
using static XQ.Art.Arenas.Props;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Arenas.Gym;

/// <summary>The gym's larger equipment.</summary>
public static class Gear
{
    /// <summary>A taped bag, on chains from its own gallows.</summary>
    public static Canvas HeavyBag(Ramp leather) =>
        new Canvas(38, 78).Blit(Block(14, 3, 3, Greys), 23, 68)
            .Blit(Cylinder(5, 70, Greys), 28, 0).Blit(Block(19, 2, 2, Greys), 14, 0)
            .Line(16, 4, 16, 11, Silver).Line(16, 11, 9, 20, Silver).Line(16, 11, 23, 20, Steel).Line(16, 11, 16, 20, Steel)
            .Blit(Cylinder(21, 46, leather), 6, 19)
            .Rect(7, 25, 19, 1, leather.Outline).Rect(7, 58, 19, 1, leather.Outline)
            .Blit(Cylinder(21, 20, Whites).Cropped(new Area(0, 6, 21, 6)), 6, 42)
            .Centre(Star(Gold), 15, 34);

    /// <summary>
    /// Brings its own shadow, unlike HeavyBag, for which BoxingGym draws one on the floor.
    /// </summary>
    public static Canvas SmallBag(Ramp leather) =>
        new Canvas(13, 50).Line(5, 0, 5, 14, Silver).Ellipse(1, 45, 12, 5, Shadow).Blit(Cylinder(11, 27, leather), 0, 14)
            .Rect(1, 25, 6, 3, White).Rect(7, 25, 3, 3, Silver);

    public static Canvas StandingBall() =>
        new Canvas(22, 50).Ellipse(0, 40, 22, 10, Ink).Ellipse(1, 40, 20, 8, Charcoal).Ellipse(4, 41, 11, 4, Slate)
            .Blit(Cylinder(4, 32, Whites), 9, 13)
            .Ellipse(3, 0, 16, 18, Maroon).Ellipse(4, 1, 14, 16, Crimson).Ellipse(4, 1, 12, 13, Red).Ellipse(6, 3, 5, 5, Coral);

    public static Canvas Locker(bool isOpen)
    {
        var locker = new Canvas(18, 54).Blit(Block(18, 5, 49, new Ramp(Ink, Slate, Steel, Silver)), 0, 0);
        if (isOpen)
            return locker.Rect(2, 7, 14, 43, Night).Rect(2, 17, 14, 1, Steel)
                .Blit(Get("towel"), 3, 19).Blit(Get("bottle"), 5, 39);

        locker.Frame(new Area(2, 7, 14, 43), Charcoal).Rect(3, 8, 1, 41, Steel)
            .Rect(12, 27, 2, 5, Silver).Rect(6, 20, 5, 3, Cream);
        foreach (var y in new[] { 11, 13, 15, 42, 44 }) locker.Rect(6, y, 7, 1, Charcoal);
        return locker;
    }

    /// <summary>
    /// The legs go first and the seat covers their tops. A length of 64 puts them at 5 and 54, both
    /// five pixels in from an end.
    /// </summary>
    public static Canvas Bench(int length) =>
        new Canvas(length, 20).Blit(Block(5, 1, 9, Greys), 5, 10).Blit(Block(5, 1, 9, Greys), length - 10, 10)
            .Blit(Block(length, 11, 4, new Ramp(Bark, Oak, Tan, Sand)), 0, 0)
            .Rect(1, 5, length - 2, 1, Oak).Fleck(new Area(2, 1, length - 4, 9), Oak.WithAlpha(110), rarity: 7, length: 5);

    /// <summary>Two shelves of dumbbells.</summary>
    public static Canvas Rack()
    {
        var rack = new Canvas(60, 28).Blit(Cylinder(4, 26, Reds), 0, 2).Blit(Cylinder(4, 26, Reds), 56, 2);
        foreach (var y in new[] { 5, 17 })
        {
            rack.Blit(Block(56, 3, 3, Reds), 2, y);
            foreach (var x in Every(17, 6, 40)) rack.Blit(Get("dumbbell"), x, y - 4);
        }

        return rack;
    }

    public static Canvas Barbell(Ramp plates)
    {
        // Just the left half is drawn, then mirrored. The bar is 32 wide on a canvas of 30, so its
        // far end is cut off and can't show at the join.
        var end = new Canvas(30, 18).Blit(Block(32, 2, 2, Whites), 0, 7)
            .Blit(Cylinder(5, 12, plates), 4, 3).Blit(Cylinder(7, 18, plates), 8, 0);
        return new Canvas(60, 18).Blit(end, 0, 0).Blit(end.FlippedX(), 30, 0);
    }

    public static Canvas FloorMat(int width, int depth, Ramp ramp)
    {
        var mat = Block(width, depth, 4, new Ramp(Ink, ramp.Outline, ramp.Dark, ramp.Mid));
        // A width of 134 folds at 44 and 88; the limit of width - 10 leaves out 132, close to the
        // edge.
        foreach (var fold in Every(width / 3, width / 3, width - 10))
            mat.Rect(fold, 1, 1, depth, ramp.Outline).Rect(fold + 1, 1, 1, depth - 1, ramp.Mid);
        return mat.Fleck(mat.Bounds.Grown(-3), ramp.Outline.WithAlpha(70), rarity: 13);
    }

    public static Canvas Tyre()
    {
        var tyre = new Canvas(50, 38).Ellipse(0, 8, 50, 30, Ink).Ellipse(1, 8, 48, 29, Night).Rect(0, 14, 50, 9, Night);
        // Grooves are painted where the tyre already has colour, so they follow its curve; the top
        // ellipses then cover their upper ends.
        foreach (var x in Every(5, 4, 46)) tyre.Paint(new Area(x, 14, 2, 24), (atX, y) => tyre[atX, y].IsClear ? default : Ink);
        return tyre.Ellipse(0, 0, 50, 29, Ink).Ellipse(1, 1, 48, 27, Slate).Ellipse(2, 2, 47, 26, Charcoal)
            .Ellipse(11, 7, 28, 16, Slate).Ellipse(11, 7, 27, 15, Ink).Ellipse(15, 15, 19, 7, Brown);
    }

    public static Canvas SkippingRope()
    {
        var rope = new Canvas(52, 22);
        // A step of 0.03 moves the point by about a third of a pixel at most, so the rope has no
        // gaps. It runs from (8, 19) to about (45, 18), and the handles cover both ends.
        for (var turn = 0.0; turn < 13; turn += 0.03)
            rope.Dot((int)(2 + turn * 2.6 + 8 * Math.Sin(turn) + 6), (int)(11 + 8 * Math.Cos(turn)), Cream);
        return rope.Blit(Block(9, 2, 2, Reds), 0, 17).Blit(Block(9, 2, 2, Reds), 43, 16);
    }

    /// <summary>A piece of cloth stitched over a tear in the canvas.</summary>
    public static Canvas Patch(int width, int height)
    {
        var patch = new Canvas(width, height).Fill(Teal.WithAlpha(70));
        // Stitches run along the one-pixel border, two painted and one left out, as x + y goes up.
        return patch.Paint(patch.Bounds, (x, y) =>
            !patch.Bounds.Grown(-1).Contains(x, y) && (x + y) % 3 != 0 ? Cream.WithAlpha(130) : default);
    }

    /// <summary>
    /// Two bands, each three pixels wide, cross at (6, 4), the middle of the 13 by 9 canvas.
    /// </summary>
    public static Canvas Tape() => Canvas.Generate(13, 9, (x, y) =>
        Math.Abs(x - 2 - y) <= 1 || Math.Abs(10 - x - y) <= 1 ? Mist.WithAlpha(150) : default);
}
