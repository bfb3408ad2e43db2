/*
 * Checks the recycling lists and grids, which show many items with few row objects. Show puts an
 * adapter into a viewport six rows long, and each row writes its index as its caption, so Seen can
 * tell from the screen which items are visible. Numbers and Tiles are the adapters, and they
 * record what was created, bound or clicked. Tests move the list by offset, input or ScrollTo, and
 * must step the game before they read Seen.
 */
using XQ.Localization;
using XQ.Scenes;
using XQ.Testing;
using XQ.UserInterface;
using static XQ.Scenes.ButtonKit;
using static XQ.Scenes.CanvasKit;
using static XQ.Scenes.ListKit;

namespace XQ.Tests.Ui;

public sealed class ListTests
{
    private const float RowLength = 30;
    /// <summary>
    /// The distance from one row's start to the next: 30 for the row and 2 for the gap, so row 10
    /// starts 320 along.
    /// </summary>
    private const float Pitch = RowLength + 2;

    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// Sorted, because recycled rows need not be stored in the order in which they appear. Parsing
    /// fails if any text on the screen is not a number.
    /// </summary>
    private static int[] Seen => [.. Sight.Texts.Select(int.Parse).Order()];

    [Theory]
    [InlineData(Axis.Vertical, false)]
    [InlineData(Axis.Vertical, true)]
    [InlineData(Axis.Horizontal, false)]
    [InlineData(Axis.Horizontal, true)]
    public void Ten_thousand_rows_need_a_screenful_of_objects_and_leave_no_gaps(Axis axis, bool reverse)
    {
        var list = new Numbers(10_000) { ScrollOrientation = axis, IsReverse = reverse };
        using var game = Show(list);
        var random = new Random(1);

        for (var jump = 0; jump < 200; jump++)
        {
            // Even jumps go far and replace all rows, odd ones move on by 0 to 3 rows and keep
            // some. The highest row is 9,899 + 3 = 9,902, so the end of the list never cuts a jump
            // short.
            var row = jump % 2 == 0 ? random.Next(9_900) : Seen[0] + random.Next(4);
            list.ScrollView.Offset = row * Pitch;
            game.Step();
            Assert.Equal(Enumerable.Range(row, 6), Seen.Take(6));
        }

        // The limit depends on the screen and the cache, not on the 10,000 items or the 200 jumps.
        Assert.InRange(list.Created, 1, Screen.Size[(int)axis] / Pitch + 2 + list.CacheSize);
    }

    [Fact]
    public void The_wheel_a_fling_and_the_bar_all_stop_at_the_ends()
    {
        var list = new Numbers(1_000);
        using var game = Show(list);

        game.Scroll(Middle, notches: -100_000).Step();
        Assert.Equal(999, Seen[^1]);

        // Y grows upwards, so this drag pulls the content further past the end. After a second the
        // list must have come back to position 1, which is the end.
        game.Drag(Middle, Middle + new Vector2(0, 170), frames: 2).Wait(1);
        Assert.Equal(1, list.CurrentScrollPosition, tolerance: 0.001);

        var bar = Sight.Named("ScrollBar").Single().ScreenBounds.Centre;
        game.ClickAt(bar).Step();
        // Of 1,000 rows six fit, so the first visible row goes up to 994, and the middle of the
        // bar gives about 497.
        Assert.InRange(Seen[0], 490, 500);

        game.Drag(bar, bar with { Y = Screen.Height }).Step();
        Assert.Equal(0, Seen[0]);
    }

    [Theory]
    [InlineData(0, 0, new int[0])]
    [InlineData(3, 2, new[] { 0, 1, 2 })]
    [InlineData(100, 50, new[] { 50, 51, 52, 53, 54, 55 })]
    [InlineData(100, 99, new[] { 94, 95, 96, 97, 98, 99 })]
    [InlineData(100, 100, new[] { 0, 1, 2, 3, 4, 5 })]
    public void A_jump_gets_as_close_to_its_item_as_the_ends_allow(int count, int target, int[] expected)
    {
        var list = new Numbers(count);
        using var game = Show(list);

        list.ScrollTo(target);
        game.Step();

        Assert.Equal(expected, Seen);
        Assert.Equal(count > 6, list.ScrollEnabled);
        // This fails for NaN as well, which sorts below 0, so lists too short to scroll must still
        // give a real number.
        Assert.InRange(list.CurrentScrollPosition, 0, 1);
    }

