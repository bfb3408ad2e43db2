namespace XQ.Protocol;

/// <summary>Where a server answers: its HTTP root, and the UDP port of its mediation on the same host.</summary>
public sealed record ServerAddress(Uri Http, int MediationPort = Wire.DefaultMediationPort)
{
    /// <summary>Reads a host, a host with a port, or an http or https address.</summary>
    /// <exception cref="FormatException">The text is none of these.</exception>
    public static ServerAddress Parse(string text)
    {
        var hasScheme = text.Contains("://", StringComparison.Ordinal);
        var address = hasScheme ? text : text.Contains(':') ? $"http://{text}" : $"http://{text}:{Wire.DefaultHttpPort}";
        if (!WebLink.TryParse(address, out var uri) || (!hasScheme && text.Contains('/')))
            throw new FormatException($"'{text}' is not a host name, nor an http or https address.");
        return new ServerAddress(uri);
    }

    /// <summary>Keeps the root's own path, for a server behind a reverse proxy.</summary>
    public Uri Resolve(string path) => new(Http.GetLeftPart(UriPartial.Path).TrimEnd('/') + path);
}
