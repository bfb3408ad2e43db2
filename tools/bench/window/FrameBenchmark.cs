using XQ.Bare;
using XQ.Desktop;
using XQ.Engine;
using XQ.Enums;
using XQ.Testing;

namespace XQ.Bench;

/// <summary>What a frame of the game costs, and how soon it shows what the player did.</summary>
internal static class FrameBenchmark
{
    /// <summary>A whole frame of the sold-out arena, against one of the bare window. Both are drawn in that window.</summary>
    public static Result SoldOutArena()
    {
        using var window = new BareWindow();
        window.RunOneFrame();
        var device = window.GraphicsDevice;
        using var renderer = new Renderer(device);
        using var game = Driver.AtMainMenu();
        game.EnterArena("main_event", "main_event_sold_out").WaitForStatus(EMyGameStatus.Playing).Wait(1);
        var health = game.Player.Health;

        return Measure.Frames(GameFrame, BareFrame, limit: 1.0);

        void GameFrame()
        {
            if (game.Player.Health < 2)
                game.Player.Health = health;
            renderer.Present(game.Step().Loop.DrawList, new(window.Window.ClientBounds.Size));
            device.Present();
        }

        void BareFrame()
        {
            window.DrawScene();
            device.Present();
        }
    }

    /// <summary>Frames from a key going down until the picture differs from that of the same match without the key.</summary>
    public static Result KeyLatency()
    {
        const int Frames = 10;
        var untouched = Film(Key.None);
        if (FramesUntilShown(Key.None) <= Frames)
            throw new InvalidOperationException("The same match looked different the second time.");

        var delays = new[] { Key.Z, Key.X, Key.C, Key.W }.ToDictionary(key => key, FramesUntilShown);
        return new Result(delays.Values.Max(), Limit: 2, $"frames for each key: {string.Join(' ', delays)}");

        int FramesUntilShown(Key key) =>
            1 + Film(key).Zip(untouched).TakeWhile(pair => pair.First.SequenceEqual(pair.Second)).Count();

        // Only the fighter counts; the on-screen controls answer a key sooner than that.
        static List<Quad[]> Film(Key key)
        {
            using var game = Driver.AtMainMenu();
            game.EnterArena().WaitForStatus(EMyGameStatus.Playing).Step();
            Input.Post(InputEvent.KeyDown(key));
            return [.. Enumerable.Range(0, Frames).Select(_ => Fighters(game.Step().Loop.DrawList))];
        }

        static Quad[] Fighters(DrawList picture) =>
            [.. picture.Quads.ToArray().Where(quad => quad.Brush.Texture.Path?.Contains("fighter_") == true)];
    }
}
