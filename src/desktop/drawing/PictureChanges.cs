using System.Runtime.InteropServices;

namespace XQ.Desktop;

/// <summary>
/// Where two frames of upright quads differ, in the pixels of a target with y down. The second may have moved as a
/// whole, as a shaking camera moves it; then what did no more than move is unchanged, and what comes into view changed.
/// The places are whole squares of a grid, so that a target with pixels of that size can draw them again.
/// </summary>
/// <param name="mostPlaces">Past this many places, or this share of the picture, the frames count as unlike.</param>
internal sealed class PictureChanges(int mostPlaces, float mostShare)
{
    // Positions are whole or half pixels, and what a float loses of them is far less.
    private const float Tolerance = 0.01f;

    private readonly List<Xna.Rectangle> _places = [];
    private long _pixels;

    public long Pixels => _pixels;
    private long _mostPixels;
    private Grid _grid = Grid.Pixels;

    /// <summary>The places found last, none of which overlaps another.</summary>
    public ReadOnlySpan<Xna.Rectangle> Places => CollectionsMarshal.AsSpan(_places);

    /// <summary>
    /// The screen's pixels, if each texel of the quads covers whole ones, and the texels of all lie between the same lines,
    /// which are half a pixel off the screen's own when the camera is. Otherwise the picture's own pixels.
    /// </summary>
    public static Grid GridOf(ReadOnlySpan<Quad> quads, int scale)
    {
        if (quads.IsEmpty)
            return Grid.Pixels;

        var zero = Vector2.Round(Map.Of(quads[0], scale).TexelZero);
        var phase = new Xna.Point(Maths.Wrap((int)zero.X, scale), Maths.Wrap((int)zero.Y, scale));
        var edge = new Vector2(Screen.Width * scale, Screen.Height * scale);
        foreach (ref readonly var quad in quads)
        {
            var map = Map.Of(quad, scale);
            if (map.IsFlat || !IsOnLines(map.PixelsPerTexel, Xna.Point.Zero) || !IsOnLines(map.TexelZero, phase)
                || !IsSide(map.Extent.Min) || !IsSide(map.Extent.Max))
            {
                return Grid.Pixels;
            }
        }

        return new(scale, phase);

        bool IsOnLines(Vector2 point, Xna.Point through) => IsOnLine(point.X, through.X) && IsOnLine(point.Y, through.Y);

        bool IsOnLine(float value, int through) =>
            MathF.Abs(value - through - (MathF.Round((value - through) / scale) * scale)) < Tolerance;

        // Nothing shows beyond the screen's edge, so a side that it cut may end inside a texel.
        bool IsSide(Vector2 point) =>
            (IsOnLine(point.X, phase.X) || point.X == 0 || point.X == edge.X)
            && (IsOnLine(point.Y, phase.Y) || point.Y == 0 || point.Y == edge.Y);
    }

    /// <summary>What the whole picture changed, for when there is nothing to compare with.</summary>
    public void SetAll(int scale, Grid grid)
    {
        Clear();
        (_grid, _mostPixels) = (grid, long.MaxValue);
        Add(new Extent(Vector2.Zero, new(Screen.Width * scale, Screen.Height * scale)));
    }

    /// <param name="grid">That of the quads now.</param>
    /// <param name="shift">How far what did not change moved.</param>
    /// <returns>False if the frames are not alike, or differ in more places or pixels than the limits allow.</returns>
    public bool Find(ReadOnlySpan<Quad> before, ReadOnlySpan<Quad> now, int scale, Grid grid, out Xna.Point shift)
    {
        Clear();
        _grid = grid;
        _mostPixels = (long)(mostShare * Screen.Width * scale * Screen.Height * scale);
        shift = Xna.Point.Zero;
        if (before.Length != now.Length || before.IsEmpty
            || !TryRound(Map.Of(before[0], scale).ShiftTo(Map.Of(now[0], scale)), out var moved))
        {
            return false;
        }

        var picture = new Extent(Vector2.Zero, new(Screen.Width * scale, Screen.Height * scale));
        var seen = picture.Within(picture.Moved(moved));
        AddAround(seen, picture);
        for (var i = 0; i < now.Length && !IsTooMany; i++)
        {
            var (was, @is) = (Map.Of(before[i], scale).Moved(moved), Map.Of(now[i], scale));
            if (before[i].Brush == now[i].Brush && was.IsLike(@is, seen))
                continue;

            Add(was.Extent.Within(picture));
            Add(@is.Extent.Within(picture));
        }

        shift = new((int)moved.X, (int)moved.Y);
        return !IsTooMany;
    }

