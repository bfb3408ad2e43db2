/*
 * Turns the catalogue into live objects, held in a list for each kind and in one dictionary keyed
 * by identifier. The constructor fills the lists, then the dictionary, then starts the watch on
 * the unlock criteria. That order matters, because entries call back into this manager for their
 * storage node and their dependencies. Afterwards callers look entries up by key or enum, and
 * Serialize writes the unlocked flags to storage. The static random draws read only the catalogue,
 * so the player's progress does not affect them.
 */
using System.Diagnostics.CodeAnalysis;
using XQ.Enums;
using XQ.Properties;
using XQ.Storage;

namespace XQ.Model;

/// <summary>The player's collection: every entry of the catalogue, and whether it is unlocked.</summary>
public sealed class MyUnlockablesManager
{
    public const string StorageKey = "UnlockablesManager";
    public const string DefaultCharacterIdentifierKey = "unlockable_character_default";
    public const string DefaultArenaIdentifierKey = "boxing_gym_tutorial";
    public const string DefaultCrowdIdentifierKey = "boxing_gym_empty";

    private const float BareHeadedDefaultCharacterChance = 80;

    private static readonly string[] TraineeHats = ["trainee_hat_blue", "trainee_hat_red"];

    private readonly MyStorageDictionary _storage;
    private readonly Dictionary<string, MyUnlockableBase> _unlockablesDictionary;

    public MyUnlockablesManager(MyUnlockableProperties properties, MyStorageDictionary storage, MyProfileData profileData)
    {
        // Must come first: the base constructor of each entry calls NodeOf, which reads this
        // field.
        _storage = storage;
        UnlockableCharacters = [.. properties.UnlockableCharacterProperties.SelectMany(CreateFamily)];
        UnlockableArenas = [.. properties.UnlockableArenaProperties.Select(arena => new MyUnlockableArena(arena, this))];
        UnlockableCrowds = [.. properties.UnlockableArenaProperties.SelectMany(CreateCrowds)];
        UnlockableHats = [.. properties.UnlockableHatProperties.Select(hat => new MyUnlockableHat(hat, this))];
        UnlockableEmotes = [.. properties.UnlockableEmoteProperties.Select(emote => new MyUnlockableEmote(emote, this))];

        MyUnlockableBase[] all =
            [.. UnlockableCharacters, .. UnlockableArenas, .. UnlockableCrowds, .. UnlockableHats, .. UnlockableEmotes];
        // All kinds share one set of keys, and ToDictionary throws on a duplicate, even between a
        // hat and an emote.
        _unlockablesDictionary = all.ToDictionary(unlockable => unlockable.StringIdentifier);

        // Only now, because a dependency that has not been built yet would count as met.
        foreach (var unlockable in all)
            unlockable.WatchCriteria(profileData);
    }

    /// <summary>A character's variants come just before it.</summary>
    public IReadOnlyList<MyUnlockableCharacter> UnlockableCharacters { get; }

    public IReadOnlyList<MyUnlockableArena> UnlockableArenas { get; }

    public IReadOnlyList<MyUnlockableCrowd> UnlockableCrowds { get; }

    public IReadOnlyList<MyUnlockableHat> UnlockableHats { get; }

    public IReadOnlyList<MyUnlockableEmote> UnlockableEmotes { get; }

    public string FirstUnlockedCharacterStringIdentifier => GetFirstUnlockedStringIdentifier(UnlockableCharacters);

    public string FirstUnlockedArenaStringIdentifier => GetFirstUnlockedStringIdentifier(UnlockableArenas);

    public string FirstUnlockedCrowdStringIdentifier => GetFirstUnlockedStringIdentifier(UnlockableCrowds);

    public string FirstUnlockedHatStringIdentifier => GetFirstUnlockedStringIdentifier(UnlockableHats);

    public string FirstUnlockedEmoteStringIdentifier => GetFirstUnlockedStringIdentifier(UnlockableEmotes);

    /// <summary>Dresses a computer opponent from the whole catalogue. An empty hat is no hat.</summary>
    public static (string Character, string Hat) GetRandomCharacterWithHat(MyUnlockableProperties properties)
    {
        var characters = properties.UnlockableCharacterProperties;
        // The default character is kept out of the pool because it is the plain choice that Draw
        // falls back on.
        var drawn = Draw(characters, DefaultCharacterIdentifierKey, excluded: [DefaultCharacterIdentifierKey]);
        // A drawn parent stands for its whole family: the pick is among its variants and itself,
        // and the variants' own weights play no part.
        if (characters.FirstOrDefault(entry => entry.StringIdentifier == drawn) is { CharacterVariantProperties: [_, ..] } parent)
            drawn = Rng.Pick([.. parent.CharacterVariantProperties, parent]).StringIdentifier;

        // Characters other than the default go straight to the hat draw. The default gets there
        // only on a roll of 80 or more, and the draw may still return no hat.
        var wearsHat = drawn != DefaultCharacterIdentifierKey || Rng.Range(0f, 100f) >= BareHeadedDefaultCharacterChance;
        return (drawn, wearsHat ? Draw(properties.UnlockableHatProperties, "", excluded: TraineeHats) : "");
    }

