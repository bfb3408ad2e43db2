using System.Text.Json;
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
    public static MyGameProperties LoadProperties() => new(
        Assets.Read<MyPlayerProperties>("tuning/player.json"),
        Assets.Read<MyAttackProperties>("tuning/attacks.json"),
        Assets.Read<MyGeneralProperties>("tuning/general.json"),
        Assets.Read<MyTimedOpponentRegistrarProperties>("tuning/repeat_opponents.json"),
        Assets.Read<MyAIPlayerProperties>("tuning/ai_machines.json"),
        Assets.Read<MyLegacyAIPlayerProperties>("tuning/ai_legacy.json"),
        Assets.Read<MyAIMetaProperties>("tuning/ai_emotes.json"),
        Assets.Read<MyAIProfileDefinitionCollection>("tuning/ai_profiles.json"),
        Catalogue.LoadUnlockables(),
        Assets.Read<MyCurrencyRewarderProperties>("tuning/milestones.json"),
        Assets.Read<MyIAPProperties>("catalogue/products.json"),
        Assets.Read<MyVideoAdsProperties>("tuning/ads.json"),
        Assets.Read<MyGloveStorePurchasePropertiesCollection>("catalogue/glove_offers.json"));

    private static Task<(MyLocalizationDatabase Texts, MyGameProperties Properties)>? _readAhead;

    /// <summary>
    /// Reads ahead on other threads, along with the pictures' sheets that the first screens show. The first scene takes
    /// what was read, and reports any fault.
    /// </summary>
    public static void WarmUp()
    {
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
        new MyAudioClipAssetCollection { Table = Named(name => Assets.Clip($"sounds/{name}"), except: EMyAudioClip.None) },
        new MyMusicClipAssetCollection { Table = Named(name => Assets.Clip($"music/{name}"), except: EMyMusicClip.None) },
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

    private static Dictionary<TId, TAsset> Named<TId, TAsset>(Func<string, TAsset> load, params TId[] except)
        where TId : struct, Enum => Enum.GetValues<TId>().Except(except).ToDictionary(id => id, id => load(NameOf(id)));

    private static Dictionary<EMyCurrencyType, Sprite> Currencies(string coin, string glove) =>
        new() { [EMyCurrencyType.Coins] = Assets.Sprite(coin), [EMyCurrencyType.BoxingGloves] = Assets.Sprite(glove) };

    private static MyLocalizationCollection LoadLanguage(string code)
    {
        Dictionary<string, string> fileOfKey = [];
        List<MyLocalizedString> texts = [];
        foreach (var file in Assets.Files($"texts/{code}"))
        {
            foreach (var (key, text) in Assets.Read<Dictionary<string, string>>(file))
            {
                if (!fileOfKey.TryAdd(key, file))
                    throw new ContentException(file, $"the key \"{key}\" is also in {fileOfKey[key]}");
                texts.Add(new(key, text));
            }
        }

        return new(code, texts);
    }
}
