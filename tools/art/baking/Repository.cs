/*
 * Finds the checkout by climbing from the program's own folder to the nearest one that holds the
 * solution file, and derives the other folders from it.
 */
namespace XQ.Art.Baking;

/// <summary>The folders of the checkout that this program was built in.</summary>
public static class Repository
{
    /// <summary>
    /// Runs once; a failure surfaces as a TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Content => Path.Combine(Root, "content");

    public static string Sheets => Path.Combine(Root, "artifacts", "sheets");

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The art can only be baked inside a checkout of the game.")
        : File.Exists(Path.Combine(folder.FullName, "XQBoxing.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
