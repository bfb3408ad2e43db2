using System.Collections.Concurrent;

namespace XQ.Desktop;

/// <summary>
/// Decodes the pictures that the first screens show on other cores while the window opens, so that the thread that draws
/// only hands them to the GPU. Each is drawn there, so each is taken.
/// </summary>
internal static class PictureReadAhead
{
    private static readonly ConcurrentDictionary<string, Task<Picture>> Pictures = new();

    /// <param name="files">Paths under the content folder.</param>
    public static void Start(params string[] files)
    {
        foreach (var file in files)
        {
            var path = Path.Combine(Assets.Folder, file);
            Pictures.TryAdd(path, Task.Run(() => PictureFile.Read(path)));
        }
    }

    /// <returns>The pixels of the file, once, if they were read ahead.</returns>
    /// <exception cref="ContentException">The file could not be read.</exception>
    public static Picture? Take(string path) =>
        Pictures.TryRemove(path, out var picture) ? picture.GetAwaiter().GetResult() : null;
}
