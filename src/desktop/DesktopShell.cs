/*
 * Reaches the desktop's clipboard through SDL, and hands links to the system's default handler.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace XQ.Desktop;

internal sealed class DesktopShell : IShell
{
    public string Clipboard
    {
        get => Sdl.ReadClipboard();
        set => Sdl.SetClipboardText(value);
    }

    public void Open(Uri address)
    {
        try
        {
            // Start returns null when no new process was needed, hence the conditional Dispose.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"[DesktopShell]: No browser would open {address}: {error.Message}");
        }
    }
}
