/*
 * Tests how posted input events become taps, clicks, drags, scrolling and edited text. Each test
 * shows a small canvas through Driver.Showing, then either posts raw events with Input.Post or
 * uses the Driver's shorthands, and checks counters, positions or the field's text. Raw events are
 * used where several have to arrive before a single frame, since posting does not advance the
 * game. The field tests click the rect called "Name" first, which gives the field the keyboard.
 */
namespace XQ.Engine.Tests;

public class InputTests
{
    [Fact]
    public void Taps_and_clicks_that_all_arrive_in_one_frame_are_each_seen_once()
    {
        var (taps, touches, clicks) = (0, 0, 0);
        var button = new Button();
        button.ClickedEvent += () => clicks++;
        using var game = Driver.Showing(Canvas.Create("ui", 0).With(button).With(new Spy("", []) { Updated = Count }));

        for (var i = 0; i < 20; i++)
        {
            Input.Post(InputEvent.KeyDown(Key.Z));
            // A second key-down without a release between them is a repeat and must not count: 40
            // downs make 20 taps.
            Input.Post(InputEvent.KeyDown(Key.Z));
            Input.Post(InputEvent.KeyUp(Key.Z));
            Input.Post(InputEvent.PointerDown(Screen.Size / 2));
            Input.Post(InputEvent.PointerUp(Screen.Size / 2));
        }

        // A frame can show one press of a key at most, so the 20 taps need at least 20 frames to
        // come through.
        game.Wait(2);
        Assert.Equal((20, 20, 20), (taps, touches, clicks));

        void Count()
        {
            taps += Input.WasPressed(Key.Z) ? 1 : 0;
            // Counts frames with exactly one touch that has not ended. A touch held over two such
            // frames would count twice and spoil the total.
            touches += Input.Touches is [{ Phase: not TouchPhase.Ended }] ? 1 : 0;
        }
    }

