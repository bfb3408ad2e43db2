/*
 * Draws the sacks, bags, chests, televisions and boxes of the shop from simple shapes. Each method
 * builds its parts separately, finishes them with bevels, shading and outlines, and then lays them
 * on a canvas from back to front. The sizes and offsets are worked out by hand to fit each other,
 * and an outline adds a pixel on every side, so changing one part means checking its neighbours.
 */
using static XQ.Art.Drawing.Palette;
using static XQ.Art.Ui.Drawings;
using static XQ.Art.Ui.Shapes;

namespace XQ.Art.Ui;

/// <summary>What the shop's wares come in.</summary>
public static class Containers
{
    public static Canvas Sack()
    {
        var cloth = new Ramp(Ink, Oak, Tan, Sand);
        // The fill only marks the shape, since the modelling repaints every drawn pixel. The
        // rounded slab flattens the bottom so that the sack sits.
        var body = new Canvas(36, 32).Ellipse(0, 6, 36, 26, Tan).Ellipse(8, 0, 20, 20, Tan).Blit(Rounded(32, 10, 4, Tan), 2, 22);
        var mouth = Polygon(Tan, (0, 1), (5, 0), (8, 2), (12, 0), (16, 2), (22, 0), (16, 10), (6, 10));
        // The body covers the lower edge of the mouth, and the red tie goes last to hide the
        // joint. The outlined body is 34 high and starts at 9, which fills the 43 rows.
        return new Canvas(38, 43).Blit(mouth.Modelled(cloth), 7, 0)
            .Blit(body.Modelled(cloth, depth: 4).With(Props["star"].Recoloured(_ => Brown).Raised(1, Sand), down: 3), 0, 9)
            .Blit(Rounded(16, 3, 1, Red).Bevelled(Coral, Crimson).Inked(), 10, 8);
    }

    public static Canvas SportsBag()
    {
        var strap = new Canvas(3, 22).Fill(Mist).Bevelled(White, Silver);
        // Only the outline of the blue ramp is replaced. The modelling adds that outline, so the
        // later offsets count from a bag of 54 by 24.
        return Rounded(52, 22, 7, Blue).Modelled(Blues with { Outline = Ink }, depth: 3)
            .Rect(7, 1, 40, 2, Navy).WithBothEnds(strap, 11, 1).With(Props["star"].Raised(1, Navy), down: 1);
    }

    public static Canvas Chest(Ramp wood, Canvas contents)
    {
        var lid = Rounded(42, 22, 6, wood.Outline).Edged(wood.Dark).Edged(Gold).Bevelled(Yellow, Orange).Inked();
        var hoop = new Canvas(5, 20).Fill(Gold).Bevelled(Yellow, Orange).Dot(2, 7, Rust).Dot(2, 15, Rust);
        var box = new Canvas(48, 20).Fill(wood.Mid).Banded(wood.Light, wood.Mid, wood.Mid, wood.Dark)
            .Rect(0, 9, 48, 1, wood.Outline).Rect(0, 14, 48, 1, wood.Outline)
            .WithBothEnds(hoop, 0, 0).Blit(new Canvas(48, 4).Fill(Gold).Bevelled(Cream, Rust), 0, 0)
            .With(Rounded(8, 9, 2, Gold).Bevelled(Yellow, Orange).Rect(3, 3, 2, 4, Bark).Inked(), down: -3);
        // The contents go between the lid and the box, whose front starts at row 26. Placed at row
        // 7, they show their top 19 rows and seem to stand inside.
        return new Canvas(50, 48).Blit(lid, 1, 0).Blit(contents, 3, 7).Blit(box.Inked(), 0, 26);
    }

    public static Canvas Television(Canvas programme)
    {
        var screen = Rounded(30, 22, 4, Sky).Banded(Ice, Sky, Sky, Sky).With(programme).Inked();
        var set = Rounded(46, 32, 3, Steel).Bevelled(Silver, Slate).Blit(screen, 3, 4)
            .Ellipse(38, 6, 5, 5, Gold).Ellipse(38, 13, 5, 5, Charcoal).Rect(38, 22, 5, 1, Charcoal).Rect(38, 25, 5, 1, Charcoal);
        var aerial = new Canvas(10, 9).Line(1, 1, 8, 8, Silver).Rect(0, 0, 2, 2, Coral);
        var foot = new Canvas(6, 3).Fill(Slate);
        // The aerials are 10 wide and start at 13 and 23, so they meet in the middle. One outline
        // at the end runs round the whole set, which makes the picture 48 by 46.
        return new Canvas(46, 44).WithBothEnds(aerial, 13, 0).WithBothEnds(foot, 6, 41).Blit(set, 0, 9).Inked();
    }

    public static Canvas GiftBox()
    {
        static Canvas Band(int height) =>
            new Canvas(8, height).Fill(Gold).Rect(0, 0, 1, height, Yellow).Rect(7, 0, 1, height, Orange);

        // The lid hides the box down to row 8 of the picture, so of the six dark rows at its top
        // two remain visible as the lid's shadow.
        var box = new Canvas(38, 22).Fill(Teal).Bevelled(Aqua, Pine).Rect(0, 0, 38, 6, Pine).With(Band(22)).Inked();
        var lid = Rounded(42, 7, 1, Aqua).Bevelled(Ice, Teal).With(Band(7)).Inked();
        return new Canvas(44, 28).Blit(box, 2, 4).Blit(lid, 0, 0);
    }
}
