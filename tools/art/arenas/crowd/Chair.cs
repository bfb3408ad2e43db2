namespace XQ.Art.Arenas.Crowd;

/// <summary>A kind of chair. It shares its cell, and the point that stands on the floor, with whoever sits in it.</summary>
public sealed record Chair(Facing Facing, Ramp Cover)
{
    public static (int X, int Y) Foot => (16, 46);

    public string Side => Facing.ToString().ToLowerInvariant();

    public string Name => $"chair_{Side}";

    public bool IsSideways => Facing is Facing.East or Facing.West;

    /// <summary>Which drawings apply: west is east in a mirror.</summary>
    public string View => IsSideways ? "east" : Side;

    public static Canvas Cell() => new(2 * Foot.X, Foot.Y + 3);

    public Canvas Draw() => Turned(Cell().Stand(Picture(), Foot.X, Foot.Y));

    public Canvas Picture() => PixelSheet.Read("chairs", new Legend("kc", Palette.Ink, Palette.Slate).With("odml", Cover))[View];

    public Canvas Turned(Canvas cell) => Facing == Facing.West ? cell.FlippedX() : cell;
}
