/*
 * Carries one player's name, record, country and chosen looks to the opponent as a flat run of
 * alternating keys and values. ToNetworkEventParameters writes that run and
 * ConstructFromNetworkEvent reads it back through the same key constants, so a new field needs a
 * key, a place in both and a constructor parameter.
 */
using OstrelNetCore.Data;

namespace XQ;

/// <summary>The part of a profile that an opponent sees.</summary>
public sealed class MyPublicProfileData : MyBaseProfileData
{
    /// <summary>
    /// Both ends must use the same keys: a value sent under another name reads as 0 or an empty
    /// text.
    /// </summary>
    public const string NicknameKey = "nn";
    public const string TotalWinsKey = "tw";
    public const string TotalLossesKey = "tl";
    public const string TwoLetterISOCountryCodeKey = "tlcc";
    public const string CharacterUnlockableIdentifierKey = "cui";
    public const string ArenaUnlockableIdentifierKey = "aui";
    public const string CrowdUnlockableIdentifierKey = "cri";
    public const string PlayerIDKey = "pi";
    public const string HatIDKey = "hid";

    /// <summary>
    /// The totals are copied as numbers here, so later games counted in the profile do not show
    /// until CountResult or a new instance.
    /// </summary>
    public MyPublicProfileData(MyProfileData profile) : this(
        profile.Nickname, profile.Statistics.GamesWon.Value, profile.Statistics.GamesLost.Value, profile.TwoLetterISOCountryCode,
        profile.CharacterStringIdentifier, profile.ArenaStringIdentifier, profile.CrowdStringIdentifier, profile.PlayerID,
        profile.HatStringIdentifier)
    {
    }

    public MyPublicProfileData(
        string nickname, int totalWins, int totalLosses, string country,
        string character, string arena, string crowd, string playerId, string hat)
    {
        Nickname = nickname;
        TotalWins = totalWins;
        TotalLosses = totalLosses;
        TwoLetterISOCountryCode = country;
        CharacterStringIdentifier = character;
        ArenaStringIdentifier = arena;
        CrowdStringIdentifier = crowd;
        PlayerID = playerId;
        HatStringIdentifier = hat;
    }

    public int TotalWins { get; private set; }

    public int TotalLosses { get; private set; }

    /// <summary>
    /// The record as the opponent has it after a match that counted, so that both ends show the same figures, where the
    /// record that the opponent sent is from before it.
    /// </summary>
    public void CountResult(bool won)
    {
        if (won)
            TotalWins++;
        else
            TotalLosses++;
    }

    public string PlayerID { get; }

    public static MyPublicProfileData ConstructFromNetworkEvent(MyNetworkEvent networkEvent)
    {
        return new(
            Text(NicknameKey), networkEvent.GetValue(TotalWinsKey, 0), networkEvent.GetValue(TotalLossesKey, 0),
            Text(TwoLetterISOCountryCodeKey), Text(CharacterUnlockableIdentifierKey), Text(ArenaUnlockableIdentifierKey),
            Text(CrowdUnlockableIdentifierKey), Text(PlayerIDKey), Text(HatIDKey));

        // Covers an absent key through the default and a stored null through the second fallback.
        string Text(string key) => networkEvent.GetValue(key, "") ?? "";
    }

    /// <summary>
    /// Each key must stand directly before its value. Totals go as integers because the reader asks
    /// for them with an integer default: three wins travel as "tw", 3.
    /// </summary>
    public object[] ToNetworkEventParameters() =>
    [
        NicknameKey, Nickname,
        TotalWinsKey, TotalWins,
        TotalLossesKey, TotalLosses,
        TwoLetterISOCountryCodeKey, TwoLetterISOCountryCode,
        CharacterUnlockableIdentifierKey, CharacterStringIdentifier,
        ArenaUnlockableIdentifierKey, ArenaStringIdentifier,
        CrowdUnlockableIdentifierKey, CrowdStringIdentifier,
        PlayerIDKey, PlayerID,
        HatIDKey, HatStringIdentifier,
    ];
}
