using System.Text.Json.Serialization;
using XQ.Localization;
using XQ.Model;

namespace XQ.Properties;

/// <summary>A person whom the computer can pass itself off as.</summary>
public sealed record MyAIProfileDefinition
{
    public const string AnyCountry = "global";

    public required string NickName { get; init; }

    /// <summary>A two-letter code, or <see cref="AnyCountry"/>.</summary>
    [JsonPropertyName("country")]
    public required string RawTwoLetterISOIdentifier { get; init; }

    /// <summary>For "any country", a different one at every read.</summary>
    public string TwoLetterISOIdentifier => RawTwoLetterISOIdentifier.Equals(AnyCountry, StringComparison.OrdinalIgnoreCase)
        ? MyLocalization.GetRandomSoftLaunchRegionInfo().TwoLetterISORegionName
        : RawTwoLetterISOIdentifier;

    [JsonPropertyName("character")]
    public required string CharacterStringIdentifier { get; init; }

    /// <summary>Empty for a bare head.</summary>
    [JsonPropertyName("hat")]
    public required string HatStringIdentifier { get; init; }

    [JsonPropertyName("arena")]
    public required string ArenaStringIdentifier { get; init; }

    [JsonPropertyName("crowd")]
    public required string CrowdStringIdentifier { get; init; }

    /// <summary>Gives a copy, since the authored definitions are shared.</summary>
    public MyAIProfileDefinition SetCharacterDefault() =>
        this with { CharacterStringIdentifier = MyUnlockablesManager.DefaultCharacterIdentifierKey };
}
