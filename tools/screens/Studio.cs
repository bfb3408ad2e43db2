using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XQ.Desktop;

namespace XQ.Screens;

/// <summary>Draws what a driven game shows, through the window's own renderer, into PNG files.</summary>
internal sealed class Studio : IDisposable
{
    private const int Scale = 2;

    private readonly Game _game = new();
    private readonly string _folder;
    private readonly Renderer _renderer;
    private readonly RenderTarget2D _target;

    public Studio(string folder)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        _ = new GraphicsDeviceManager(_game);
        _game.RunOneFrame();
        _renderer = new Renderer(_game.GraphicsDevice);
        _target = new RenderTarget2D(_game.GraphicsDevice, Screen.Width * Scale, Screen.Height * Scale);
    }

    /// <summary>How many texts did not fit their place, or had a letter that their font lacks.</summary>
    public int Flaws { get; private set; }

    /// <summary>Saves the frame that the game drew last.</summary>
    public void Shoot(string name, Driver game)
    {
        _renderer.Draw(game.Loop.DrawList, Scale, _target);
        _game.GraphicsDevice.SetRenderTarget(null);

        var path = Path.Combine(_folder, $"{name}.png");
        using (var file = File.Create(path))
            _target.SaveAsPng(file, _target.Width, _target.Height);
        Console.WriteLine(path);

        foreach (var label in Sight.Labels)
        {
            if (label.Overflows)
                Report(label, "does not fit");
            if (label.Text.Any(letter => letter != '\n' && label.Font?.Has(letter) == false))
                Report(label, "has a letter that its font lacks");
        }
    }

    public void Dispose()
    {
        _target.Dispose();
        _renderer.Dispose();
        _game.Dispose();
    }

    private void Report(Label label, string flaw)
    {
        Flaws++;
        Console.Error.WriteLine($"  \"{label.Text}\" {flaw} ({label.Owner})");
    }
}
