using XQ.Localization;

namespace XQ.Properties;

/// <summary>A person whom the computer can pass itself off as.</summary>
/// <param name="Country">A two-letter code, or "global" for any country.</param>
/// <param name="Hat">Empty for a bare head.</param>
public sealed record MyAIProfileDefinition(string NickName, string Country, string Character, string Hat, string Arena, string Crowd)
{
    public const string AnyCountry = "global";

    public string DrawTwoLetterISOIdentifier() => Country.Equals(AnyCountry, StringComparison.OrdinalIgnoreCase)
        ? MyLocalization.GetRandomSoftLaunchRegionInfo().TwoLetterISORegionName
        : Country;
}
