using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using XQ.AssetCollections;
using XQ.Enums;
using XQ.Localization;
using XQ.Properties;

namespace XQ.Scenes;

/// <summary>
/// Reads the content folder into the game's records. What is missing or wrong throws a <see cref="ContentException"/>.
/// </summary>
public static class GameContent
{
    /// <summary>
    /// Most of a first read is getting to know each kind of record, so the files are read side by side. A fault is
    /// reported for the first damaged file in this order, as if they were read one after another.
    /// </summary>
    public static MyGameProperties LoadProperties()
    {
        var player = Start(ContentRecords.Content.MyPlayerProperties, "tuning/player.json");
        var attacks = Start(ContentRecords.Content.MyAttackProperties, "tuning/attacks.json");
        var general = Start(ContentRecords.Content.MyGeneralProperties, "tuning/general.json");
        var repeats = Start(ContentRecords.Content.MyTimedOpponentRegistrarProperties, "tuning/repeat_opponents.json");
        var machines = Start(ContentRecords.Content.MyAIPlayerProperties, "tuning/ai_machines.json");
        var legacy = Start(ContentRecords.Content.MyLegacyAIPlayerProperties, "tuning/ai_legacy.json");
        var emotes = Start(ContentRecords.Content.MyAIMetaProperties, "tuning/ai_emotes.json");
        var profiles = Start(ContentRecords.Content.MyAIProfileDefinitionCollection, "tuning/ai_profiles.json");
        var catalogue = Task.Run(Catalogue.LoadUnlockables);
        var milestones = Start(ContentRecords.Content.MyCurrencyRewarderProperties, "tuning/milestones.json");
        var products = Start(ContentRecords.Content.MyIAPProperties, "catalogue/products.json");
        var ads = Start(ContentRecords.Content.MyVideoAdsProperties, "tuning/ads.json");
        var offers = Start(ContentRecords.Content.MyGloveStorePurchasePropertiesCollection, "catalogue/glove_offers.json");
        return new(
            Take(player), Take(attacks), Take(general), Take(repeats), Take(machines), Take(legacy), Take(emotes),
            Take(profiles), Take(catalogue), Take(milestones), Take(products), Take(ads), Take(offers));

        static Task<T> Start<T>(JsonTypeInfo<T> record, string file) => Task.Run(() => Assets.Read(file, record));

        // The fault itself, not wrapped as a task's.
        static T Take<T>(Task<T> read) => read.GetAwaiter().GetResult();
    }

    private static Task<(MyLocalizationDatabase Texts, MyGameProperties Properties)>? _readAhead;

    /// <summary>
    /// Reads ahead on other threads, along with the pictures' sheets that the first screens show and the sounds' headers.
    /// The first scene takes what was read, and reports any fault.
    /// </summary>
    public static void WarmUp()
    {
        _ = Task.Run(() => (Sounds(), Music()));
        _ = Task.Run(() =>
        {
            _ = (Styles.Texts, Styles.Buttons);
            foreach (var atlas in (string[])["ui", "menu", "portraits", "previews", "flags"])
                _ = Assets.Atlas(atlas);
        });
        _readAhead = ReadAhead(Task.Run(LoadTexts), Task.Run(LoadProperties));

        static async Task<(MyLocalizationDatabase, MyGameProperties)> ReadAhead(
            Task<MyLocalizationDatabase> texts, Task<MyGameProperties> properties) => (await texts, await properties);
    }

    /// <summary>What <see cref="WarmUp"/> read, the first time; afterwards, the content read afresh.</summary>
    public static (MyLocalizationDatabase Texts, MyGameProperties Properties) TakeReadAhead() =>
        Interlocked.Exchange(ref _readAhead, null)?.GetAwaiter().GetResult() ?? (LoadTexts(), LoadProperties());

