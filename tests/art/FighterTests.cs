/*
 * Draws fighters in their poses and measures the pixels, so that the art agrees with the reach of
 * attacks, the cell size and the place where hats sit.
 */
using XQ.Art.Drawing;
using XQ.Art.Fighters;

namespace XQ.Art.Tests;

public class FighterTests
{
    private static readonly Fighter Boxer = Roster.All[0];

    [Theory]
    [InlineData(View.Side)]
    [InlineData(View.Front)]
    [InlineData(View.Back)]
    public void An_attack_is_drawn_as_far_as_it_hits_when_it_is_half_over(View view)
    {
        var moves = Moves.In(view);

        // The middle frame stands for the blow at half time; its reach is in pixels from the
        // figure's origin.
        Assert.InRange(Reach(moves.Punch[moves.Punch.Length / 2]), 29, 42);
        Assert.InRange(Reach(moves.Kick[moves.Kick.Length / 2]), 43, 47);
    }

    [Fact]
    public void No_frame_is_cut_off_and_every_hat_has_a_head_under_it()
    {
        var inside = new Area(0, 0, Figure.CellSize, Figure.CellSize).Grown(-1);
        // One fighter for each kind of hair is enough here, drawn in every pose of its clips.
        var figures =
            from fighter in Roster.All.DistinctBy(fighter => fighter.Hair)
            from clip in Clips.Of(fighter.SheetType)
            from pose in clip.Poses
            select (fighter.Name, clip.Id, pose.Floored, Figure: new Figure(fighter, pose, clip.Mirrored));

        Assert.All(figures, frame =>
        {
            var picture = frame.Figure.Draw();
            var (drawn, crown) = (picture.DrawnArea(), Figure.Origin + frame.Figure.Crown);
            Assert.True(inside.Contains(drawn.X, drawn.Y) && inside.Contains(drawn.Right - 1, drawn.Bottom - 1));
            // The crown must be a fully opaque pixel, except in floored poses.
            Assert.True(frame.Floored || picture[crown.X, crown.Y].A == byte.MaxValue);
        });
    }

    /// <summary>
    /// Measures towards the side the view attacks: left from the side, down from the front and up
    /// from the back.
    /// </summary>
    private static int Reach(Pose pose)
    {
        var drawn = new Figure(Boxer, pose).Draw().DrawnArea();
        return pose.View switch
        {
            View.Side => Figure.Origin.X - drawn.X,
            View.Front => drawn.Bottom - Figure.Origin.Y,
            _ => Figure.Origin.Y - drawn.Y,
        };
    }
}
