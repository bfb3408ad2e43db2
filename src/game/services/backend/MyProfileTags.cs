using XQ.Protocol;

namespace XQ.Model;

/// <summary>Reads the backend's profile tags, which have the form <c>title.ID.Name:value</c>.</summary>
public static class MyProfileTags
{
    public static string TitleId { get; set; } = Wire.DefaultTitleId;

    public static string TagNamespace => Wire.TagNamespace(TitleId);

    /// <summary>The values of the well-formed tags whose name begins with the prefix, in order.</summary>
    public static IEnumerable<string> ValuesOf(IEnumerable<string?>? tags, string prefix) =>
        from tag in tags ?? []
        let pieces = tag?.Replace(TagNamespace, "", StringComparison.Ordinal).Split(':')
        where pieces?.Length == 2 && pieces[0].StartsWith(prefix, StringComparison.Ordinal)
        select pieces[1];
}
