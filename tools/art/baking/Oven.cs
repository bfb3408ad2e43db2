using System.Text;

namespace XQ.Art.Baking;

/// <summary>Takes what the art groups make and writes it under <c>content/</c>, touching only the files that differ.</summary>
/// <param name="sheetFolder">Where contact sheets go; null for none.</param>
/// <param name="write">Stores a changed file, given its full path.</param>
public sealed class Oven(string contentFolder, string? sheetFolder, Action<string, byte[]> write)
{
    /// <summary>Writes <c>atlases/NAME.png</c> and <c>atlases/NAME.json</c>, and a contact sheet of the sprites.</summary>
    public void Atlas(Atlas atlas)
    {
        var pictures = atlas.Sprites.Select(sprite => sprite.Picture).ToList();
        var (page, places) = Packer.Pack(pictures);
        var sprites = new OrderedDictionary<string, object>();
        foreach (var (sprite, place) in atlas.Sprites.Zip(places))
        {
            int[] rect = [place.X, place.Y, place.Width, place.Height], pivot = [sprite.Pivot.X, sprite.Pivot.Y];
            sprites[sprite.Name] = new { rect, pivot, sprite.Border };
        }

        Picture($"atlases/{atlas.Name}.png", page);
        Json($"atlases/{atlas.Name}.json", new { sprites });
        Sheet($"atlas_{atlas.Name}", ContactSheet.Flow(pictures));
    }

    public void Picture(string path, Canvas picture) => WritePicture(Path.Combine(contentFolder, path), picture);

    /// <summary>Writes any record, anonymous object or dictionary, with camelCase member names.</summary>
    public void Json(string path, object value) => Bytes(path, Encoding.UTF8.GetBytes(CompactJson.Write(value)));

    public void Bytes(string path, byte[] bytes)
    {
        var file = Path.Combine(contentFolder, path);
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes)) write(file, bytes);
    }

    /// <summary>Writes an enlarged picture that is only there to be looked at.</summary>
    public void Sheet(string name, Canvas picture, int scale = 3)
    {
        if (sheetFolder is not null) WritePicture(Path.Combine(sheetFolder, name + ".png"), picture.Scaled(scale));
    }

    private void WritePicture(string file, Canvas picture)
    {
        if (!File.Exists(file) || !Png.Shows(File.ReadAllBytes(file), picture)) write(file, Png.Encode(picture));
    }
}
