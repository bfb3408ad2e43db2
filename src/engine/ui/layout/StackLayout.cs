/*
 * Measures and places the shown children of its owner in one line, leaving out those that ignore
 * layout. Measuring and arranging share Divide, WidthOf and HeightOf, so the height measured for a
 * width agrees with what Arrange hands out at that width. Widths are settled before heights,
 * because a child's height depends on its width. Nothing is kept between calls, so each pass walks
 * the children again.
 */
namespace XQ.Engine;

/// <summary>Lines the active children up in a row from the left, or in a column from the top.</summary>
public sealed class StackLayout : Component, IMeasurable
{
    public required Axis Axis { get; init; }

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children go when they leave room, and none of them grows.</summary>
    public Align Along { get; set; } = Align.Centre;

    public Align Across { get; set; } = Align.Centre;

    private bool IsRow => Axis == Axis.Horizontal;

    float IMeasurable.MeasureWidth()
    {
        var width = 0f;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is { IsShown: true } child)
                width = IsRow ? width + child.MeasureWidth() + Spacing : MathF.Max(width, child.MeasureWidth());
        }

        // Each shown child added a Spacing after itself, so one is taken off: widths 30 and 50
        // with Spacing 10 make 100, then 90. The Max keeps a row without shown children from going
        // below zero.
        return MathF.Max(0, IsRow ? width - Spacing : width) + Padding.Total.X;
    }

    float IMeasurable.MeasureHeight(float width)
    {
        // The height is not known yet and may stay 0: only a row calls Divide here, and a row
        // divides X.
        var room = new Vector2(width - Padding.Total.X, 0);
        var share = IsRow ? Divide(room).Share : 0;
        var height = 0f;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { IsShown: true } child)
                continue;

            var childHeight = child.MeasureHeight(WidthOf(child, room, share));
            height = IsRow ? MathF.Max(height, childHeight) : height + childHeight + Spacing;
        }

        return MathF.Max(0, IsRow ? height : height - Spacing) + Padding.Total.Y;
    }

    internal void Arrange(bool hiddenToo)
    {
        var room = Rect.Size - Padding.Total;
        var (share, slack) = Divide(room);
        // Y points up, so the top is reached by adding the height of the room to the lower left
        // corner inside the padding.
        var topLeft = Rect.LocalBounds.Min + Padding.LowerLeft + room * Vector2.UnitY;
        var along = Offset(Along, slack);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } child || !(child.IsShown || hiddenToo))
                continue;

            var width = WidthOf(child, room, share);
            var size = new Vector2(width, HeightOf(child, width, room, share));
            var across = Offset(Across, IsRow ? room.Y - size.Y : room.X - size.X);
            var (right, down) = IsRow ? (along, across) : (across, along);
            // LayOut gets the child's lower left corner, hence the further step down by its
            // height. A hidden child is placed where the next shown one will go, and takes no room
            // because along stays put.
            child.LayOut(topLeft + new Vector2(right, -down - size.Y), size, hiddenToo);
            if (child.IsShown)
                along += size[(int)Axis] + Spacing;
        }
    }

    /// <summary>
    /// Stretch counts as centred here. Slack is negative when the children do not fit, so centred
    /// ones then stick out at both ends. Floor keeps the offset whole: 15 gives 7.
    /// </summary>
    private static float Offset(Align align, float slack) => align switch
    {
        Align.Start => 0,
        Align.End => slack,
        _ => MathF.Floor(slack / 2),
    };

    private UiRect? Member(int index) => Owner.Children[index] is UiRect { IgnoresLayout: false } child ? child : null;

    /// <summary>What the fixed children leave: as so much for each share of growth, or as slack if none grows.</summary>
    private (float Share, float Slack) Divide(Vector2 room)
    {
        // One Spacing is added up front because each child takes one off, though n children have
        // only n - 1 gaps. With room 200, Spacing 10, a fixed child of 50 and growers of 1 and 3,
        // 210 - 30 - 50 leaves 130, or 32.5 a share; the growers get 32 and 97 after rounding
        // down.
        var (left, shares) = (room[(int)Axis] + Spacing, 0f);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { IsShown: true } child)
                continue;

            left -= Spacing;
            shares += child.Grow;
            // The share is not known yet, but 0 does no harm: in a column WidthOf does not use it.
            if (child.Grow == 0)
                left -= IsRow ? child.MeasureWidth() : child.MeasureHeight(WidthOf(child, room, 0));
        }

        return shares > 0 ? (MathF.Max(0, left) / shares, 0) : (0, left);
    }

    private float WidthOf(UiRect child, Vector2 room, float share)
    {
        if (IsRow)
            return child.Grow > 0 ? MathF.Floor(child.Grow * share) : child.MeasureWidth();
        // A width of the child's own wins, even over the room. Without one, the child fills the
        // room or takes its measured width, capped at the room.
        return child.Width ?? (Across == Align.Stretch ? room.X : MathF.Min(child.MeasureWidth(), room.X));
    }

    private float HeightOf(UiRect child, float width, Vector2 room, float share)
    {
        if (!IsRow)
            return child.Grow > 0 ? MathF.Floor(child.Grow * share) : child.MeasureHeight(width);
        // Unlike a measured width in a column, a measured height in a row is not capped, so a tall
        // child can stick out of the stack.
        return child.Height ?? (Across == Align.Stretch ? room.Y : child.MeasureHeight(width));
    }
}
