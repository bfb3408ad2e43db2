using XQ.SceneLoading;
using XQ.Testing;
using XQ.View;

namespace XQ.Tests.Presentation;

public sealed class ControlEditorTests : IDisposable
{
    private readonly Driver _game = Driver.AtMainMenu();

    public ControlEditorTests()
    {
        MySceneLoader.Load(new MyEditUISceneLoadRequest(_game.Model));
        _game.WaitForScene(MyEditUISceneLoadRequest.EditUISceneName).Step();
    }

    private static MyEditUIView Editor => Driver.FindAll<MyEditUIView>().Single();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_control_follows_its_own_sliders_and_a_match_after_a_restart_has_the_same_layout()
    {
        var (pad, kick) = (Bounds("pad"), Bounds("kick"));
        var travel = _game.Model.GameProperties.GeneralProperties.MinMaxGameControlXOffset;
        DragToEnd(Editor.ActionXPositionSlider, -1);
        Assert.Equal((pad, kick.Centre.X - travel.Y), (Bounds("pad"), Bounds("kick").Centre.X));

        DragToEnd(Editor.MovementXPositionSlider, -1);
        Assert.Equal(pad.Centre.X + travel.X, Bounds("pad").Centre.X);
        DragToEnd(Editor.MovementScaleSlider, 1);
        Assert.True(Bounds("pad").Size.X > pad.Size.X);

        var layout = (Bounds("pad"), Bounds("kick"));
        _game.Click("Main menu").WaitForMainMenu().Restart().WaitForMainMenu().EnterArena().WaitForText("Get ready");
        Assert.Equal(layout, (Bounds("pad"), Bounds("kick")));
    }

    [Fact]
    public void The_fighter_answers_a_resized_pad_while_the_sliders_are_hidden()
    {
        DragToEnd(Editor.MovementScaleSlider, 1);
        _game.Click("Show sliders");
        Assert.False(Driver.Sees("Size"));

        var rightEdge = Bounds("pad").Centre + new Vector2(Bounds("pad").HalfSize.X - 2, 0);
        _game.Post(InputEvent.PointerDown(rightEdge)).Wait(0.5f);
        Assert.True(Driver.FindAll<MyPlayerEntityBaseView>().Single().Owner.Position is { X: > 2, Y: 0 });
        Assert.Equal("pad_right", Driver.FindAll<MyMovementControllerView>().Single().ControllerImage.Sprite?.Name);
    }

    private static Box Bounds(string control) => Sight.Named(control).Single().ScreenBounds;

    private void DragToEnd(Slider slider, int direction)
    {
        var middle = slider.Rect.ScreenBounds.Centre;
        _game.Drag(middle, middle + new Vector2(60 * direction, 0));
    }
}
