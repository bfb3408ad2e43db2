using XQ.Enums;
using XQ.Properties;

namespace XQ.Scenes;

/// <summary>Reads what there is to collect.</summary>
internal static class Catalogue
{
    private const string HatLooksFile = "hats.json";

    public static MyUnlockableProperties LoadUnlockables()
    {
        var catalogue = new MyUnlockableProperties
        {
            UnlockableCharacterProperties = Assets.Read<MyUnlockableCharacterProperties[]>("catalogue/characters.json"),
            UnlockableArenaProperties = Assets.Read<MyUnlockableArenaProperties[]>("catalogue/arenas.json"),
            UnlockableHatProperties = LoadHats(),
            UnlockableEmoteProperties = Assets.Read<MyUnlockableEmoteProperties[]>("catalogue/emotes.json"),
        };
        if (catalogue.All.CountBy(entry => entry.StringIdentifier).FirstOrDefault(uses => uses.Value > 1).Key is { } repeated)
            throw new ContentException("catalogue", $"the identifier \"{repeated}\" is used twice");
        if (catalogue.UnlockableArenaProperties.FirstOrDefault(arena => arena.UnlockableCrowdProperties.Count == 0) is { } bare)
            throw new ContentException("catalogue/arenas.json", $"\"{bare.StringIdentifier}\" has no crowd");
        return catalogue;
    }

    private static MyUnlockableHatProperties[] LoadHats()
    {
        var looks = Assets.Read<Dictionary<EMyHat, MyHatLook>>(HatLooksFile);
        return Array.ConvertAll(Assets.Read<MyUnlockableHatProperties[]>("catalogue/hats.json"), hat => hat with
        {
            Look = looks.GetValueOrDefault(hat.HatID) ?? throw new ContentException(HatLooksFile, $"no hat \"{hat.HatID}\""),
        });
    }
}
