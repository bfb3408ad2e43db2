using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace XQ.Bare;

/// <summary>The least that a MonoGame window of the game's size can be: 500 sprites and 40 texts, and no game.</summary>
public sealed class BareWindow : Game
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int Scale = 2;
    private const int Sprites = 500;
    private const int Texts = 40;
    private const string Text = "The quick brown fox.";

    private static readonly Rectangle Sprite = new(0, 0, 32, 32);

    private SpriteBatch _batch = null!;
    private Texture2D _sheet = null!;
    private SpriteFont _font = null!;
    private bool _hasDrawn;

    public BareWindow()
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
    }

    private event Action? FirstFrameEvent;

    public void DrawScene()
    {
        GraphicsDevice.Clear(Color.MidnightBlue);
        _batch.Begin(samplerState: SamplerState.PointClamp, transformMatrix: Matrix.CreateScale(Scale));
        for (var i = 0; i < Sprites; i++)
            _batch.Draw(_sheet, Scatter(i), Sprite, Color.White);
        for (var i = 0; i < Texts; i++)
            _batch.DrawString(_font, Text, Scatter(Sprites + i), Color.White);
        _batch.End();
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _sheet = new Texture2D(GraphicsDevice, 256, 256);
        _sheet.SetData(Enumerable.Range(0, 256 * 256).Select(i => i % 5 == 0 ? Color.Transparent : Color.Gold).ToArray());

        var letters = Text.Distinct().Order().ToList();
        var glyphs = letters.Select((_, i) => new Rectangle(i * 6, 64, 5, 7)).ToList();
        var crops = letters.Select(_ => Rectangle.Empty).ToList();
        _font = new SpriteFont(_sheet, glyphs, crops, letters, 11, 1, [.. letters.Select(_ => new Vector3(0, 5, 0))], null);
    }

    protected override void Draw(GameTime gameTime) => DrawScene();

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!_hasDrawn)
            FirstFrameEvent?.Invoke();
        _hasDrawn = true;
    }

    // The line tells whoever launched the window that its first frame is on screen.
    private static void Main()
    {
        using var window = new BareWindow();
        window.FirstFrameEvent += () => Console.WriteLine("drawn");
        window.Run();
    }

    private static Vector2 Scatter(int index) =>
        new(index * 97 % (Width / Scale - Sprite.Width), index * 61 % (Height / Scale - Sprite.Height));
}
