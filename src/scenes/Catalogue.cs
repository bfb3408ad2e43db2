/*
 * Loads characters, arenas, hats and emotes in parallel, joins them into one catalogue and checks
 * it before handing it on. Hats come from two files, which LoadHats merges. A broken rule throws a
 * ContentException that names the culprit.
 */
using XQ.Properties;

namespace XQ.Scenes;

/// <summary>Reads what there is to collect.</summary>
internal static class Catalogue
{
    private const string HatLooksFile = "hats.json";

    public static MyUnlockableProperties LoadUnlockables()
    {
        // Side by side, as the other properties are read.
        var characters = Task.Run(() => Assets.Read("catalogue/characters.json", ContentRecords.Content.MyUnlockableCharacterPropertiesArray));
        var arenas = Task.Run(() => Assets.Read("catalogue/arenas.json", ContentRecords.Content.MyUnlockableArenaPropertiesArray));
        var hats = Task.Run(LoadHats);
        var emotes = Task.Run(() => Assets.Read("catalogue/emotes.json", ContentRecords.Content.MyUnlockableEmotePropertiesArray));
        // GetResult rethrows a read's own exception, unwrapped. If several reads fail, the first
        // in this order is reported.
        var catalogue = new MyUnlockableProperties
        {
            UnlockableCharacterProperties = characters.GetAwaiter().GetResult(),
            UnlockableArenaProperties = arenas.GetAwaiter().GetResult(),
            UnlockableHatProperties = hats.GetAwaiter().GetResult(),
            UnlockableEmoteProperties = emotes.GetAwaiter().GetResult(),
        };
        // Identifiers must be unique across all kinds, not just within one. Without a repeat,
        // FirstOrDefault gives a default pair whose Key is null, and the pattern fails.
        if (catalogue.All.CountBy(entry => entry.StringIdentifier).FirstOrDefault(uses => uses.Value > 1).Key is { } repeated)
            throw new ContentException("catalogue", $"the identifier \"{repeated}\" is used twice");
        if (catalogue.UnlockableArenaProperties.FirstOrDefault(arena => arena.UnlockableCrowdProperties.Count == 0) is { } bare)
            throw new ContentException("catalogue/arenas.json", $"\"{bare.StringIdentifier}\" has no crowd");
        return catalogue;
    }

    private static MyUnlockableHatProperties[] LoadHats()
    {
        var looks = Assets.Read(HatLooksFile, ContentRecords.Content.DictionaryEMyHatMyHatLook);
        // Every catalogue hat needs a look under its HatID; a look without a catalogue entry is
        // ignored.
        return Array.ConvertAll(Assets.Read("catalogue/hats.json", ContentRecords.Content.MyUnlockableHatPropertiesArray), hat => hat with
        {
            Look = looks.GetValueOrDefault(hat.HatID) ?? throw new ContentException(HatLooksFile, $"no hat \"{hat.HatID}\""),
        });
    }
}
