namespace XQ.Engine;

/// <summary>Text in a rectangle.</summary>
public class Label : Graphic, IMeasurable
{
    private readonly TextLines _unbounded = new();
    private readonly TextLines _lines = new();

    public string Text { get; set; } = "";

    public Font? Font { get; set; }

    /// <summary>Screen pixels to a pixel of the font.</summary>
    public int Zoom { get; set; } = 1;

    /// <summary>One of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Centre;

    /// <summary>When clear, a line that is too long is cut short with an ellipsis.</summary>
    public bool Wraps { get; set; } = true;

    public TextEffect? Shadow { get; set; }

    public TextEffect? Outline { get; set; }

    /// <summary>Whether the rectangle is too small to show all of the text.</summary>
    public bool Overflows => Font is not null && (Wraps
        ? (Lines(Font, Rect.Size.X).Count - 1) * Font.LineHeight + Font.Baseline - Font.CapTop > Rect.Size.Y / Zoom
        : ((IMeasurable)this).MeasureWidth() > Rect.Size.X);

    float IMeasurable.MeasureWidth() => Font is null ? 0 : _unbounded.Break(Text, Font, float.MaxValue, false).Width * Zoom;

    float IMeasurable.MeasureHeight(float width) => Font is null ? 0 : Lines(Font, width).Count * Font.LineHeight * Zoom;

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity)
    {
        if (Font is null || Text.Length == 0)
            return;

        var thickness = Outline?.Offset ?? Vector2.Zero;
        if (Shadow is { } shadow)
            DrawSpread(list, Font, toScreen, shadow.Offset, thickness, shadow.Color.Faded(opacity * Color.A));
        if (Outline is { } outline)
            DrawSpread(list, Font, toScreen, Vector2.Zero, thickness, outline.Color.Faded(opacity * Color.A));
        DrawLines(list, Font, toScreen, Vector2.Zero, Color.Faded(opacity));
    }

    private TextLines Lines(Font font, float width) => _lines.Break(Text, font, width / Zoom, Wraps);

    /// <summary>Draws the text moved in all eight directions, or once if there is no thickness.</summary>
    private void DrawSpread(DrawList list, Font font, in Matrix3x2 toScreen, Vector2 offset, Vector2 thickness, Color color)
    {
        for (var y = -1; y <= 1; y++)
        {
            for (var x = -1; x <= 1; x++)
            {
                if ((x == 0 && y == 0) == (thickness == Vector2.Zero))
                    DrawLines(list, font, toScreen, offset + new Vector2(x, y) * thickness, color);
            }
        }
    }

    private void DrawLines(DrawList list, Font font, in Matrix3x2 toScreen, Vector2 offset, Color color)
    {
        var brush = new Brush(font.Texture, color);
        var lines = Lines(font, Rect.Size.X);
        var top = Top(font, lines.Count);
        for (var i = 0; i < lines.Count; i++)
        {
            // A line's last advance includes the gap to a letter that does not come.
            var slack = Rect.Size.X - (font.Measure(lines[i]) - 1) * Zoom;
            var pen = offset + new Vector2(MathF.Floor(slack * Alignment.X), top - i * font.LineHeight * Zoom);
            foreach (var letter in lines[i])
            {
                var glyph = font[letter];
                var centre = glyph.Offset + glyph.Region.Size / 2;
                var area = new Box(pen + new Vector2(centre.X, -centre.Y) * Zoom, glyph.Region.Size * Zoom);
                list.Add(brush, glyph.Region, area, toScreen);
                pen.X += glyph.Advance * Zoom;
            }
        }
    }

    /// <summary>Centred text is centred by its capitals, not by the room that the font keeps for accents and tails.</summary>
    private float Top(Font font, int lineCount)
    {
        var slack = Rect.Size.Y - lineCount * font.LineHeight * Zoom;
        var lift = Alignment.Y == 0.5f ? (font.CapTop + font.Baseline - font.LineHeight) * Zoom / 2f : 0;
        return MathF.Ceiling(Rect.Size.Y - slack * (1 - Alignment.Y) + lift);
    }
}
