/*
 * Checks the content against itself and against the source code that refers to it. A driver at the
 * main menu supplies the catalogue and products, GameContent the English texts, and InSource pulls
 * names out of the .cs files with regular expressions. Each kind of name is subtracted from the
 * set it must be found in, and the rest is reported in one list. The source scan climbs from the
 * test binaries to the solution file, so the tests must run inside the source tree.
 */
using System.Text.RegularExpressions;
using XQ.AssetCollections;
using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.Properties;
using XQ.Scenes;
using XQ.Testing;
using XQ.UserInterface;

namespace XQ.Tests;

/// <summary>Loads everything, and names each reference that leads nowhere before a player comes upon it.</summary>
public sealed partial class ContentTests : IDisposable
{
    /// <summary>
    /// Words in the game's code that look like keys but are none of the ids, text keys or product
    /// keys. A word listed here passes the check of snake case literals.
    /// </summary>
    private static readonly string[] NamesForTheServer = ["ai_player", "public_match", "custom_info"];

    private readonly Driver _game = Driver.AtMainMenu();
    private readonly Dictionary<string, MyLocalizedString> _texts = GameContent.LoadTexts().GetLocalizationsForCultureISO("en");

    private MyGameProperties Properties => _game.Model.GameProperties;

    private MyUnlockableProperties Catalogue => Properties.UnlockableProperties;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void No_text_key_sprite_clip_or_id_dangles()
    {
        // Built before the list of failures is put together, because errors raised while building
        // are read from the driver there.
        var scenes = BuildScenes();
        var products = Properties.GetAllIAPMetadataForCurrentPlatform().Values;
        var ids = Catalogue.All.Select(entry => entry.StringIdentifier).ToHashSet();
        string[] textKeys =
        [
            .. Catalogue.All.Select(entry => entry.LocalizationKey),
            .. products.Select(product => product.LocalizationKey),
            .. Below<MyXQText>(scenes.Values.SelectMany(roots => roots)).Select(text => text.InitialLocalizationKey),
            .. InSource("scenes", KitTextKey()),
            .. InSource("", LookedUpTextKey()),
        ];
        // Ids that something refers to, whether as a condition for another entry or as the
        // character a product gives.
        string[] usedIds =
        [
            .. Catalogue.All.SelectMany(entry => entry.UnlockableDependencies),
            .. products.SelectMany(product => product.CreateRewards()).OfType<MyCharacterReward>()
                .Select(r => r.CharacterStringIdentifier),
        ];
        // All that a snake case literal in the game's code may stand for. One found in none of
        // these sources is reported.
        string[] names =
        [
            .. ids, .. _texts.Keys, .. products.Select(product => product.IAPKey),
            .. NamesForTheServer, .. InSource("game", NameForOthers()),
        ];

        // A fighter's pictures are read only when it first enters a ring.
        foreach (var fighter in Enum.GetValues<EMyPlayerPrefab>())
            MyPlayerPrefabAssetCollection.GetAsset(fighter)!.Instantiate(new("Ring"));

        // Except works on sets, so a missing name is reported once however often it is used. Asset
        // ids are filtered instead and need Distinct for that. An empty text key is passed over.
        string[] dangling =
        [
            .. textKeys.Where(key => key.Length > 0).Except(_texts.Keys).Select(key => $"text {key}"),
            .. usedIds.Except(ids).Select(id => $"unlockable {id}"),
            .. InSource("game", SnakeCaseLiteral()).Except(names).Select(name => $"name {name}"),
            .. InSource("", AssetId()).Distinct().Where(IsMissingAsset).Select(id => $"asset {id}"),
            .. Catalogue.UnlockableArenaProperties.Select(arena => arena.ArenaSceneName).Except(scenes.Keys)
                .Select(name => $"scene {name}"),

            // A rule on a statistic that is not kept, and a scene with bad content, show as errors.
            .. _game.Errors,
        ];

        Assert.True(dangling.Length == 0, string.Join('\n', dangling));
    }

    [Fact]
    public void The_catalogue_is_whole_and_all_of_it_can_be_had_without_the_store()
    {
        var unlockables = _game.Model.UnlockablesManager;
        var mainEvent = unlockables.Get(EMyUnlockableArena.Default)!;
        var products = Properties.GetAllIAPMetadataForCurrentPlatform();

        // Each fighter prefab must be used by some character, as its home or its guest look; what
        // remains is a prefab nobody can play.
        Assert.Empty(Enum.GetValues<EMyPlayerPrefab>()
            .Except(unlockables.UnlockableCharacters.SelectMany(c => new[] { c.HomeTeamPrefabID, c.GuestTeamPrefabID })));
        // None must be the one value without an entry, so this fails both when a hat is missing
        // and when None gains an entry.
        Assert.Equal([EMyHat.None], Enum.GetValues<EMyHat>().Except(unlockables.UnlockableHats.Select(hat => hat.HatID)));
        Assert.Equal([EMyEmote.None], Enum.GetValues<EMyEmote>().Where(emote => unlockables.GetUnlockable(emote) is null));
        // An entry needs one of three ways in: being open from the start, a price, or criteria to
        // meet.
        Assert.All(Catalogue.All, entry =>
            Assert.True(entry.UnlockedByDefault || entry.PurchaseCurrencyValue > 0 || entry.UnlockCriteria.Any()));

        // The crowd chooser cannot be left without choosing, and a tutorial sells this arena.
        Assert.All(unlockables.UnlockableArenas, arena =>
            Assert.Contains(unlockables.GetUnlockableCrowdsForArena(arena), c => c.IsUnlocked));
        Assert.True(mainEvent is { UnlockedByDefault: false, ShowInShop: true, HasUnlockDependencies: false });
        Assert.Equal(new(EMyCurrencyType.BoxingGloves, 250), mainEvent.PurchaseCurrency);

        // A product counts as bought when the id of a purchase ends with its key.
        Assert.All(products.Values, product =>
            Assert.Single(products.Keys, id => id.EndsWith(product.IAPKey, StringComparison.Ordinal)));
    }

