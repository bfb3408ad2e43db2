using XQ.UserInterface;
using XQ.View;

namespace XQ.Scenes;

/// <summary>What scrolls, in a well and with its bar. It has no size of its own, so give it a height.</summary>
public static class ListKit
{
    private const float Rim = 4;
    private const float BarWidth = 6;
    private const float HandleLength = 28;

    /// <summary>A recycled list or grid. Its rows are stretched across it, and all as long as the first.</summary>
    public static UiRect Recycler<T>(out T handle, T list) where T : MyRecyclerViewBase
    {
        new UiRect("Viewport").With(out handle, list);
        list.ScrollView.Axis = list.ScrollOrientation;
        return Framed(list.ScrollView);
    }

    /// <summary>A plain column that scrolls, for rows that are too few or too different to recycle.</summary>
    public static UiRect Scroller(out UiRect content, params IEnumerable<SceneObject> children)
    {
        content = Column(children).Spaced(2);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchors.TopLeft, Anchors.TopRight, Anchors.Top);
        return Framed(new UiRect("Viewport") { Masks = true }.With(content).Add(new ScrollView { Content = content }));
    }

    /// <summary>A raised line of a list.</summary>
    public static UiRect ListRow(out Image background, params IEnumerable<SceneObject> children) =>
        Row(children).Padded(new Insets(7, 0, 5, 1)).On("ui/row", out background).Sized(height: 26);

    /// <summary>A row of a grid. The cells need a size, and keep to the left when there are too few.</summary>
    public static UiRect GridRow(int count, Func<MyGridViewHolderChildBase> buildCell, out MyGridViewHolderChildBase[] cells)
    {
        cells = [.. Enumerable.Range(0, count).Select(_ => buildCell())];
        return Row(cells.Select(cell => cell.Owner)).Spaced(2).Aligned(along: Align.Start);
    }

    private static UiRect Framed(ScrollView view)
    {
        const float BesideBar = Rim + BarWidth + 3;
        var vertical = view.Axis == Axis.Vertical;
        var handle = Picture("ui/scroll_handle").Sized(vertical ? BarWidth : HandleLength, vertical ? HandleLength : BarWidth);
        var direction = vertical ? ScrollDirection.TopToBottom : ScrollDirection.LeftToRight;
        var bar = new ScrollBar { Handle = handle, Direction = direction };

        // The bar's click area reaches out to the rim, since the track is thin.
        var track = Group(Picture("ui/scroll_track").Stretched(new(Rim)).With(handle)).Named("ScrollBar")
            .With(bar).With(new MyXQScrollBar { ScrollBar = bar, ScrollView = view })
            .Sized(BarWidth + 2 * Rim, BarWidth + 2 * Rim).At(Anchors.BottomRight);
        (track.AnchorMin, track.AnchorMax) =
            vertical ? (Anchors.BottomRight, Anchors.TopRight) : (Anchors.BottomLeft, Anchors.BottomRight);

        return Group(view.Rect.Stretched(new(Rim, Rim, vertical ? BesideBar : Rim, vertical ? Rim : BesideBar)), track)
            .On("ui/well").Named("List");
    }
}
