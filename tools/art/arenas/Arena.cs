using XQ.Art.Arenas.Crowd;

namespace XQ.Art.Arenas;

/// <summary>A place to fight in, in pixels of the <see cref="Stage"/>.</summary>
/// <param name="Camera">The world position of the stage's middle.</param>
/// <param name="Trainer">Where the trainer's feet are.</param>
public sealed record Arena(
    string Name, (double X, double Y) Camera, (int X, int Y) Trainer, Preview Preview, Layer[] Layers, Stand[] Stands)
{
    public IEnumerable<Seat> Seats => Stands.SelectMany(stand => stand.Rows).SelectMany(row => row);

    public double[] ToWorld(double x, double y) =>
        [Camera.X + (x - Stage.MiddleX) / Stage.PixelsPerUnit, Camera.Y - (y - Stage.MiddleY) / Stage.PixelsPerUnit];

    /// <summary>The arena as the game draws it, with figures in the ring and a share of the seats taken.</summary>
    public Canvas Compose(Canvas figures, int percentTaken)
    {
        var layers = Layers.Append(new Layer("figures", figures, 0)).Select(layer => (layer.SortingOrder, layer.Picture, 0, 0));
        var seats = Seats.Select(seat => (
            seat.SortingOrder,
            Grain.Pick(seat.X, seat.Y, 100) < percentTaken ? seat.Frames().First() : seat.Chair.Draw(),
            seat.X - Chair.Foot.X,
            seat.Y - Chair.Foot.Y));

        var view = Stage.Blank();
        foreach (var (_, picture, x, y) in layers.Concat(seats).OrderBy(piece => piece.SortingOrder)) view.Blit(picture, x, y);
        return view;
    }
}
