using System.Diagnostics.CodeAnalysis;

namespace XQ.Protocol;

public static class WebLink
{
    /// <summary>Accepts only http and https, so that opening a link can never start a program or read a file.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? link)
    {
        link = Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
        return link is not null;
    }
}
