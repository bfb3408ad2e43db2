/*
 * Keeps the local player's data in memory, read from a storage node in the constructor and written
 * back by Serialize. Setters raise their events only on a real change, and currency is kept as two
 * totals whose difference is the balance. The player's id comes from the backend while signed in
 * and from storage otherwise. Serialize reaches only the storage tree, so a caller must still
 * write it to disk. Release detaches the profile from the events it listens to.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.Storage;
using XQ.Utils;

namespace XQ;

/// <summary>The local player: identity, choices, currencies and statistics.</summary>
public sealed class MyProfileData : MyBaseProfileData
{
    /// <summary>
    /// These keys name values in existing saves. Changing one makes the stored value unreachable,
    /// and the player gets the default instead.
    /// </summary>
    public const string StorageKey = "ProfileData";
    public const string CharacterIdentifierKey = "UnlockableCharacterIdentifier";
    public const string PlayerIDKey = "PlayerID";
    public const string ArenaIdentifierKey = "UnlockableArenaIdentifier";
    public const string CrowdIdentifierKey = "UnlockableCrowdIdentifier";
    public const string CountryTwoLetterIsoIdentifierKey = "CountryTwoLetterIsoIdentifier";
    public const string NicknameKey = "Nickname";
    public const string HatKey = "Hat";
    public const string CurrenciesEarnedKey = "CurrenciesEarned";
    public const string CurrenciesSpentKey = "CurrenciesSpent";
    public const string AdSysKey = "AdSys";
    public const string ForfeitedMatchKey = "ForfeitedMatch";
    public const string EmoteDeckKey = "EmoteDeck";
    public const string PlayingSinceVersionKey = "PlayingSinceVersion";
    public const string ProfileStatsKey = "ProfileStats";
    public const string ArenaStatsPrefixKey = "ArenaStats";
    public const string CharacterStatsPrefixKey = "CharacterStats";

    /// <summary>
    /// Counts matches played against the AI, won or lost alike: after one, public matchmaking is
    /// off, after two it is on.
    /// </summary>
    public const int AIGamesRequiredForPublicMatchEnable = 2;

    /// <summary>
    /// Assumed for saves that hold a character but no version.
    /// </summary>
    private static readonly MyXQGameVersion LastUnrecordedVersion = new(0, 9, 0);

    private readonly MyStorageDictionary _storage;
    private readonly MyPlayFabManager? _playFabManager;
    private readonly Dictionary<EMyUnlockableArena, MyArenaStatistics> _arenaStatistics;
    private readonly Dictionary<EMyUnlockableCharacter, MyCharacterStatistics> _characterStatistics;
    /// <summary>
    /// Totals of what was ever earned and spent. With 500 earned and 120 spent the balance is 380,
    /// and spending 80 more raises the second total to 200 and leaves the first alone.
    /// </summary>
    private readonly MyCurrencies _playerCurrenciesEarned;
    private readonly MyCurrencies _playerCurrenciesSpent;
    /// <summary>
    /// The stored id, or the first one seen when storage had none. It answers for PlayerID while
    /// signed out.
    /// </summary>
    private string _playerId;

    /// <param name="playFabManager">
    /// Absent for a profile that is only looked at, such as the other side of a cloud conflict.
    /// </param>
    public MyProfileData(MyStorageDictionary storage, MyPlayFabManager? playFabManager = null)
    {
        _storage = storage;
        _playFabManager = playFabManager;

        Statistics = new(storage.GetStorageDict(ProfileStatsKey, registerIfNonExistent: true));
        // A record exists for each enum member from the start, so a new arena or character needs
        // no migration. Two members with the same number would make ToDictionary throw.
        _arenaStatistics = Enum.GetValues<EMyUnlockableArena>().ToDictionary(
            arena => arena, arena => new MyArenaStatistics(StatisticsNode(ArenaStatsPrefixKey, arena)));
        _characterStatistics = Enum.GetValues<EMyUnlockableCharacter>().ToDictionary(
            character => character, character => new MyCharacterStatistics(StatisticsNode(CharacterStatsPrefixKey, character)));
        PlayingSinceVersion = ReadPlayingSinceVersion();

        _playerId = storage.Get(PlayerIDKey, "");
        // Going through the properties raises no event to anyone, since nobody can have subscribed
        // during construction.
        CharacterStringIdentifier = storage.Get(CharacterIdentifierKey, MyUnlockablesManager.DefaultCharacterIdentifierKey);
        ArenaStringIdentifier = storage.Get(ArenaIdentifierKey, MyUnlockablesManager.DefaultArenaIdentifierKey);
        CrowdStringIdentifier = storage.Get(CrowdIdentifierKey, MyUnlockablesManager.DefaultCrowdIdentifierKey);
        // The random country is drawn even when a stored one exists, but used only without one. It
        // lasts beyond this run only once Serialize has stored it; the nickname below works the
        // same way.
        TwoLetterISOCountryCode =
            storage.Get(CountryTwoLetterIsoIdentifierKey, MyLocalization.GetRandomRegionInfo().TwoLetterISORegionName);
        Nickname = storage.Get(NicknameKey, MyXQStatsUtils.GetRandomNickname());
        HatStringIdentifier = storage.Get(HatKey, "");
        _playerCurrenciesEarned = new(storage.Get(CurrenciesEarnedKey, Array.Empty<MyCurrency>()));
        _playerCurrenciesSpent = new(storage.Get(CurrenciesSpentKey, Array.Empty<MyCurrency>()));
        AdSys = storage.Get(AdSysKey, false);
        HasForfeitedMatch = storage.Get(ForfeitedMatchKey, false);
        // The node is not registered when it is missing, because Serialize sets the deck's node
        // itself.
        EmoteDeck = new(storage.GetStorageDict(EmoteDeckKey, registerIfNonExistent: false));

        // Checked now, in case the player is signed in already, and again whenever availability
        // changes.
        CheckPlayerID();
        playFabManager?.PlayFabAvailabilityChangedEvent += CheckPlayerID;
        Statistics.GamesWon.TrackedStatisticChangedEvent += AnalyticsOnGamesWonChanged;
    }

    public event Action? CurrencyBalanceChangedEvent;

    public event Action<string>? NickNameChangedEvent;

    public event Action? CharacterChangedEvent;

    public event Action? HatChangedEvent;

    public event Action? ArenaChangedEvent;

    public event Action? AdSysChangedEvent;

    public override string Nickname
    {
        get;
        // The lambda is there to pass the new name along; the other identifiers use events without
        // an argument.
        set => Change(ref field, value, () => NickNameChangedEvent?.Invoke(value));
    } = "";

    public override string CharacterStringIdentifier
    {
        get;
        set => Change(ref field, value, CharacterChangedEvent);
    } = "";

    public override string ArenaStringIdentifier
    {
        get;
        set => Change(ref field, value, ArenaChangedEvent);
    } = "";

    public override string HatStringIdentifier
    {
        get;
        set => Change(ref field, value, HatChangedEvent);
    } = "";

    /// <summary>The backend's id for the player; while signed out, the one that was stored.</summary>
    public string PlayerID => _playFabManager is { PlayFabAuthenticated: true } ? _playFabManager.PlayFabID : _playerId;

    public MyXQGameVersion PlayingSinceVersion { get; }

    public MyProfileStatistics Statistics { get; }

    public MyEmoteDeck EmoteDeck { get; }

    /// <summary>True when no interstitial ads are to be shown.</summary>
    public bool AdSys { get; private set; }

    /// <summary>True while a match runs, so a profile that is loaded with it set was left in the middle of one.</summary>
    public bool HasForfeitedMatch { get; private set; }

    /// <summary>
    /// No losses count as one, which avoids a division by zero: 10 wins and 0 losses give 10, the
    /// same as with 1 loss. The cast keeps the fraction, so 3 wins and 2 losses give 1.5.
    /// </summary>
    public float WinLoseRatio => Statistics.GamesWon.Value / (float)Math.Max(1, Statistics.GamesLost.Value);

    public bool PublicMatchmakingEnabled => Statistics.AIMatchesPlayed.Value >= AIGamesRequiredForPublicMatchEnable;

    /// <summary>
    /// Worked out on each read, so it cannot drift from the two totals.
    /// </summary>
    public MyCurrencies CurrencyBalance => _playerCurrenciesEarned - _playerCurrenciesSpent;

    /// <summary>
    /// Null only for a number that is not a member of the enum.
    /// </summary>
    public MyArenaStatistics? GetStatistics(EMyUnlockableArena arena) => _arenaStatistics.GetValueOrDefault(arena);

    public MyCharacterStatistics? GetStatistics(EMyUnlockableCharacter character) =>
        _characterStatistics.GetValueOrDefault(character);

    public void EarnCurrency(MyCurrency currency)
    {
        _playerCurrenciesEarned.Add(currency);
        // Raised after the total has changed, so listeners read the new balance, as does the
        // analytics call below.
        CurrencyBalanceChangedEvent?.Invoke();
        MyAnalytics.LogEarnVirtualCurrency(currency.CurrencyType, (double)currency.Value, BalanceOf(currency.CurrencyType));
    }

    /// <summary>Changes nothing, and gives false, when the balance does not cover it.</summary>
    public bool SpendCurrency(MyCurrency currency)
    {
        // Checked before anything is added, so the balance cannot fall below zero through this
        // method: with 80 coins, a price of 100 changes nothing and raises no event.
        if (!CurrencyBalance.HasCurrency(currency))
            return false;

        _playerCurrenciesSpent.Add(currency);
        CurrencyBalanceChangedEvent?.Invoke();
        MyAnalytics.LogSpendVirtualCurrency(currency.CurrencyType, (double)currency.Value, BalanceOf(currency.CurrencyType));
        return true;
    }

    public void SetAS(bool noInterstitials)
    {
        if (AdSys == noInterstitials)
            return;

        AdSys = noInterstitials;
        AdSysChangedEvent?.Invoke();
    }

    /// <summary>
    /// Raises no event and changes memory only. The mark survives a closed app only if a save
    /// follows.
    /// </summary>
    public void SetForfeitedMatch(bool forfeited) => HasForfeitedMatch = forfeited;

    public void Serialize()
    {
        _storage.Set(CharacterIdentifierKey, CharacterStringIdentifier);
        // Takes the property, not the field: while signed in, the backend's id is stored even if
        // the field still holds an earlier one, and the next start reads that.
        _storage.Set(PlayerIDKey, PlayerID);
        _storage.Set(ArenaIdentifierKey, ArenaStringIdentifier);
        _storage.Set(CrowdIdentifierKey, CrowdStringIdentifier);
        _storage.Set(CountryTwoLetterIsoIdentifierKey, TwoLetterISOCountryCode);
        _storage.Set(NicknameKey, Nickname);
        _storage.Set(HatKey, HatStringIdentifier);
        _storage.Set(CurrenciesEarnedKey, _playerCurrenciesEarned.All);
        _storage.Set(CurrenciesSpentKey, _playerCurrenciesSpent.All);
        _storage.Set(AdSysKey, AdSys);
        _storage.Set(ForfeitedMatchKey, HasForfeitedMatch);
        _storage.Set(EmoteDeckKey, EmoteDeck.Serialize());
        // The records write into their own nodes, obtained in the constructor, so they only need
        // to be told to.
        MyBaseStatistics[] everyRecord = [.. _arenaStatistics.Values, .. _characterStatistics.Values, Statistics];
        foreach (var statistics in everyRecord)
            statistics.Serialize();
    }

    /// <summary>
    /// Saves nothing. Without it the backend manager would keep calling into this profile.
    /// </summary>
    public void Release()
    {
        Statistics.GamesWon.TrackedStatisticChangedEvent -= AnalyticsOnGamesWonChanged;
        _playFabManager?.PlayFabAvailabilityChangedEvent -= CheckPlayerID;
    }

    /// <summary>Raises <paramref name="changed"/> only for a value that differs from the stored one.</summary>
    private static void Change(ref string stored, string value, Action? changed)
    {
        if (stored == value)
            return;

        stored = value;
        changed?.Invoke();
    }

    /// <summary>
    /// The D format writes the enum's number, so the member with value 3 gets "ArenaStats_3".
    /// Members can be renamed freely, but renumbering them would swap the players' statistics.
    /// </summary>
    private MyStorageDictionary StatisticsNode(string prefix, Enum id) =>
        _storage.GetStorageDict($"{prefix}_{id:D}", registerIfNonExistent: true);

    private MyXQGameVersion ReadPlayingSinceVersion()
    {
        if (_storage.HasKey(PlayingSinceVersionKey))
            return new(_storage.Get(PlayingSinceVersionKey, Array.Empty<int>()));

        // The character key tells an old save from a new player, as Serialize writes it each time.
        // This must be asked before the first Serialize, or a new player would look like an old
        // one.
        var version = _storage.HasKey(CharacterIdentifierKey) ? LastUnrecordedVersion : MyXQGameVersion.FromCurrent();
        // Recorded right away, so that later starts find this version and not the one then
        // running.
        _storage.Set(PlayingSinceVersionKey, version.ToIntArray());
        return version;
    }

    /// <summary>Keeps the id of the first sign-in, to stand for the player while signed out.</summary>
    private void CheckPlayerID()
    {
        // While signed out, PlayerID gives back this same field, so a blank id stays blank until a
        // sign-in supplies one. An id that is already there is not replaced.
        if (string.IsNullOrWhiteSpace(_playerId))
            _playerId = PlayerID;
    }

    /// <summary>
    /// Both callers ask after changing the totals, so analytics gets the balance that results.
    /// </summary>
    private double BalanceOf(EMyCurrencyType type) => (double)CurrencyBalance.GetValue(type);

    private void AnalyticsOnGamesWonChanged() => MyAnalytics.UpdateTotalWinsUserProperty(Statistics.GamesWon.Value);
}
