namespace XQ.Protocol;

/// <param name="DownloadPage">A page for the player's browser; null when the operator names none.</param>
public sealed record LatestVersion(Version Version, string? DownloadPage);
