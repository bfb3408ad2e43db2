/*
 * Calls the native SDL library directly for the display check, the clipboard, hints, event watches
 * and the window icon. The static constructor registers how the library is found and runs before
 * the first call into the class, so the imports resolve through it. Clipboard text and surfaces
 * are native memory that has to be given back to SDL.
 */
using System.Runtime.InteropServices;

namespace XQ.Desktop;

/// <summary>The few things that MonoGame does not pass on from the SDL that it brings along.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;

    /// <summary>
    /// Maps the one name used by the imports to the file of each system, such as libSDL2-2.0.so.0
    /// on Linux. Returning 0 leaves other names to the runtime's usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, path) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Without a display SDL does not fail, but falls back on a driver that shows nothing.</summary>
    public static bool HasDisplay()
    {
        // Looking for a compositor that is not there prints an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SetHint("SDL_VIDEODRIVER", "x11");

        // SDL picks its driver during this call, so the hint has to be set before it. Zero means
        // success, and only then is the driver's name looked at.
        return InitSubSystem(Video) == 0 && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not ("offscreen" or "dummy");
    }

    public static string ReadClipboard()
    {
        // The caller owns this buffer, so it is copied into a managed string before it is freed. A
        // null pointer reads as empty text.
        var native = GetClipboardText();
        var text = Marshal.PtrToStringUTF8(native) ?? "";
        Free(native);
        return text;
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watcher, nint state);

    /// <summary>
    /// Removes a watch only if both the function and the state match those it was added with.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watcher, nint state);

    /// <summary>
    /// Borrows the pixels instead of copying them, so they must stay pinned until the surface is
    /// freed. The pitch is in bytes per row.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateRgbSurfaceFrom(
        uint* pixels, int width, int height, int depth, int pitch, uint redMask, uint greenMask, uint blueMask, uint alphaMask);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static partial int InitSubSystem(uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);
}
