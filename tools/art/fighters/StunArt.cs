namespace XQ.Art.Fighters;

/// <summary>The stars that circle over a stunned fighter's head, drawn around the fighter's origin.</summary>
public static class StunArt
{
    private const int FrameCount = 6;
    private const int StarCount = 3;

    private static readonly Spot Centre = (0, -33);

    public static void Bake(Oven oven)
    {
        var atlas = new Atlas("fighter_effects");
        for (var frame = 0; frame < FrameCount; frame++)
        {
            var picture = Stars(frame).PaintOn(new Canvas(Figure.CellSize, Figure.CellSize), Figure.Origin, new Wardrobe());
            atlas.AddTrimmed($"stun_{frame}", picture);
        }

        atlas.AddFrames("hit", SparkArt.Hit());
        atlas.AddFrames("block", SparkArt.Block());
        oven.Atlas(atlas);
    }

    // Over one loop each star only moves to the place of the next, which looks like endless circling.
    private static Piece Stars(int frame) => Piece.Stack(
        from star in Enumerable.Range(0, StarCount)
        let angle = Math.Tau * (star + frame / (double)FrameCount) / StarCount
        let at = OnOrbit(angle)
        orderby at.Y
        let trail = new Streak(OnOrbit(angle - 1.2), OnOrbit(angle - 0.6), at, 1) { Tones = "ll" }
        let shape = GridFile.Load("stun_stars")[at.Y < Centre.Y ? "far" : "near"]
        select Piece.Stack(trail.Draw(), shape.Moved(at).Outlined()));

    private static Spot OnOrbit(double angle) =>
        Centre + ((int)Math.Round(13 * Math.Cos(angle)), (int)Math.Round(4 * Math.Sin(angle)));
}
