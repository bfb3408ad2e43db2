namespace XQ.Art.Baking;

/// <summary>Collects the sprites that are baked into one picture. A pivot that is left out is the centre.</summary>
public sealed class Atlas(string name)
{
    private readonly OrderedDictionary<string, Sprite> _sprites = [];

    public string Name => name;

    public IReadOnlyList<Sprite> Sprites => _sprites.Values;

    /// <summary>Adds a picture at its full size, as a layout needs it, and returns its id.</summary>
    public string Add(string sprite, Canvas picture, (int X, int Y)? pivot = null, int[]? border = null) =>
        _sprites.TryAdd(sprite, new Sprite(sprite, picture, pivot ?? Centre(picture), border))
            ? $"{name}/{sprite}"
            : throw new ArgumentException($"The atlas \"{name}\" already has a sprite \"{sprite}\".");

    /// <summary>Adds a picture without its clear margins. The pivot is given for the whole picture, and stays in place.</summary>
    public string AddTrimmed(string sprite, Canvas picture, (int X, int Y)? pivot = null)
    {
        var drawn = picture.DrawnArea();
        var (x, y) = pivot ?? Centre(picture);
        return Add(sprite, picture.Cropped(drawn), (x - drawn.X, y - drawn.Y));
    }

    /// <summary>Adds the frames as <c>animation_0</c>, <c>animation_1</c> and so on, and returns the id they share.</summary>
    public string AddFrames(string animation, IEnumerable<Canvas> frames, (int X, int Y)? pivot = null)
    {
        foreach (var (index, frame) in frames.Index()) Add($"{animation}_{index}", frame, pivot);
        return $"{name}/{animation}";
    }

    private static (int X, int Y) Centre(Canvas picture) => (picture.Width / 2, picture.Height / 2);
}
