using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;
using XQ.Localization;
using XQ.Scenes;

namespace XQ.Tests;

/// <summary>
/// The generated readers set an init-only member that a file leaves out to nothing, where reading by reflection keeps the
/// record's own default. So every file is read both ways, and must come out alike.
/// </summary>
public sealed class ContentRecordsTests
{
    private static readonly ContentRecords Records = ContentRecords.Content;

    /// <summary>What reads each file; the pictures' sheets and the deployment's settings have readers of their own.</summary>
    private static readonly (string Files, Func<string, (object? Generated, object? Reflected)> Read)[] Readers =
    [
        ("tuning/player.json", Both(Records.MyPlayerProperties)),
        ("tuning/attacks.json", Both(Records.MyAttackProperties)),
        ("tuning/general.json", Both(Records.MyGeneralProperties)),
        ("tuning/repeat_opponents.json", Both(Records.MyTimedOpponentRegistrarProperties)),
        ("tuning/ai_machines.json", Both(Records.MyAIPlayerProperties)),
        ("tuning/ai_legacy.json", Both(Records.MyLegacyAIPlayerProperties)),
        ("tuning/ai_emotes.json", Both(Records.MyAIMetaProperties)),
        ("tuning/ai_profiles.json", Both(Records.MyAIProfileDefinitionCollection)),
        ("tuning/milestones.json", Both(Records.MyCurrencyRewarderProperties)),
        ("tuning/ads.json", Both(Records.MyVideoAdsProperties)),
        ("catalogue/products.json", Both(Records.MyIAPProperties)),
        ("catalogue/glove_offers.json", Both(Records.MyGloveStorePurchasePropertiesCollection)),
        ("catalogue/characters.json", Both(Records.MyUnlockableCharacterPropertiesArray)),
        ("catalogue/arenas.json", Both(Records.MyUnlockableArenaPropertiesArray)),
        ("catalogue/emotes.json", Both(Records.MyUnlockableEmotePropertiesArray)),
        ("catalogue/hats.json", Both(Records.MyUnlockableHatPropertiesArray)),
        ("hats.json", Both(Records.DictionaryEMyHatMyHatLook)),
        ("styles/texts.json", Both(Records.DictionaryEMyXQTextStyleMyXQTextStyleProperties)),
        ("styles/buttons.json", Both(Records.DictionaryStringMyXQButtonStyle)),
        ("texts/*", Both(Records.DictionaryStringString)),
        ("fighters/*", Both(Records.IMyCharacterAnimationDefinition)),
        ("arenas/*", Both(Records.ArenaLayout)),
        ("countries.json", Both(MyLocalizationJson.Content.OrderedDictionaryStringString)),
        ("atlases/*", null!),
        ("fonts/*", null!),
        ("deployment.json", null!),
    ];

    [Fact]
    public void Every_file_reads_as_reflection_reads_it()
    {
        List<string> differences = [];
        foreach (var file in Directory.GetFiles(Assets.Folder, "*.json", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(Assets.Folder, file).Replace('\\', '/');
            var (_, read) = Readers.FirstOrDefault(reader => Matches(reader.Files, name));
            Assert.True(read is not null || Readers.Any(reader => Matches(reader.Files, name)), $"Nothing reads {name}.");
            if (read is null)
                continue;

            var (generated, reflected) = read(name);
            Compare(generated, reflected, name, differences, new(ReferenceEqualityComparer.Instance));
        }

        Assert.True(differences.Count == 0, string.Join('\n', differences));
    }

    private static Func<string, (object?, object?)> Both<T>(JsonTypeInfo<T> generated)
    {
        var options = ContentJson.Options();
        options.TypeInfoResolver = new DefaultJsonTypeInfoResolver();
        var reflected = (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
        return file => (Assets.Read(file, generated), Assets.Read(file, reflected));
    }

    private static bool Matches(string pattern, string file) =>
        pattern.EndsWith("/*", StringComparison.Ordinal) ? file.StartsWith(pattern[..^1], StringComparison.Ordinal) : file == pattern;

    /// <summary>Member by member; pictures, fonts and sounds are shared, so they are the same objects.</summary>
    private static void Compare(object? generated, object? reflected, string path, List<string> differences, HashSet<object> seen)
    {
        if (ReferenceEquals(generated, reflected) || Equals(generated, reflected) && generated is string or not IEnumerable)
            return;
        if (generated is null || reflected is null || generated.GetType() != reflected.GetType()
            || generated is string or Type || generated.GetType().IsPrimitive || generated.GetType().IsEnum)
        {
            differences.Add($"{path}: {generated ?? "null"} against {reflected ?? "null"}");
            return;
        }

        if (!seen.Add(generated))
            return;
        if (generated is IEnumerable items)
        {
            var (ours, theirs) = (items.Cast<object?>().ToArray(), ((IEnumerable)reflected).Cast<object?>().ToArray());
            if (ours.Length != theirs.Length)
                differences.Add($"{path}: {ours.Length} items against {theirs.Length}");
            for (var i = 0; i < Math.Min(ours.Length, theirs.Length); i++)
                Compare(ours[i], theirs[i], $"{path}[{i}]", differences, seen);
            return;
        }

        foreach (var property in generated.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length == 0 && property.GetMethod is { IsPublic: true })
                Compare(property.GetValue(generated), property.GetValue(reflected), $"{path}.{property.Name}", differences, seen);
        }
    }
}
