using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Color = XQ.Engine.Color;
using Texture = XQ.Engine.Texture;

namespace XQ.Desktop;

/// <summary>
/// The back of the picture, kept in a render target from one frame to the next: a venue with its stands and crowd costs
/// a software renderer three screens of blended pixels, and hardly changes. A frame shows the target, and draws over it
/// what changed since the target was drawn in, until the changes are many and are drawn in the target instead. When the
/// camera shakes, the place in the target where the picture starts moves with it, and the picture wraps around the
/// target's edges. Where the picture is made of whole screen pixels, the target has one pixel for each, and is shown
/// enlarged.
/// </summary>
internal sealed class Backdrop(GraphicsDevice device) : IDisposable
{
    // Keeping less is no cheaper than drawing it, since showing the target costs a screen of pixels.
    private const float LeastScreens = 2;

    // A software renderer pays for every picture it is asked for, in every one of its threads, so the target is drawn
    // in only once its changes cover this much.
    private const float KeepingShare = 0.1f;

    private readonly List<Part> _parts = [];

    // Past these, drawing the whole picture costs less than drawing its changes and showing the target.
    private readonly PictureChanges _changes = new(mostPlaces: 256, mostShare: 0.4f);
    private RenderTarget2D? _target;

    // What the target shows, and what the frame does.
    private List<Quad> _kept = [];
    private List<Quad> _now = [];
    private Color _background;
    private int _scale;
    private int _targetPixel;
    private bool _isDrawn;
    private bool _isKeeping;

    // The picture's upper left pixel is kept here in the target, and the rest wraps around its edges; the frame may
    // show it moved. Both are in the picture's pixels, so with a coarser target they may lie inside one of its pixels.
    private Xna.Point _origin;
    private Xna.Point _shownOrigin;

    private Xna.Point Picture => new(Screen.Width * _scale, Screen.Height * _scale);

    // In the picture's pixels. Screen pixels have a row and a column to spare, for when the camera is half a pixel off
    // and the picture lies across one more of them.
    private Xna.Point Size => _targetPixel == 1 ? Picture : Picture + new Xna.Point(_targetPixel);

    /// <summary>How many of the picture's pixels wide a pixel of the target is.</summary>
    public int TargetPixel => _targetPixel;

    /// <summary>Quads from the first on that share its texture and stand upright, if they cover enough to be worth keeping.</summary>
    public static int CountKeepable(ReadOnlySpan<Quad> quads)
    {
        var (count, screens) = (0, 0f);
        foreach (ref readonly var quad in quads)
        {
            if (quad.Brush.Texture != quads[0].Brush.Texture || quad.Brush.Shading != quads[0].Brush.Shading || !IsUpright(quad))
                break;

            var size = Vector2.Abs(quad.C.Position - quad.A.Position);
            screens += size.X * size.Y / (Screen.Width * Screen.Height);
            count++;
        }

        return screens >= LeastScreens ? count : 0;
    }

    /// <summary>
    /// Finds what changed in the first quads of the list since the target was last drawn. They are kept if they are worth
    /// keeping, and held still or moved by whole pixels, and changed in only a few places.
    /// </summary>
    /// <returns>How many of the quads the backdrop draws.</returns>
    public int Update(DrawList list, int scale)
    {
        var quads = list.Quads[..CountKeepable(list.Quads)];
        var grid = PictureChanges.GridOf(quads, scale);
        var shift = Xna.Point.Zero;
        var isStill = !quads.IsEmpty && list.Background == _background
            && _changes.Find(CollectionsMarshal.AsSpan(_kept), quads, scale, grid, out shift);
        _now.Clear();
        _now.AddRange(quads);
        _background = list.Background;
        if (!isStill)
        {
            (_isDrawn, _isKeeping) = (false, false);
            (_kept, _now) = (_now, _kept);
            return 0;
        }

        if (scale != _scale || grid.Size != _targetPixel || _target is null)
            Resize(scale, grid.Size);

        if (_isDrawn)
        {
            _shownOrigin = Wrap(_origin - shift);
            _isKeeping = _changes.Pixels > KeepingShare * Picture.X * Picture.Y;
        }
        else
        {
            // The grid's lines are the edges of the target's pixels.
            _changes.SetAll(scale, grid);
            (_shownOrigin, _isKeeping) = (Wrap(Xna.Point.Zero - grid.Phase), true);
        }

        return quads.Length;
    }

