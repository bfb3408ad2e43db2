/*
 * Gives the window its icon from a picture file by way of an SDL surface, and leaves the icon
 * alone if the file does not exist.
 */
using Microsoft.Xna.Framework.Graphics;

namespace XQ.Desktop;

internal static class WindowIcon
{
    public static unsafe void Set(Xna.GameWindow window, GraphicsDevice device, string path)
    {
        if (!File.Exists(path))
            return;

        using var picture = Texture2D.FromFile(device, path);
        var pixels = new uint[picture.Width * picture.Height];
        picture.GetData(pixels);
        fixed (uint* first = pixels)
        {
            // The masks put red in the lowest byte, matching the texture's RGBA order. A picture
            // 64 pixels wide has a pitch of 256 bytes.
            var surface = Sdl.CreateRgbSurfaceFrom(
                first, picture.Width, picture.Height, 32, picture.Width * sizeof(uint), 0xff, 0xff00, 0xff0000, 0xff000000);
            Sdl.SetWindowIcon(window.Handle, surface);
            // Freed while the array is still pinned, since the surface points into it. SDL keeps
            // its own copy for the icon.
            Sdl.FreeSurface(surface);
        }
    }
}