    private bool IsTooMany => _places.Count > mostPlaces || _pixels > _mostPixels;

    private static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) < Tolerance && MathF.Abs(a.Y - b.Y) < Tolerance;

    private static bool TryRound(Vector2 value, out Vector2 rounded)
    {
        rounded = Vector2.Round(value);
        return Near(value, rounded);
    }

    private void Clear()
    {
        _places.Clear();
        _pixels = 0;
    }

    /// <summary>What lies outside the part of the picture that was already in view.</summary>
    private void AddAround(Extent seen, Extent picture)
    {
        if (seen.IsEmpty)
        {
            Add(picture);
            return;
        }

        Add(picture with { Max = new(picture.Max.X, seen.Min.Y) });
        Add(picture with { Min = new(picture.Min.X, seen.Max.Y) });
        Add(new Extent(new(picture.Min.X, seen.Min.Y), new(seen.Min.X, seen.Max.Y)));
        Add(new Extent(new(seen.Max.X, seen.Min.Y), new(picture.Max.X, seen.Max.Y)));
    }

    private void Add(Extent extent)
    {
        if (extent.IsEmpty)
            return;

        var (min, max) = (_grid.Floor(extent.Min), _grid.Ceiling(extent.Max));
        Add(new Xna.Rectangle(min, max - min), 0);
    }

    // What overlaps a place found before is cut away, and the pieces around it are added instead.
    private void Add(Xna.Rectangle place, int from)
    {
        if (place.Width <= 0 || place.Height <= 0 || IsTooMany)
            return;

        for (var i = from; i < _places.Count; i++)
        {
            var found = _places[i];
            if (!place.Intersects(found))
                continue;

            var (top, bottom) = (Math.Max(place.Top, found.Top), Math.Min(place.Bottom, found.Bottom));
            Add(new(place.Left, place.Top, place.Width, top - place.Top), i + 1);
            Add(new(place.Left, bottom, place.Width, place.Bottom - bottom), i + 1);
            Add(new(place.Left, top, found.Left - place.Left, bottom - top), i + 1);
            Add(new(found.Right, top, place.Right - found.Right, bottom - top), i + 1);
            return;
        }

        _places.Add(place);
        _pixels += (long)place.Width * place.Height;
    }

    /// <summary>The pixels between two corners; none when they do not lie that way round.</summary>
    private readonly record struct Extent(Vector2 Min, Vector2 Max)
    {
        public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

        public Extent Moved(Vector2 by) => new(Min + by, Max + by);

        public Extent Within(Extent other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

        public bool IsLike(Extent other) => (IsEmpty && other.IsEmpty) || (Near(Min, other.Min) && Near(Max, other.Max));
    }

    /// <summary>Where an upright quad lies, and where the first texel of its texture would lie if it went on that far.</summary>
    private readonly record struct Map(Extent Extent, Vector2 PixelsPerTexel, Vector2 TexelZero, bool IsFlat)
    {
        public static Map Of(in Quad quad, int scale)
        {
            var (a, c) = (QuadBatch.ToPixels(quad.A.Position, scale), QuadBatch.ToPixels(quad.C.Position, scale));
            var extent = new Extent(Vector2.Min(a, c), Vector2.Max(a, c));
            var texels = quad.C.Texel - quad.A.Texel;

            // A quad that shows a single row or column of texels cannot tell how far it moved, so it counts as changed.
            if (texels.X == 0 || texels.Y == 0)
                return new(extent, Vector2.Zero, a, IsFlat: true);

            var pixelsPerTexel = (c - a) / texels;
            return new(extent, pixelsPerTexel, a - quad.A.Texel * pixelsPerTexel, IsFlat: false);
        }

        public Vector2 ShiftTo(Map now) =>
            IsFlat || now.IsFlat || !Near(PixelsPerTexel, now.PixelsPerTexel) ? new(float.NaN) : now.TexelZero - TexelZero;

        public Map Moved(Vector2 by) => this with { Extent = Extent.Moved(by), TexelZero = TexelZero + by };

        /// <summary>Alike wherever the picture that was in view still shows.</summary>
        public bool IsLike(Map now, Extent seen) =>
            !IsFlat && !now.IsFlat
            && Near(PixelsPerTexel, now.PixelsPerTexel) && Near(TexelZero, now.TexelZero)
            && Extent.Within(seen).IsLike(now.Extent.Within(seen));
    }
}
