namespace XQ.Engine;

/// <summary>A file of the content folder is missing or wrong. The message names the file, and the place in it.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"content/{file}: {problem}", cause);
