using StbImageSharp;

namespace XQ.Desktop;

/// <summary>
/// Decodes a picture of the content folder on any thread, with the decoder that the graphics library uses on the one that
/// draws, into the same pixels that it would make of the file.
/// </summary>
internal static class PictureFile
{
    /// <summary>
    /// 4096 × 4096, some fourteen times the largest picture of the game, and 64 MiB once decoded: enough room for the art
    /// to grow, and little enough that a damaged header cannot take the machine's memory.
    /// </summary>
    private const long MaxPixels = 4096 * 4096;

    /// <exception cref="ContentException">The file is missing, damaged or too large.</exception>
    public static Picture Read(string path)
    {
        var name = Path.GetRelativePath(Assets.Folder, path);
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(name, error is FileNotFoundException ? "the file is missing" : error.Message, error);
        }

        ImageResult image;
        try
        {
            // The size is checked before the pixels are made, so that a damaged header cannot ask for all the memory there is.
            var info = ImageInfo.FromStream(new MemoryStream(file))
                ?? throw new ContentException(name, "the file is no picture, or is damaged");
            if ((long)info.Width * info.Height > MaxPixels)
                throw new ContentException(name, $"the picture is {info.Width} × {info.Height}, more than {MaxPixels} pixels");

            image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception error) when (error is InvalidOperationException or IOException or IndexOutOfRangeException
            or ArgumentException or OverflowException)
        {
            // What the decoder makes of a damaged file, down to a chunk whose length points outside it.
            throw new ContentException(name, $"the picture is damaged ({error.Message})", error);
        }

        ClearTransparent(image.Data);
        return new Picture(image.Width, image.Height, image.Data);
    }

    /// <summary>What the graphics library does to every picture that it reads: a pixel that shows nothing is black.</summary>
    private static void ClearTransparent(Span<byte> rgba)
    {
        for (var at = 0; at < rgba.Length; at += 4)
        {
            if (rgba[at + 3] == 0)
                rgba.Slice(at, 3).Clear();
        }
    }
}
