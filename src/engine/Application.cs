using System.Runtime.InteropServices;

namespace XQ.Engine;

/// <summary>The running program and the machine under it.</summary>
public static class Application
{
    public const string DeviceIdFileName = "device-id";

    private static IShell? _shell;
    private static string? _deviceId;

    /// <summary>Raised once, before the program ends and while every object still exists.</summary>
    public static event Action? QuittingEvent;

    public static string DataFolder { get; private set; } = "";

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Loopback counts, so on a desktop it stays true, and a dead server shows as requests that fail.</summary>
    public static bool InternetReachable { get; set; } = true;

    /// <summary>Random, and kept in the data folder.</summary>
    public static string DeviceId => _deviceId ??= LoadOrCreateDeviceId();

    public static string DeviceModel => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    internal static bool IsQuitRequested { get; private set; }

    public static string Clipboard
    {
        get => _shell?.Clipboard ?? "";
        set => _shell?.Clipboard = value;
    }

    /// <summary>Opens a web page in the browser. Anything else opens nothing, since the desktop would run it.</summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            _shell?.Open(address);
        else if (!string.IsNullOrWhiteSpace(url))
            Log.Warning($"[Application]: Not a web address: {url}");
    }

    /// <summary>Ends the program when this frame is over.</summary>
    public static void Quit() => IsQuitRequested = true;

    internal static void Reset(string dataFolder, IShell shell)
    {
        DataFolder = dataFolder;
        TargetFrameRate = 60;
        InternetReachable = true;
        IsQuitRequested = false;
        QuittingEvent = null;
        _shell = shell;
        _deviceId = null;
    }

    internal static void RaiseQuitting()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(QuittingEvent))
            Guard.Run(handler);
    }

    private static string LoadOrCreateDeviceId()
    {
        var path = Path.Combine(DataFolder, DeviceIdFileName);
        if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
            return stored.ToString("N");

        // The id is also what a device signs in with, so only its owner may read it. It is written as a save is, so that a
        // crash leaves either no id or a whole one.
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var id = Guid.NewGuid().ToString("N");
        var temporary = path + ".tmp";
        File.Delete(temporary);
        using (var file = new FileStream(temporary, options))
        {
            file.Write(System.Text.Encoding.ASCII.GetBytes(id));
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
        return id;
    }
}