    /// <summary>Each language is a folder of files that map keys to texts.</summary>
    public static MyLocalizationDatabase LoadTexts()
    {
        // Read now, while an error can still be shown in place of the first scene.
        _ = MyLocalization.RegionInfos;
        return new([LoadLanguage(MyLocalizationDatabase.DefaultTwoLetterISO)]);
    }

    /// <summary>An object that carries one collection of every kind.</summary>
    public static SceneObject AssetCollections() => new("AssetCollections")
    {
        new MyAudioClipAssetCollection { Table = Sounds() },
        new MyMusicClipAssetCollection { Table = Music() },
        new MyUISpriteAssetCollection { Table = Named<EMyUISprite, Sprite>(name => Assets.Sprite($"ui/{name}")) },
        new MyXQTextStyleAssetCollection { Table = Styles.Texts },
        new MyXQButtonStyleAssetCollection { Table = Styles.ButtonsById },
        new MyPlayerPortraitAssetCollection
        {
            Table = Named<EMyPlayerPrefab, Sprite>(name => Assets.Sprite($"portraits/{name}")),
        },
        new MyCountryFlagAssetCollection { Table = Assets.Atlas("flags").Values },
        new MyArenaPreviewSpriteAssetCollection
        {
            Table = Named(name => Assets.Sprite($"previews/{name}"), except: EMyUnlockableArena.None),
        },
        new MyPlayerPrefabAssetCollection { Table = Fighters.Templates() },
        new MyCurrencySpriteAssetCollection { Table = Currencies(coin: "ui/coin", glove: "ui/glove") },
        new MyLargeCurrencySpriteAssetCollection { Table = Currencies(coin: "ui/coin_large", glove: "ui/glove_large") },
        new MyUIMaterialAssetCollection
        {
            Table = new Dictionary<EMyUIMaterial, Shading>
            {
                [EMyUIMaterial.UITransparentTint] = Shading.Silhouette,
                [EMyUIMaterial.UIClip] = Shading.Normal,
                [EMyUIMaterial.UIGrayscale] = Shading.Grayscale,
            },
        },
    };

    /// <summary>The name that the files and sprites of an id go by: "bell_ring" for BellRing.</summary>
    public static string NameOf(Enum id) => JsonNamingPolicy.SnakeCaseLower.ConvertName(id.ToString());

    private static Dictionary<EMyAudioClip, AudioClip> Sounds() =>
        Named(name => Assets.Clip($"sounds/{name}"), except: EMyAudioClip.None);

    private static Dictionary<EMyMusicClip, AudioClip> Music() =>
        Named(name => Assets.Clip($"music/{name}"), except: EMyMusicClip.None);

    /// <remarks>A loop and not a query: each kind of id is a value type, for which a query is compiled afresh.</remarks>
    private static Dictionary<TId, TAsset> Named<TId, TAsset>(Func<string, TAsset> load, params TId[] except)
        where TId : struct, Enum
    {
        Dictionary<TId, TAsset> named = [];
        foreach (var id in Enum.GetValues<TId>())
        {
            if (Array.IndexOf(except, id) < 0)
                named.Add(id, load(NameOf(id)));
        }

        return named;
    }

    private static Dictionary<EMyCurrencyType, Sprite> Currencies(string coin, string glove) =>
        new() { [EMyCurrencyType.Coins] = Assets.Sprite(coin), [EMyCurrencyType.BoxingGloves] = Assets.Sprite(glove) };

    private static MyLocalizationCollection LoadLanguage(string code)
    {
        Dictionary<string, string> fileOfKey = [];
        List<MyLocalizedString> texts = [];
        foreach (var file in Assets.Files($"texts/{code}"))
        {
            foreach (var (key, text) in Assets.Read(file, ContentRecords.Content.DictionaryStringString))
            {
                if (!fileOfKey.TryAdd(key, file))
                    throw new ContentException(file, $"the key \"{key}\" is also in {fileOfKey[key]}");
                texts.Add(new(key, text));
            }
        }

        return new(code, texts);
    }
}