    public static (string Arena, string Crowd) GetRandomArenaWithCrowd(MyUnlockableProperties properties)
    {
        var arena = Rng.Pick(properties.UnlockableArenaProperties);
        // Picking from the arena's own crowds keeps the pair matched.
        return (arena.StringIdentifier, Rng.Pick(arena.UnlockableCrowdProperties).StringIdentifier);
    }

    /// <summary>
    /// A key that is null, unknown or of a type other than T leads to the fallback, and null comes
    /// back if that fails too. Locked entries are returned like unlocked ones.
    /// </summary>
    public T? GetUnlockable<T>(string? key, string? fallbackKey = null) where T : MyUnlockableBase =>
        TryGetUnlockable(key, out T? unlockable) || TryGetUnlockable(fallbackKey, out unlockable) ? unlockable : null;

    /// <summary>The first unlocked character stands in for one that the catalogue lacks.</summary>
    public MyUnlockableCharacter? GetCharacter(string? key) =>
        GetUnlockable<MyUnlockableCharacter>(key, FirstUnlockedCharacterStringIdentifier);

    /// <summary>The first unlocked crowd stands in for one that the catalogue lacks.</summary>
    public MyUnlockableCrowd? GetCrowd(string? key) => GetUnlockable<MyUnlockableCrowd>(key, FirstUnlockedCrowdStringIdentifier);

    public bool TryGetUnlockable<T>(string? key, [NotNullWhen(true)] out T? unlockable) where T : MyUnlockableBase
    {
        unlockable = key is null ? null : _unlockablesDictionary.GetValueOrDefault(key) as T;
        return unlockable is not null;
    }

    public MyUnlockableEmote? GetUnlockable(EMyEmote emoteId) =>
        UnlockableEmotes.FirstOrDefault(emote => emote.Properties.EmoteID == emoteId);

    public MyUnlockableArena? Get(EMyUnlockableArena type) => UnlockableArenas.FirstOrDefault(arena => arena.ArenaType == type);

    /// <summary>Never a variant.</summary>
    public MyUnlockableCharacter? Get(EMyUnlockableCharacter id) =>
        UnlockableCharacters.FirstOrDefault(
            character => character.CharacterId == id && character is not MyUnlockableCharacterVariant);

    /// <summary>
    /// Crowds are matched by the arena type that CreateCrowds gave them.
    /// </summary>
    public IReadOnlyList<MyUnlockableCrowd> GetUnlockableCrowdsForArena(MyUnlockableArena arena) =>
        [.. UnlockableCrowds.Where(crowd => crowd.LinkedArena == arena.ArenaType)];

    /// <summary>
    /// Unlock and Lock change only memory, so this must run for a change to reach the storage
    /// nodes.
    /// </summary>
    public void Serialize()
    {
        foreach (var unlockable in _unlockablesDictionary.Values)
            unlockable.Serialize();
    }

    /// <summary>
    /// The identifier names the node, so an entry whose identifier changes loses touch with its
    /// saved flag.
    /// </summary>
    internal MyStorageDictionary NodeOf(MyUnlockableBaseProperties entry) =>
        _storage.GetStorageDict(entry.StringIdentifier, registerIfNonExistent: true);

    /// <summary>
    /// Takes the first in list order, so an unlocked variant comes before its parent. Empty if
    /// nothing is unlocked.
    /// </summary>
    private static string GetFirstUnlockedStringIdentifier(IEnumerable<MyUnlockableBase> unlockables) =>
        unlockables.FirstOrDefault(unlockable => unlockable.IsUnlocked)?.StringIdentifier ?? "";

    /// <summary>
    /// Draws by weight. The plain choice weighs half as much as all the others, and so comes up one time in three.
    /// </summary>
    private static string Draw(IEnumerable<MyUnlockableWearableProperties> entries, string plainChoice, string[] excluded)
    {
        var pool = entries.Where(entry => !excluded.Contains(entry.StringIdentifier)).ToArray();
        var total = pool.Sum(entry => entry.Chance);
        // Tickets past the total belong to the plain choice. With two entries of 100 the limit is
        // 300: ticket 150 drops to 50, then -50, and the second entry wins, while 250 ends at 50
        // and gives the plain choice.
        var ticket = Rng.Range(0, total + Maths.RoundToInt(total * 0.5f));
        foreach (var entry in pool)
        {
            ticket -= entry.Chance;
            // Strictly below zero, so an entry of weight 0 is never drawn.
            if (ticket < 0)
                return entry.StringIdentifier;
        }

        return plainChoice;
    }

    private MyUnlockableCharacter[] CreateFamily(MyUnlockableCharacterProperties character)
    {
        if (character.CharacterVariantProperties.Count == 0)
            return [new(character, this)];

        // The parent has to exist before its variants, since each takes it as a constructor
        // argument.
        var parent = new MyUnlockableCharacterVariantParent(character, this);
        parent.AddVariants(
            character.CharacterVariantProperties.Select(look => new MyUnlockableCharacterVariant(look, this, parent)));
        return [.. parent.Variants, parent];
    }

    private IEnumerable<MyUnlockableCrowd> CreateCrowds(MyUnlockableArenaProperties arena) =>
        arena.UnlockableCrowdProperties.Select(crowd => new MyUnlockableCrowd(crowd, this, arena.ArenaType));
}