    [Fact]
    public void Fighters_move_on_the_floor_that_is_drawn() => Assert.All(Catalogue.UnlockableArenaProperties, arena =>
    {
        var floor = ArenaLayout.Read(arena.ArenaType).Floor;
        // A row of n grid points spans n - 1 steps. A grid of 5 by 4 with tiles of 2 covers 8 by
        // 6, and its centre lies (4, 3) from the origin.
        var size = (arena.ArenaGridSize - Vector2.One) * arena.ArenaGridTileSize;

        // The comparison is exact, so the drawn floor must give the very same numbers as the grid.
        Assert.Equal((floor.Centre, floor.Size), (arena.ArenaGridWorldPositionOrigin + size / 2, size));
    });

    private static IEnumerable<T> Below<T>(IEnumerable<SceneObject> roots) => roots.SelectMany(root => root.GetAllBelow<T>());

    private static bool IsMissingAsset(string id)
    {
        // The id is split at its first slash, which the AssetId pattern guarantees to be there.
        var (folder, name) = (id[..id.IndexOf('/')], id[(id.IndexOf('/') + 1)..]);
        if (folder is "sounds" or "music")
            return !File.Exists(Path.Combine(Assets.Folder, $"{id}.wav"));

        // A folder without an atlas of that name means the literal is no picture, so it is not
        // reported. A picture counts as present under its own name or with "_0" after it.
        return Assets.Files("atlases").Contains($"atlases/{folder}.json")
            && !Assets.Atlas(folder).ContainsKey(name) && !Assets.Atlas(folder).ContainsKey($"{name}_0");
    }

    /// <summary>What the pattern captures as "name" in the game's own code, or in one project of it.</summary>
    private static IEnumerable<string> InSource(string project, Regex pattern)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Some folder above must hold the solution file; otherwise the climb runs out of parents
        // and ends in an exception.
        while (!File.Exists(Path.Combine(root.FullName, "XQBoxing.slnx")))
            root = root.Parent!;

        // Patterns see one line at a time, and lines that begin as comments are left out. All
        // captures of the group are taken, because a repeated group can hold several names in one
        // match.
        return from folder in project == "" ? new[] { "game", "scenes" } : [project]
               from file in Directory.GetFiles(Path.Combine(root.FullName, "src", folder), "*.cs", SearchOption.AllDirectories)
               from line in File.ReadLines(file)
               where !line.TrimStart().StartsWith("//", StringComparison.Ordinal)
               from match in pattern.Matches(line)
               from capture in match.Groups["name"].Captures
               select capture.Value;
    }

    /// <summary>
    /// Reads a run of literals at the start of the call, so Notice("a", "b") yields both a and b. A
    /// call that starts with a variable is not matched.
    /// </summary>
    [GeneratedRegex("""(?:MyLocalization\.Key|Notice)\((?:"(?<name>\w+)"(?:, )?)+""")]
    private static partial Regex LookedUpTextKey();

    /// <summary>
    /// Takes the last of one or two leading literals. Text("title") gives title. In Button("ok",
    /// "confirm") the first is refused because another literal follows, so it is skipped and
    /// confirm is taken. Three literals in a row give no match.
    /// </summary>
    [GeneratedRegex("""\b(?:Text|Popup|Tab|Field|SliderRow|MainButton|Button)\((?:"\w+", (?="))??"(?<name>\w+)"(?!, ")""")]
    private static partial Regex KitTextKey();

    /// <summary>Keys reach the lookup by many roads, so in the game's logic every such word must name something.</summary>
    [GeneratedRegex("""
        "(?<name>[a-z]+(?:_[a-z0-9]+)+)"
        """)]
    private static partial Regex SnakeCaseLiteral();

    /// <summary>The names of analytics events and backend fields, which are constants whose own names say so.</summary>
    [GeneratedRegex("""
        const string (?!\w*(?:Localization|Text))\w+ = "(?<name>\w+)"
        """)]
    private static partial Regex NameForOthers();

    /// <summary>
    /// Matches a whole literal with one slash and lower-case parts. An upper-case letter, a file
    /// extension or a second slash rules it out.
    /// </summary>
    [GeneratedRegex("""
        "(?<name>[a-z_]+/[a-z0-9_]+)"
        """)]
    private static partial Regex AssetId();

    /// <summary>
    /// ToArray builds each scene here and now, so its errors are logged before the caller goes on.
    /// Two scenes of the same name would throw.
    /// </summary>
    private Dictionary<string, SceneObject[]> BuildScenes() =>
        GameScenes.All(_game.Platform).ToDictionary(scene => scene.Name, scene => scene.Build().ToArray());
}