    [Fact]
    public void A_jump_is_within_range_by_the_end_of_a_frame_in_which_the_viewport_grew()
    {
        var list = new Numbers(100);
        using var game = Show(list);

        // The viewport grows after the jump but before the step. Ten rows then fit, 90 to 99, and
        // the first attached one is the row just before them, 89.
        list.ScrollTo(99);
        ((UiRect)list.Rect.Parent!).Height += 4 * Pitch;
        game.Step();

        Assert.Equal((1, 89), (list.CurrentScrollPosition, list.AttachedScrap[0].CurrentIndex));
    }

    [Fact]
    public void A_row_that_comes_straight_back_is_not_bound_again_and_a_reused_one_clicks_once()
    {
        var list = new Numbers(1_000) { CacheSize = 1 };
        using var game = Show(list);

        // Moving to row 2 and back to row 1 lets a row leave and return through the cache of one.
        // The jumps to 300 and 600 then force row objects to be bound to new indexes.
        foreach (var row in new[] { 2, 1, 300, 600 })
        {
            list.ScrollView.Offset = row * Pitch;
            game.Step();
        }

        game.Click("602");

        // Requires that index 0 was bound exactly once.
        Assert.Single(list.Bound, 0);
        Assert.Equal([602], list.Clicked);
    }

    [Fact]
    public void A_grid_binds_only_items_that_exist_even_when_it_jumps_into_its_last_row()
    {
        var grid = new Tiles(32) { ItemsPerRow = 3 };
        using var game = Show(grid);

        grid.ScrollTo(31);
        game.Click("31");

        // 32 items at three per row make 11 rows, the last holding only 30 and 31. The last six
        // rows start at item 5 * 3 = 15, so 17 items are visible and the empty cell shows none.
        Assert.Equal(Enumerable.Range(15, 17), Seen);
        Assert.Equal([31], grid.Clicked);
        Assert.Equal(31, grid.GetChildWithIndex(31)?.CurrentIndex);
        Assert.Null(grid.GetChildWithIndex(32));
    }

    /// <summary>In a viewport that is six rows long.</summary>
    private static Driver Show<T>(MyRecyclerView<T> list) where T : MyViewHolderBase
    {
        // Six pitches without the last gap, plus 8: 192 - 2 + 8 = 198. It is used for both sides,
        // so it suits both orientations.
        const float Side = 6 * Pitch - 2 + 8;
        var game = Stage.With(OnLayer(Layer.Hud, Recycler<MyRecyclerViewBase>(out _, list).Sized(Side, Side)));
        list.Initialize();
        return game.Step();
    }

    private static UiRect Cell(out MyXQButton button) => Button(out button).Sized(RowLength, RowLength);

    private static void Write(Button? button, int number) =>
        ((MyXQButton)button!).Caption!.SetText(MyLocalizedString.Integer(number));

    private sealed class Row : MyViewHolderBase;

    private sealed class Numbers(int count) : MyRecyclerAdapter<Row>
    {
        public override int ItemCount => count;

        public int Created { get; private set; }

        public List<int> Bound { get; } = [];

        public List<int> Clicked { get; } = [];

        public override Row OnCreateViewHolder(SceneObject parent)
        {
            Created++;
            return new Template<Row>(() => Cell(out var button).Add(new Row { Button = button })).Instantiate(parent);
        }

        public override void OnBindViewHolder(Row holder, int index)
        {
            Bound.Add(index);
            // Runs on each binding, so a reused row must replace its handler and not add one. The
            // index is read at the click, which gives the item the row shows by then.
            holder.Initialize(row => Clicked.Add(row.CurrentIndex));
            Write(holder.Button, index);
        }
    }

    private sealed class Tiles(int count) : MyGridRecyclerAdapter<MyGridViewHolderBase>
    {
        public override int ItemCount => count;

        public List<int> Clicked { get; } = [];

        public override MyGridViewHolderBase OnCreateViewHolder(SceneObject parent)
        {
            var row = GridRow(ItemsPerRow, BuildCell, out var cells);
            parent.Add(row);
            return row.Add(new MyGridViewHolderBase { ChildElements = cells });

            static MyGridViewHolderChildBase BuildCell() =>
                Cell(out var button).Add(new MyGridViewHolderChildBase { Button = button });
        }

        /// <summary>
        /// The index is that of the item, not of the row, so it can be written and compared
        /// directly.
        /// </summary>
        protected override void OnBindCell(IMyGridViewHolderChild cell, int index) =>
            Write(((MyGridViewHolderChildBase)cell).Button, index);

        protected override void OnItemClicked(int index) => Clicked.Add(index);
    }
}
