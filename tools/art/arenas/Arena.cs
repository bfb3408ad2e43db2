using XQ.Art.Arenas.Crowd;

namespace XQ.Art.Arenas;

/// <summary>A place to fight in, in pixels of the <see cref="Stage"/>.</summary>
/// <param name="Camera">The world position of the stage's middle.</param>
/// <param name="Trainer">Where the trainer's feet are.</param>
/// <param name="Preview">The upper left of the cutting that stands for the arena in menus.</param>
public sealed record Arena(
    string Name, (double X, double Y) Camera, (int X, int Y) Trainer, (int X, int Y) Preview, Layer[] Layers, Stand[] Stands)
{
    public IEnumerable<Seat> Seats => Stands.SelectMany(stand => stand.Rows).SelectMany(row => row);

    public double[] ToWorld(int x, int y) =>
        [Camera.X + (double)(x - Stage.MiddleX) / Stage.PixelsPerUnit, Camera.Y - (double)(y - Stage.MiddleY) / Stage.PixelsPerUnit];

    /// <summary>The arena as the game draws it.</summary>
    public Canvas Compose(Func<Seat, bool> isTaken)
    {
        var layers = Layers.Select(layer => (layer.SortingOrder, layer.Picture, X: 0, Y: 0));
        var seats = Seats.Select(seat => (seat.SortingOrder, Picture: isTaken(seat) ? seat.Frames().First() : seat.Chair.Draw(),
            X: seat.X - Chair.Foot.X, Y: seat.Y - Chair.Foot.Y));

        var picture = Stage.Blank();
        foreach (var part in layers.Concat(seats).OrderBy(part => part.SortingOrder)) picture.Blit(part.Picture, part.X, part.Y);
        return picture;
    }
}
