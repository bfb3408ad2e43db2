using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace XQ.Engine;

/// <summary>
/// The content folder. Pictures, fonts and sounds are loaded once and shared; whatever is missing or malformed
/// throws a <see cref="ContentException"/>.
/// </summary>
public static partial class Assets
{
    private static readonly ConcurrentDictionary<string, Dictionary<string, Sprite>> _atlases = [];
    private static readonly ConcurrentDictionary<string, Font> _fonts = [];
    private static readonly ConcurrentDictionary<string, AudioClip> _clips = [];

    /// <summary>For the host: now is a good moment to let go of whatever the coming picture does not show.</summary>
    public static event Action? UnloadRequestedEvent;

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <param name="id">The atlas and the name in it, as in "ui/panel".</param>
    public static Sprite Sprite(string id)
    {
        var (atlas, name) = Split(id);
        return Atlas(atlas).GetValueOrDefault(name)
            ?? throw new ContentException($"atlases/{atlas}.json", $"no sprite \"{name}\"");
    }

    /// <summary>The sprites "id_0", "id_1" and so on; there must be at least the first.</summary>
    public static Sprite[] Frames(string id)
    {
        var (atlas, name) = Split(id);
        List<Sprite> frames = [Sprite($"{id}_0")];
        while (Atlas(atlas).TryGetValue($"{name}_{frames.Count}", out var frame))
            frames.Add(frame);
        return [.. frames];
    }

    public static IReadOnlyDictionary<string, Sprite> Atlas(string name) =>
        _atlases.GetOrAdd(name, static name => Load($"atlases/{name}.json", path => SheetReader.ReadAtlas(name, path)));

    public static Font Font(string name) =>
        _fonts.GetOrAdd(name, static name => Load($"fonts/{name}.json", SheetReader.ReadFont));

    /// <param name="id">The folder and the name in it, as in "sounds/bell_ring".</param>
    public static AudioClip Clip(string id) =>
        _clips.GetOrAdd(id, static id => Load($"{id}.wav", path => new AudioClip(path)));

    /// <summary>
    /// Reads an authored record afresh. Vectors, colours and curves are read as values, and sprites, fonts and clips
    /// from their ids; a member that the record lacks is an error.
    /// </summary>
    /// <param name="record">The record's reader, from a context made with <see cref="ContentJson.Options"/>.</param>
    public static T Read<T>(string file, JsonTypeInfo<T> record) => Load(file, path =>
        JsonSerializer.Deserialize(File.ReadAllBytes(path), record) ?? throw new JsonException("it is empty"));

    /// <summary>The JSON files of a folder in the order of their names, as <see cref="Read{T}"/> takes them.</summary>
    public static string[] Files(string folder) => Load(folder, path =>
        Directory.GetFiles(path, "*.json").Select(file => $"{folder}/{Path.GetFileName(file)}").Order().ToArray());

    /// <summary>Frees memory at the end of this frame. That takes a moment, so do it behind a curtain.</summary>
    public static void UnloadUnused() => UnloadRequestedEvent?.Invoke();

    private static (string Atlas, string Name) Split(string id) => id.LastIndexOf('/') is > 0 and var slash
        ? (id[..slash], id[(slash + 1)..])
        : throw new ContentException("atlases", $"the sprite id \"{id}\" names no atlas");

    private static T Load<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(Path.Combine(Folder, file));
        }
        catch (JsonException exception)
        {
            var problem = exception.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];
            var place = $"{exception.Path ?? "$"}, line {exception.LineNumber + 1}";
            throw new ContentException(file, $"at {place}: {problem}", exception);
        }
        catch (NotSupportedException exception) when (PlaceInMessage().Match(exception.Message) is { Success: true } place)
        {
            // A record that the serializer cannot pick, such as a fighter without its sheet type, says where only in words.
            var line = int.Parse(place.Groups["line"].ValueSpan, CultureInfo.InvariantCulture) + 1;
            var problem = exception.Message[..place.Index].TrimEnd();
            throw new ContentException(file, $"at {place.Groups["path"]}, line {line}: {problem}", exception);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            var missing = exception is FileNotFoundException or DirectoryNotFoundException;
            throw new ContentException(file, missing ? "the file is missing" : exception.Message, exception);
        }
    }

    [GeneratedRegex(@"Path: (?<path>\S+) \| LineNumber: (?<line>\d+)")]
    private static partial Regex PlaceInMessage();
}
