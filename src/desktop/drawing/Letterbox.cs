namespace XQ.Desktop;

/// <summary>The largest place for the game's screen in a window of some size.</summary>
public readonly record struct Letterbox(Xna.Point Window)
{
    /// <summary>Window pixels to a pixel of the screen.</summary>
    public float Scale => MathF.Max(0.01f, MathF.Min(Window.X / (float)Screen.Width, Window.Y / (float)Screen.Height));

    public Xna.Rectangle Area
    {
        get
        {
            var (width, height) = (Maths.RoundToInt(Screen.Width * Scale), Maths.RoundToInt(Screen.Height * Scale));
            return new((Window.X - width) / 2, (Window.Y - height) / 2, width, height);
        }
    }

    public Vector2 ToScreen(int x, int y) => new Vector2(x + 0.5f - Area.Left, Area.Bottom - y - 0.5f) / Scale;
}
