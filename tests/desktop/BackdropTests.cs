using Microsoft.Xna.Framework.Graphics;
using XQ.Enums;

namespace XQ.Desktop.Tests;

/// <summary>
/// A renderer that keeps the backdrop from frame to frame, against one that draws every frame afresh. They open a
/// window: <c>xvfb-run dotnet test --explicit on</c>.
/// </summary>
public sealed class BackdropTests : IDisposable
{
    private const int Scale = 2;

    private readonly Xna.Game _window = new();
    private readonly RenderTarget2D _kept;
    private readonly RenderTarget2D _fresh;
    private readonly Renderer _keeper;
    private readonly Xna.Color[] _keptPixels = new Xna.Color[Screen.Width * Scale * Screen.Height * Scale];
    private readonly Xna.Color[] _freshPixels = new Xna.Color[Screen.Width * Scale * Screen.Height * Scale];
    private Vector2? _camera;
    private int _filmed, _compared, _comparedKept, _comparedShaken, _comparedOnScreenPixels, _comparedShakenOnScreenPixels;

    public BackdropTests()
    {
        _ = new Xna.GraphicsDeviceManager(_window);
        _window.RunOneFrame();
        _keeper = new Renderer(Device);
        _kept = new RenderTarget2D(Device, Screen.Width * Scale, Screen.Height * Scale);
        _fresh = new RenderTarget2D(Device, Screen.Width * Scale, Screen.Height * Scale);
    }

    private GraphicsDevice Device => _window.GraphicsDevice;

    public void Dispose()
    {
        _keeper.Dispose();
        _kept.Dispose();
        _fresh.Dispose();
        _window.Dispose();
    }

    // In one test, since the framework draws only on the thread that first used it.
    [Fact(Explicit = true)]
    public void Matches_look_the_same_on_a_kept_backdrop()
    {
        Play("main_event", "main_event_sold_out", zoomed: false);
        Play("main_event", "main_event_medium", zoomed: true);
        Play("boxing_gym_tutorial", "boxing_gym_big", zoomed: false);

        Assert.True(_comparedKept > _compared / 2, $"{_comparedKept} of {_compared} frames were drawn on the kept backdrop.");
        Assert.True(_comparedShaken > 20, $"{_comparedShaken} frames on the kept backdrop were shaken.");

        // The zoomed match shows a texel as one and a half screen pixels, which only the window's pixels can keep.
        var onWindowPixels = _comparedKept - _comparedOnScreenPixels;
        Assert.True(onWindowPixels > 20, $"{onWindowPixels} frames were kept in the window's pixels.");
        Assert.True(_comparedOnScreenPixels > 20, $"{_comparedOnScreenPixels} frames were kept in the screen's pixels.");
        Assert.True(_comparedShakenOnScreenPixels > 20, $"{_comparedShakenOnScreenPixels} frames kept in the screen's pixels were shaken.");
    }

    private void Play(string arena, string crowd, bool zoomed)
    {
        using var game = Driver.AtMainMenu();
        game.Model.Settings.SetArenaZoomEnabled(zoomed);
        game.EnterArena(arena, crowd);
        Film(game, every: 15, until: () => game.Model.Game!.GameState.GameStatus == EMyGameStatus.Playing);

        // The computer's blows shake the camera, and the player's own make the crowd cheer.
        game.Hold(Key.D);
        Film(game, frames: 40);
        game.Release(Key.D);
        for (var blow = 0; blow < 12; blow++)
        {
            game.Player.Health = Math.Max(game.Player.Health, 2);
            game.Press(blow % 3 == 0 ? Key.C : Key.X);
            Film(game, frames: 20);
        }

        game.Player.Health = 0;
        Film(game, until: () => game.Model.Game!.GameState.GameStatus == EMyGameStatus.Ended);
        Film(game, frames: 90);
        _camera = null;
    }

    /// <param name="every">Drawing afresh loads every texture again, so only some frames are compared.</param>
    private void Film(Driver game, int frames = int.MaxValue, int every = 3, Func<bool>? until = null)
    {
        for (var frame = 0; frame < frames && until?.Invoke() != true; frame++)
        {
            var list = game.Step().Loop.DrawList;
            _keeper.Draw(list, Scale, _kept);
            _camera ??= Camera.Main!.Owner.Position;
            if (_filmed++ % every != 0)
                continue;

            using (var fresh = new Renderer(Device))
                fresh.Draw(list, Scale, _fresh);
            Device.SetRenderTarget(null);

            // Which is when the framework lets go of the textures that were disposed.
            Device.Present();
            _kept.GetData(_keptPixels);
            _fresh.GetData(_freshPixels);
            var unlike = _keptPixels.Zip(_freshPixels).Count(pair => pair.First != pair.Second);
            Assert.True(unlike == 0, $"{unlike} pixels differ in frame {_filmed}.");

            _compared++;
            if (_keeper.KeptQuads > 0)
            {
                var (isShaken, isOnScreenPixels) = (Camera.Main!.Owner.Position != _camera, _keeper.KeptPixel == Scale);
                _comparedKept++;
                _comparedShaken += isShaken ? 1 : 0;
                _comparedOnScreenPixels += isOnScreenPixels ? 1 : 0;
                _comparedShakenOnScreenPixels += isShaken && isOnScreenPixels ? 1 : 0;
            }
        }
    }
}
