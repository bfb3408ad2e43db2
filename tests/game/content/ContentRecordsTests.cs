/*
 * Reads the JSON content with two serializer contracts, one source-generated and one built by
 * reflection, and reports where they disagree. Readers ties file patterns to the pair of read
 * functions that Both makes, and Files walks the content folder and looks up each file there. One
 * test walks the two results side by side with Compare. The other spoils a copy of each file in
 * three ways and compares the outcomes as Refusal words them. Differences are gathered over the
 * whole run, so one failure lists them together.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using XQ.Localization;
using XQ.Scenes;

namespace XQ.Tests;

/// <summary>
/// The generated readers set an init-only member that a file leaves out to nothing, where reading by reflection keeps the
/// record's own default. So every file is read both ways, and must come out alike.
/// </summary>
public sealed partial class ContentRecordsTests
{
    /// <summary>
    /// Has to stand above Readers, because static fields are initialized in textual order and the
    /// table reads this one.
    /// </summary>
    private static readonly ContentRecords Records = ContentRecords.Content;

    /// <summary>What reads each file; the pictures' sheets and the deployment's settings have readers of their own.</summary>
    private static readonly (string Files, Reader? Read)[] Readers =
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
        ("atlases/*", null),
        ("fonts/*", null),
        ("deployment.json", null),
    ];

    [Fact]
    public void Every_file_reads_as_reflection_reads_it()
    {
        List<string> differences = [];
        // Each file gets its own set of visited objects, compared by identity, so that equal but
        // separate records are still both walked.
        foreach (var (name, reader) in Files())
            Compare(reader.Generated(name), reader.Reflected(name), name, differences, new(ReferenceEqualityComparer.Instance));

        Assert.True(differences.Count == 0, string.Join('\n', differences));
    }

    /// <summary>
    /// A member that is not the record's, one left out, and one of the wrong kind, in the first object of each file: refused
    /// at the same place, or read, both ways.
    /// </summary>
    [Fact]
    public void A_spoilt_file_is_refused_as_reflection_refuses_it()
    {
        var folder = Directory.CreateTempSubdirectory("xq-content-");
        try
        {
            List<string> differences = [];
            foreach (var (name, reader) in Files())
            {
                foreach (var spoil in (Action<JsonObject>[])[Add, Remove, Retype])
                {
                    // Only the file name is kept, so hats.json and catalogue/hats.json land on the
                    // same copy. Each copy is read before the next one is written.
                    var file = Path.Combine(folder.FullName, Path.GetFileName(name));
                    File.WriteAllText(file, Spoilt(name, spoil));
                    var (generated, reflected) = (Refusal(() => reader.Generated(file)), Refusal(() => reader.Reflected(file)));
                    // Two files that are both accepted give "read" twice and pass. Only a
                    // disagreement about acceptance or about the place counts.
                    if (generated != reflected)
                        differences.Add($"{name}, {spoil.Method.Name}: \"{generated}\" against \"{reflected}\"");
                }
            }

            Assert.True(differences.Count == 0, string.Join('\n', differences));
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        static void Add(JsonObject first) => first["spoilt"] = 1;
        static void Remove(JsonObject first) => first.RemoveAt(0);
        // The first value becomes an object holding an empty array, which does not fit where text,
        // a number or a list was. Where an object was, it has one unexpected member instead.
        static void Retype(JsonObject first) => first[0] = new JsonObject { ["spoilt"] = new JsonArray() };
    }

    /// <summary>Every file of the content folder that is read as a record, with its readers.</summary>
    private static IEnumerable<(string Name, Reader Reader)> Files()
    {
        foreach (var file in Directory.GetFiles(Assets.Folder, "*.json", SearchOption.AllDirectories).Order())
        {
            // The patterns are written with forward slashes, so the separators are made alike on
            // every platform.
            var name = Path.GetRelativePath(Assets.Folder, file).Replace('\\', '/');
            var readers = Readers.Where(reader => Matches(reader.Files, name)).ToArray();
            // Exactly one entry must match, so two overlapping patterns fail as well as none. As
            // this is an iterator, the check runs only when the caller reaches the file.
            Assert.True(readers.Length == 1, $"Nothing reads {name}.");
            // An entry without a reader marks the file as known but leaves it out of the
            // comparison.
            if (readers[0].Read is { } reader)
                yield return (name, reader);
        }
    }

    private static string Spoilt(string name, Action<JsonObject> spoil)
    {
        // Comments have to be skipped explicitly, as the parser refuses them by default. The
        // spoilt copy is written back without them.
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(Assets.Folder, name)), documentOptions: new()
        {
            CommentHandling = JsonCommentHandling.Skip,
        })!;
        spoil(FirstObject(root) ?? throw new InvalidOperationException($"{name} has no member to spoil."));
        return root.ToJsonString();

        // Looks in document order and goes down into arrays only, passing over empty objects and
        // bare values. For [[], {"a": 1}] the inner array gives null and the object with "a" is
        // found.
        static JsonObject? FirstObject(JsonNode? node) => node switch
        {
            JsonObject { Count: > 0 } found => found,
            JsonArray items => items.Select(FirstObject).FirstOrDefault(found => found is not null),
            _ => null,
        };
    }

    /// <summary>
    /// Turns the outcome of a read into text that can be compared: "read" when the file is
    /// accepted, otherwise the place of the refusal, or the whole message if it has no place. An
    /// exception other than ContentException passes through and fails the test.
    /// </summary>
    private static string Refusal(Func<object?> read)
    {
        try
        {
            read();
            return "read";
        }
        catch (ContentException refused)
        {
            // Where a record's members are given to its initializer, the generated reader names the record as what the
            // value could not be converted to, where reflection names the member's type; the place is the same.
            return Place().Match(refused.Message) is { Success: true } place ? place.Value : refused.Message;
        }
    }

    private static Reader Both<T>(JsonTypeInfo<T> generated)
    {
        var options = ContentJson.Options();
        // Only the resolver is replaced, so the other settings stay those the content is read with
        // and a difference points to the contract.
        options.TypeInfoResolver = new DefaultJsonTypeInfoResolver();
        var reflected = (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
        return new(file => Assets.Read(file, generated), file => Assets.Read(file, reflected));
    }

    private static bool Matches(string pattern, string file) =>
        pattern.EndsWith("/*", StringComparison.Ordinal) ? file.StartsWith(pattern[..^1], StringComparison.Ordinal) : file == pattern;

    /// <summary>
    /// Results are passed as plain objects so that one table can hold readers for different types.
    /// </summary>
    private sealed record Reader(Func<string, object?> Generated, Func<string, object?> Reflected);

    /// <summary>Member by member; pictures, fonts and sounds are shared, so they are the same objects.</summary>
    private static void Compare(object? generated, object? reflected, string path, List<string> differences, HashSet<object> seen)
    {
        // The && binds before the ||, so equality settles the matter only for strings and for what
        // is not a collection; collections are walked item by item. Unequal records are not a
        // difference yet, since a record compares a list it holds by reference.
        if (ReferenceEquals(generated, reflected) || Equals(generated, reflected) && generated is string or not IEnumerable)
            return;
        // These have no members worth walking, or none to set against each other, so the
        // difference is final here. Past this point both have the same type, which lets the code
        // below cast one and read properties found on the other.
        if (generated is null || reflected is null || generated.GetType() != reflected.GetType()
            || generated is string or Type || generated.GetType().IsPrimitive || generated.GetType().IsEnum)
        {
            differences.Add($"{path}: {generated ?? "null"} against {reflected ?? "null"}");
            return;
        }

        // Stops endless recursion where objects refer back to each other, and spares a shared
        // object a second walk.
        if (!seen.Add(generated))
            return;
        if (generated is IEnumerable items)
        {
            // Order counts, for dictionaries too: they come out as key and value pairs, whose two
            // properties are then compared like those of other objects.
            var (ours, theirs) = (items.Cast<object?>().ToArray(), ((IEnumerable)reflected).Cast<object?>().ToArray());
            if (ours.Length != theirs.Length)
                differences.Add($"{path}: {ours.Length} items against {theirs.Length}");
            // The common part is compared even when the lengths differ, which helps to find where
            // the two part ways.
            for (var i = 0; i < Math.Min(ours.Length, theirs.Length); i++)
                Compare(ours[i], theirs[i], $"{path}[{i}]", differences, seen);
            return;
        }

        foreach (var property in generated.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // Indexers need arguments and a property without a public getter cannot be read, so
            // both are passed over.
            if (property.GetIndexParameters().Length == 0 && property.GetMethod is { IsPublic: true })
                Compare(property.GetValue(generated), property.GetValue(reflected), $"{path}.{property.Name}", differences, seen);
        }
    }

    [GeneratedRegex(@"^.*?: at .*?, line \d+")]
    private static partial Regex Place();
}