    /// <summary>
    /// Draws the changes in the target, once they are many, so that the next frames need not draw them again. The current
    /// target may then be the backdrop's.
    /// </summary>
    public void Keep(QuadBatch batch, TextureCache textures)
    {
        if (!_isKeeping)
            return;

        _parts.Clear();
        foreach (var place in _changes.Places)
            AddParts(place);

        device.SetRenderTarget(_target);
        batch.Begin(_scale, batch.StraightAlpha, _target!.Bounds.Size, _targetPixel);
        DrawParts(batch, textures);
        (_kept, _now, _isDrawn) = (_now, _kept, true);
        _origin = _shownOrigin;
    }

    /// <summary>Covers the current target, which is the picture's size, with the picture.</summary>
    public void Show(QuadBatch batch, TextureCache textures)
    {
        batch.Set(BlendState.Opaque, SamplerState.PointWrap);
        var (origin, picture) = (ToVector(_shownOrigin) / _targetPixel, ToVector(Picture));
        batch.Add(_target!, Vector2.Zero, origin, picture, origin + picture / _targetPixel, Color.White);
        if (_isKeeping)
            return;

        _parts.Clear();
        foreach (var place in _changes.Places)
            _parts.Add(new(place, Xna.Point.Zero));
        DrawParts(batch, textures);
    }

    public void Dispose() => _target?.Dispose();

    private static bool IsUpright(in Quad quad) =>
        quad.A.Position.X == quad.B.Position.X && quad.B.Position.Y == quad.C.Position.Y
        && quad.C.Position.X == quad.D.Position.X && quad.D.Position.Y == quad.A.Position.Y;

    private static Vector2 ToVector(Xna.Point point) => new(point.X, point.Y);

    private void Resize(int scale, int targetPixel)
    {
        (_scale, _targetPixel) = (scale, targetPixel);
        var size = new Xna.Point(Size.X / targetPixel, Size.Y / targetPixel);
        _target?.Dispose();
        _target = new RenderTarget2D(
            device, size.X, size.Y, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        _isDrawn = false;
    }

    /// <summary>Fills each part with the background, and draws on it what falls there, from back to front.</summary>
    private void DrawParts(QuadBatch batch, TextureCache textures)
    {
        batch.Set(BlendState.Opaque, SamplerState.PointClamp);
        var white = textures.Get(Texture.White, Shading.Normal);
        foreach (var part in _parts)
        {
            var at = ToVector(part.Place.Location + part.Offset);
            batch.Add(white, at, Vector2.Zero, at + ToVector(part.Place.Size), Vector2.One, _background);
        }

        batch.Set(batch.StraightAlpha, SamplerState.PointClamp);
        var texture = textures.Get(_now[0].Brush.Texture, _now[0].Brush.Shading);
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(_now))
        {
            var (a, c) = (batch.ToPixels(quad.A.Position), batch.ToPixels(quad.C.Position));
            var (min, max) = (Vector2.Min(a, c), Vector2.Max(a, c));
            foreach (var part in _parts)
            {
                if (min.X < part.Place.Right && max.X > part.Place.Left && min.Y < part.Place.Bottom && max.Y > part.Place.Top)
                    batch.Add(texture, quad, part.Place, part.Offset);
            }
        }

        batch.Flush();
    }

    /// <summary>A place of the picture lies in the target from the origin on, in up to four parts where it wraps.</summary>
    private void AddParts(Xna.Rectangle place)
    {
        var at = Wrap(place.Location + _shownOrigin);
        var firstSize = new Xna.Point(Math.Min(place.Width, Size.X - at.X), Math.Min(place.Height, Size.Y - at.Y));
        for (var column = 0; column < 2; column++)
        {
            for (var row = 0; row < 2; row++)
            {
                var (left, top) = (column * firstSize.X, row * firstSize.Y);
                var part = new Xna.Rectangle(
                    place.X + left,
                    place.Y + top,
                    column == 0 ? firstSize.X : place.Width - firstSize.X,
                    row == 0 ? firstSize.Y : place.Height - firstSize.Y);
                if (part.Width > 0 && part.Height > 0)
                    _parts.Add(new(part, Wrap(at + new Xna.Point(left, top)) - part.Location));
            }
        }
    }

    private Xna.Point Wrap(Xna.Point point) => new(Maths.Wrap(point.X, Size.X), Maths.Wrap(point.Y, Size.Y));

    /// <param name="Offset">From the picture's pixels to the target's.</param>
    private readonly record struct Part(Xna.Rectangle Place, Xna.Point Offset);
}
