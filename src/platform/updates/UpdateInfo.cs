/*
 * Result of a version check; DownloadPage may be set without an available update.
 */
namespace XQ.Platform;

public sealed record UpdateInfo(bool IsUpdateAvailable, bool AllowsFlexible, bool AllowsImmediate, Uri? DownloadPage = null);