    [Fact]
    public void A_button_takes_no_click_through_a_shield_beyond_a_mask_or_in_an_inert_tree()
    {
        var clicks = 0;
        var button = new Button();
        button.ClickedEvent += () => clicks++;
        // The button is 200 wide, but the mask around it shows only the middle 20.
        var mask = new UiRect("mask") { Masks = true }.Sized(20, 20).With(new UiRect("wide").Sized(200, 20).With(button));
        var shield = new UiRect("shield").Stretched().With(new Image { StopsPointer = true });
        using var game = Driver.Showing(Canvas.Create("front", 1, shield), Canvas.Create("back", 0, mask));
        var centre = Screen.Size / 2;

        // Each of these clicks meets one obstacle: the shield in front, then a point 50 from the
        // centre where the mask reaches only 10, then the inert tree.
        game.ClickAt(centre);
        shield.SetActive(false);
        game.ClickAt(centre + new Vector2(50, 0));
        mask.Interactive = false;
        game.ClickAt(centre);
        Assert.Equal(0, clicks);

        mask.Interactive = true;
        // With the obstacles gone the same click counts, which shows that the earlier ones failed
        // for the right reason.
        game.ClickAt(centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_row_flings_the_list_as_far_as_its_end_and_clicks_nothing()
    {
        var clicks = 0;
        var row = new Button();
        row.ClickedEvent += () => clicks++;
        var content = new UiRect("content").At(Anchors.Top).Sized(100, 300).With(row);
        var list = new UiRect("list").Sized(100, 100).With(new ScrollView { Content = content }).With(content);
        using var game = Driver.Showing(Canvas.Create("ui", 0, list));

        // Content of 300 in a view of 100 can move by 200. The drag covers only 80, so the fling
        // has to carry it the rest of the way and stop at the end.
        game.Drag(new(320, 140), new(320, 220), frames: 4).Wait(3);
        Assert.Equal((200, 0), (content.AnchoredPosition.Y, clicks));

        // Far more notches than needed, to show that scrolling back stops at zero.
        game.Scroll(new(320, 180), notches: 100).Step();
        Assert.Equal(0, content.AnchoredPosition.Y);
    }

    [Fact]
    public void A_field_edits_at_its_caret_and_takes_pasted_text_as_typed_text_up_to_its_limit()
    {
        var label = new Label { Font = Assets.Font("body") };
        var field = new InputField { Label = label, Caret = new UiRect("caret"), CharacterLimit = 8 };
        var rect = new UiRect("Name").Sized(100, 20).With(field).With(new UiRect("text").With(label).With(field.Caret));
        using var game = Driver.Showing(Canvas.Create("ui", 0, rect));

        // The emoji is refused, which leaves "abcd". Left and Backspace remove the "c", Home and
        // Delete remove the "a", and the caret stays at the start.
        game.Click("Name").Type("ab🥊cd").Press(Key.Left).Press(Key.Backspace).Press(Key.Home).Press(Key.Delete);
        Assert.Equal("bd", field.Text);

        // The outer space and the emoji are dropped, and each line break becomes one space. "bd"
        // leaves room for 6 of the 8 characters, so "12 3 4" goes in before it and the rest is cut
        // off.
        game.Shell.Clipboard = " 12\r\n3\u20284🥊56789 ";
        game.Press(Key.Paste);
        Assert.Equal("12 3 4bd", field.Text);

        // A click in the corner misses the field and takes the keyboard from it, so Backspace
        // changes nothing.
        game.ClickAt(Vector2.One).Press(Key.Backspace);
        Assert.Equal("12 3 4bd", field.Text);
    }

    [Fact]
    public void A_field_takes_a_burst_of_keys_in_the_order_typed_in_the_frame_that_it_comes()
    {
        var field = new InputField { Label = new(), Caret = new("caret") };
        using var game = Show(field);
        game.Click("Name").Type("player147643");

        // Two more than the 12 characters typed: Backspace in an empty field does no harm.
        for (var i = 0; i < 14; i++)
        {
            Input.Post(InputEvent.KeyDown(Key.Backspace));
            Input.Post(InputEvent.KeyUp(Key.Backspace));
        }

        foreach (var letter in "kid")
        {
            // Relies on the letter keys being in alphabetical order: "k" is Key.A plus 10. The
            // text itself comes from the Typed event.
            Input.Post(InputEvent.KeyDown(Key.A + (letter - 'a')));
            Input.Post(InputEvent.Typed(letter));
            Input.Post(InputEvent.KeyUp(Key.A + (letter - 'a')));
        }

        // One step has to take in the whole burst, unlike WasPressed, which shows one tap a frame.
        game.Step();
        Assert.Equal("kid", field.Text);
    }

    [Theory]
    [InlineData(false, "Kid Dynamite Jr  x")]
    [InlineData(true, "KidDynamiteJrx")]
    public void Spaces_that_come_with_a_paste_fold_into_one_and_an_id_takes_none_at_all(bool forAnId, string kept)
    {
        var field = new InputField { Label = new(), Caret = new("caret"), DropsSpaces = forAnId };
        using var game = Show(field);

        // Each inner run of white space folds into one space and the outer ones go. The two spaces
        // before the "x" are typed, so they stay, except in an ID field.
        game.Shell.Clipboard = " Kid  Dynamite\t\r\n\u00a0Jr\u2028 ";
        game.Click("Name").Press(Key.Paste).Type("  x");
        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void Select_all_is_replaced_by_what_comes_next_and_let_go_by_a_move()
    {
        var label = new Label { Font = Assets.Font("body") };
        var field = new InputField { Label = label, Caret = new UiRect("caret") };
        var rect = new UiRect("Name").Sized(100, 20).With(field).With(new UiRect("text").With(label).With(field.Caret));
        using var game = Driver.Showing(Canvas.Create("ui", 0, rect));

        game.Click("Name").Type("old").Press(Key.SelectAll).Type("new");
        Assert.Equal("new", field.Text);

        // Home lets go of the selection and moves the caret to the start, so "re" lands before
        // "new".
        game.Press(Key.SelectAll).Press(Key.Home).Type("re");
        Assert.Equal("renew", field.Text);

        game.Shell.Clipboard = "pasted";
        // The emoji is refused, so it must not delete the selected text either.
        game.Press(Key.SelectAll).Press(Key.Paste).Press(Key.SelectAll).Type("🥊");
        Assert.Equal("pasted", field.Text);

        game.Press(Key.Backspace).Press(Key.SelectAll).Press(Key.Delete);
        Assert.Equal("", field.Text);
    }

    /// <summary>
    /// Expects a field whose Label and Caret are already set, and puts it on screen under the name
    /// "Name". The caller disposes the Driver.
    /// </summary>
    private static Driver Show(InputField field)
    {
        field.Label.Font = Assets.Font("body");
        var rect = new UiRect("Name").Sized(100, 20).With(field).With(new UiRect("text").With(field.Label).With(field.Caret));
        return Driver.Showing(Canvas.Create("ui", 0, rect));
    }
}
