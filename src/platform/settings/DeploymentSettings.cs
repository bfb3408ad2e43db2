/*
 * Reads a deployment's JSON file into an immutable record and checks it before returning it. Load
 * deserializes through SettingsJson, runs Validate, and turns parse, format and file access errors
 * into one InvalidDataException. Settings that the file omits keep the constructor's defaults.
 */
using System.Net;
using System.Text.Json;

namespace XQ.Platform;

/// <summary>What differs from one deployment of the game to the next. docs/server.md describes each setting.</summary>
public sealed record DeploymentSettings(
    string? Server = null,
    string? MediationHost = null,
    int? MediationPort = null,
    string TitleId = Wire.DefaultTitleId,
    Uri? ReportUrl = null,
    Uri? PrivacyPolicyUrl = null,
    Uri? DiscordInviteURL = null,
    string RewardedAdUnitId = "rewarded",
    string InterstitialAdUnitId = "interstitial")
{
    public const string FileName = "deployment.json";

    /// <exception cref="InvalidDataException">The file, which the message names, is unreadable or holds a bad value.</exception>
    public static DeploymentSettings Load(string path)
    {
        try
        {
            // SettingsJson disallows unmapped members, so a misspelt setting name fails here
            // instead of leaving its default silently in force.
            var settings = JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.DeploymentSettings);
            (settings ?? throw new FormatException("It must hold an object.")).Validate();
            return settings;
        }
        catch (Exception error) when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    private void Validate()
    {
        // Parsed only as a check; the result is dropped and Server stays text.
        if (Server is not null)
            _ = ServerAddress.Parse(Server);
        if (MediationHost is not null && Uri.CheckHostName(MediationHost) == UriHostNameType.Unknown)
            throw new FormatException($"'{MediationHost}' is not a host name.");
        // Null matches neither pattern and passes, while 0 and 65536 are both refused.
        if (MediationPort is < 1 or > IPEndPoint.MaxPort)
            throw new FormatException($"{MediationPort} is not a port.");
        foreach (var link in new[] { ReportUrl, PrivacyPolicyUrl, DiscordInviteURL })
        {
            // A Uri read from JSON may be relative, so being non-null does not yet make it a web
            // link.
            if (link is not null && !WebLink.TryParse(link.OriginalString, out _))
                throw new FormatException($"'{link}' is not an http or https address.");
        }
    }
}
