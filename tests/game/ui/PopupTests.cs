/*
 * Checks in which order the popup manager opens, stacks and closes requested popups. Requests go
 * to _manager, which works through the host view that SpawnHost puts into the scene, and Showing
 * reads the result as a string of request names from back to front. The host carries one popup
 * each of A, B and C and a message box. Closing takes time unless it is instant, so tests wait for
 * Settle where the end of the closing matters.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Popups;
using XQ.Scenes;
using XQ.Testing;
using static XQ.Localization.MyLocalizedString;
using static XQ.Scenes.ButtonKit;
using static XQ.Scenes.CanvasKit;
using static XQ.Scenes.PopupKit;

namespace XQ.Tests.Ui;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// A little longer than the tween, so that an opening or closing has surely ended after the
    /// wait.
    /// </summary>
    private const float Settle = MyPopupBase.TweenTime + 0.1f;

    private readonly MyPopupManager _manager = new();
    private readonly MyHUDRegionManager _regions = new();
    private readonly Driver _game;
    /// <summary>
    /// Not readonly, because a test destroys the host and spawns another for the same manager.
    /// </summary>
    private MyPopupManagerView _host;
    private int _clicksBehind;

    public PopupTests()
    {
        // Fills the screen behind the popups, so a click that gets past them is counted.
        var hud = OnLayer(Layer.Hud, Button("cancel", out var behind).Stretched());
        behind.ClickedEvent += () => _clicksBehind++;
        _game = Stage.With(hud);
        _host = SpawnHost();
    }

    /// <summary>The names of the requests whose popups are open or opening, from back to front.</summary>
    private string Showing => string.Concat(_host.Owner.GetAllBelow<Probe>().Select(probe => probe.Name));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Sequences_take_turns_and_a_request_in_the_running_one_goes_on_top()
    {
        _manager.RequestPopup(Ask<A>("1"));
        // RequestPopup starts a sequence of its own, so "3" waits until the first sequence is
        // over, while "2" joins the running one and opens above "1".
        _manager.RequestPopup(Ask<C>("3"));
        _manager.RequestInActiveSequence(Ask<B>("2"));
        Assert.Equal("12", Showing);

        Close<B>();
        _game.Wait(Settle);
        Assert.Equal("1", Showing);

        Close<A>();
        // No wait is needed: the next sequence starts as soon as the last popup of this one begins
        // to close.
        Assert.Equal("3", Showing);
    }

    [Fact]
    public void Within_a_sequence_the_next_opens_whenever_one_starts_or_finishes_closing()
    {
        var sequence = new MyPopupSequence();
        sequence.Add(Ask<B>("2"));
        sequence.Add(Ask<C>("3"));
        // Added last but put at the front, so the order becomes 1, 2, 3.
        sequence.Add(new Request(typeof(A), "1", frontOfQueue: true));
        // An empty sequence has nothing to close, so it must not hold up the one after it.
        _manager.RequestSequence(new());
        _manager.RequestSequence(sequence);
        Assert.Equal("1", Showing);

        Close<A>();
        Assert.Equal("2", Showing);

        _game.Wait(Settle);
        // The start of the closing of "1" let "2" in, and its end lets "3" in on top, although "2"
        // is still open.
        Assert.Equal("23", Showing);
    }

    [Fact]
    public void A_request_that_waited_under_another_class_is_shown_in_the_end()
    {
        _manager.RequestPopup(Ask<A>("1"));
        // The host has just one A, which "1" is using, so this request has to wait, while "3" can
        // open at once.
        _manager.RequestInActiveSequence(Ask<A>("2"));
        _manager.RequestInActiveSequence(Ask<B>("3"));

        Close<A>(instant: true);
        Close<B>(instant: true);

        Assert.Equal("2", Showing);
    }

    [Fact]
    public void A_popup_that_closes_while_it_opens_lets_the_next_one_in()
    {
        // Closes the popup from its own opened callback, so the manager must cope with a close in
        // the middle of an opening.
        _manager.RequestPopup(new Request(typeof(A), "1", opened: () => Close<A>(instant: true)));
        _manager.RequestPopup(Ask<A>("2"));

        Assert.Equal("2", Showing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_all_spares_what_was_still_waiting(bool instant)
    {
        _manager.RequestPopup(Ask<A>("1"));
        _manager.RequestInActiveSequence(Ask<B>("2"));
        _manager.RequestPopup(Ask<C>("3"));

        // Closes "1" and "2", which are open. "3" is in a later sequence, so it survives and opens
        // next.
        _manager.TryCloseOpenPopups(instant);
        _game.Wait(Settle);

        Assert.Equal("3", Showing);
    }

    [Fact]
    public void Regions_are_hidden_for_as_long_as_a_request_that_hides_them_is_shown()
    {
        _manager.RequestPopup(new Request(typeof(A), "1", hides: EMyHUDRegion.GameTime));
        _manager.RequestPopup(new Request(typeof(A), "2", hides: EMyHUDRegion.GameText));

        // Ends the first request and starts the second, so one region must be released and the
        // other hidden in the same call.
        Close<A>(instant: true);

        Assert.False(_regions.ShouldHide(EMyHUDRegion.GameTime));
        Assert.True(_regions.ShouldHide(EMyHUDRegion.GameText));
    }

    [Fact]
    public void Open_requests_are_shown_again_by_the_next_scene()
    {
        _manager.RequestPopup(Ask<A>("1"));
        _manager.RequestInActiveSequence(Ask<B>("2"));

        _host.Owner.DestroyNow();
        _host = SpawnHost();
        // The manager outlives the host and still has both requests. Only the top one opens at
        // first, and the one below follows when it closes.
        Assert.Equal("2", Showing);

        Close<B>(instant: true);
        Assert.Equal("1", Showing);
    }

    [Fact]
    public void The_closed_action_runs_once_however_often_the_popup_is_told_to_close()
    {
        var runs = 0;
        _manager.RequestPopup(new Request(typeof(A), "1", closed: () => runs++));

        Close<A>();
        // Comes while the popup is still closing, and the instant close below after it has closed.
        // Neither may run the action again.
        Close<A>();
        _game.Wait(Settle);
        Close<A>(instant: true);

        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_double_click_answers_once_and_nothing_reaches_the_screen_behind()
    {
        var answers = 0;
        _manager.RequestPopup(new MyGenericPopupRequest(Literal("Buy"), Literal("Sure?"), Literal("Pay"), () => answers++));

        _game.ClickAt(new(5, 5)).DoubleClick("Pay").Wait(Settle);
        Assert.Equal((1, 0), (answers, _clicksBehind));

        // The same point now reaches the button, which proves that the popup had blocked the
        // earlier click there.
        _game.ClickAt(new(5, 5));
        Assert.Equal(1, _clicksBehind);
    }

    [Theory]
    [InlineData("Left", "Right", true, 3)]
    [InlineData("Left", " ", false, 1)]
    [InlineData("", null, true, 1)]
    public void The_message_box_offers_only_the_buttons_that_have_a_text(string left, string? right, bool closable, int buttons)
    {
        IMyLocalizedString? rightText = right is null ? null : Literal(right);
        _manager.RequestPopup(new MyGenericPopupRequest(Empty, Empty, Literal(left), null, rightText, null, closable));

        _game.Wait(Settle);

        Assert.Equal(buttons, Sight.Controls.Count());
    }

    private static Request Ask<T>(string name) where T : Probe => new(typeof(T), name);

    private static T Build<T>() where T : Probe, new() => Popup("close", 100).Add(new T());

    /// <summary>
    /// Relies on the host having exactly one popup of each class, since Single throws otherwise.
    /// </summary>
    private void Close<T>(bool instant = false) where T : Probe => _host.Popups.OfType<T>().Single().Close(instant);

    private MyPopupManagerView SpawnHost()
    {
        SceneManager.Spawn(PopupHost(out var host, [Build<A>(), Build<B>(), Build<C>(), MessageBox.Build()]));
        host.Initialize(null!, _regions, _manager);
        return host;
    }

    private sealed class Request(
        Type popup, string name, Action? closed = null, bool frontOfQueue = false, Action? opened = null,
        EMyHUDRegion? hides = null)
        : MyPopupRequestBase(popup, closed, frontOfQueue, canBeClosed: true, opened, hides)
    {
        public string Name { get; } = name;
    }

    private abstract class Probe : MyPopupBase
    {
        /// <summary>
        /// Empty unless the popup is open or opening, so a popup that has begun to close drops out
        /// of Showing at once.
        /// </summary>
        public string Name => (Opening || IsOpen) && !Closing ? GetRequest<Request>()!.Name : "";
    }

    private sealed class A : Probe;

    private sealed class B : Probe;

    private sealed class C : Probe;
}
