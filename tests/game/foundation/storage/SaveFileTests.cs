/*
 * Tests saving and loading on real files in a temporary folder, which is new for each case because
 * xUnit creates an instance per case. A save writes Data.tmp, renames Data to Data.bak and then
 * Data.tmp to Data. The tests lay out what an interruption or damage can leave, using Put, then
 * load through a new controller and compare version numbers. VersionIn reads a single file without
 * the controller, so no fallback can hide its state.
 */
using System.Formats.Nrbf;
using System.Globalization;
using System.IO.Compression;
using XQ.Storage;
using XQ.Testing;

namespace XQ.Tests.Storage;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// What a tree without a version reads as; the versions stored by the tests therefore start at
    /// 1.
    /// </summary>
    private const int Fresh = 0;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("xq-saves");

    /// <summary>
    /// Has to match the folders that the controller makes below its root, or Put would prepare
    /// files that it does not look at.
    /// </summary>
    private string Data => Path.Combine(_folder.FullName, "Storage", "ProfileData", "Data");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_first_run_writes_nothing_until_it_saves_and_each_save_keeps_the_one_before()
    {
        var storage = Load();
        // Loading alone must not create a file or leave an empty save behind.
        Assert.Empty(_folder.GetFiles("*", SearchOption.AllDirectories));
        storage.ForeverRoot.Set("volume", 3);

        Save(storage, 1);
        storage.OverWriteProfileRootAndSave(Tree(2));

        Assert.Equal((2, 1), (VersionIn(Data), VersionIn(Data + ".bak")));
        Assert.Equal(3, Load().ForeverRoot.Get("volume", 0));
    }

    /// <summary>
    /// A temporary file is not loaded, even when it is whole and newer: with 2 in Data and 3 in
    /// Data.tmp, version 2 counts.
    /// </summary>
    [Theory]
    [InlineData("2", "1", "cut", 2)] // Killed while writing version 3.
    [InlineData("2", "1", "3", 2)] // Killed before the first rename.
    [InlineData(null, "2", "3", 2)] // Killed between the renames.
    [InlineData(null, null, "cut", Fresh)] // Killed in the very first save.
    [InlineData("empty", "1", null, 1)]
    [InlineData("cut", "1", null, 1)]
    [InlineData("no tree", "1", null, 1)]
    public void The_newest_whole_version_is_loaded_and_outlives_the_next_save(
        string? data, string? backup, string? temporary, int loaded)
    {
        Put(Data, data);
        Put(Data + ".bak", backup);
        Put(Data + ".tmp", temporary);

        var storage = Load();
        Assert.Equal(loaded, storage.ProfileRoot.Get("version", Fresh));

        Save(storage, 9);
        Assert.Equal(9, VersionIn(Data));
        // The backup must hold the version that was loaded. Had the save moved a cut Data over the
        // good backup, the last whole version would be lost until the new file was in place.
        if (loaded != Fresh) Assert.Equal(loaded, VersionIn(Data + ".bak"));
    }

    [Theory]
    [InlineData("cut", "empty")]
    [InlineData("empty", null)]
    [InlineData("no tree", null)]
    [InlineData(null, "cut")]
    public void Without_a_whole_version_both_are_put_aside_and_the_tree_starts_afresh(string? data, string? backup)
    {
        Put(Data, data);
        Put(Data + ".bak", backup);
        // Taken before loading, since that renames the files; Contents strips the added ending so
        // that both sides have the same keys.
        var before = Contents(Directory.GetFiles(Path.GetDirectoryName(Data)!));

        var storage = Load();
        Assert.Equal(Fresh, storage.ProfileRoot.Get("version", Fresh));
        Save(storage, 9);

        Assert.Equal(9, VersionIn(Data));
        // The damaged files are gone from their places, so this save has no earlier version to
        // keep.
        Assert.False(File.Exists(Data + ".bak"));
        Assert.Equal(before, Contents(storage.PutAside));
    }

    [Fact]
    public void Damage_that_comes_again_within_the_second_is_put_aside_beside_the_first()
    {
        // As if the first damage had been put aside a moment ago: whichever second the load falls in is taken.
        var earlier = new[] { Time.UtcNow, Time.UtcNow.AddSeconds(1) }
            .Select(time => Data + ".damaged-" + time.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture))
            .SelectMany(path => new[] { path, path.Replace("Data.", "Data.bak.", StringComparison.Ordinal) })
            .ToList();
        // Version 1 inside lets the check below see that these files were not overwritten.
        earlier.ForEach(path => Put(path, "1"));
        Put(Data, "cut");
        Put(Data + ".bak", "empty");
        var before = Contents(Directory.GetFiles(Path.GetDirectoryName(Data)!, "Data*").Where(path => !earlier.Contains(path)));

        var storage = Load();

        Assert.Equal(Fresh, storage.ProfileRoot.Get("version", Fresh));
        Assert.Equal(before, Contents(storage.PutAside));
        Assert.All(earlier, path => Assert.Equal(1, VersionIn(path)));
        // When the name for that second is taken, the new file gets the ending -2.
        Assert.All(storage.PutAside, path => Assert.Matches(@"\.damaged-\d{8}-\d{6}-2$", path));
    }

    [Fact]
    public void A_version_that_cannot_be_read_at_all_raises_its_error_and_nothing_is_moved()
    {
        Put(Data, "cut");
        // With Data cut, the load turns to the backup, but a directory cannot be read as a file.
        // That says nothing about the state of its content, so the error is passed on instead of
        // starting afresh.
        Directory.CreateDirectory(Data + ".bak");

        Assert.Throws<InvalidDataException>(Load);
        Assert.True(File.Exists(Data) && Directory.Exists(Data + ".bak"));
        // Just the two entries that were laid out: nothing was put aside and no temporary file was
        // added.
        Assert.Equal(2, Directory.GetFileSystemEntries(Path.GetDirectoryName(Data)!).Length);
    }

    [Fact]
    public void A_tree_that_cannot_be_encoded_or_a_full_disk_leaves_both_versions()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "Needs a device that is always full.");
        Put(Data, "2");
        Put(Data + ".bak", "1");
        var storage = Load();

        // A date is a type that the serializer refuses, so this save fails while encoding.
        storage.ProfileRoot.RawData["version"] = DateTime.UnixEpoch;
        Assert.Throws<NotSupportedException>(storage.WriteDataToDisk);
        // Writes to the temporary file now end up on a device that reports a full disk. Save
        // replaces the date with a number first, so this time the encoding works and the writing
        // fails.
        File.CreateSymbolicLink(Data + ".tmp", "/dev/full");
        Assert.Throws<IOException>(() => Save(storage, 3));

        Assert.Equal((2, 1), (VersionIn(Data), VersionIn(Data + ".bak")));
    }

    [Fact]
    public void The_frameworks_decoder_reads_what_the_real_game_saves_after_a_match()
    {
        // The block ends the game before its files are read.
        using (var game = Driver.AtMainMenu(new() { DataFolder = _folder.FullName }, coins: 5).EnterArena())
            game.KnockOut(game.Opponent);

        var classes = _folder.GetFiles("Data", SearchOption.AllDirectories).SelectMany(file =>
        {
            using var stream = new GZipStream(file.OpenRead(), CompressionMode.Decompress);
            // The out parameter holds all records of the stream, not just the root, so classes
            // nested deep in the tree are found too.
            NrbfDecoder.Decode(stream, out var records);
            return records.Values.OfType<ClassRecord>().Select(record => record.TypeName.FullName);
        });

        HashSet<string> expected = ["XQ.Model.MyCurrency", "XQ.Model.MyCurrencies", "XQ.Model.MyMatchReport"];
        // Only the presence of these three is required; the saves may contain other classes.
        Assert.Superset(expected, classes.ToHashSet());
    }

    /// <summary>By the name that each had, before it was put aside.</summary>
    private static Dictionary<string, string> Contents(IEnumerable<string> paths) => paths.ToDictionary(
        path => Path.GetFileName(path).Split(".damaged-")[0], path => Convert.ToBase64String(File.ReadAllBytes(path)));

    /// <summary>
    /// Makes a new controller each time, so what a test sees comes from disk and not from an
    /// earlier instance's memory.
    /// </summary>
    private MyStorageController Load()
    {
        var storage = new MyStorageController(_folder.FullName);
        storage.LoadForeverStorage();
        storage.LoadProfileStorage();
        return storage;
    }

    private static void Save(MyStorageController storage, int version)
    {
        storage.ProfileRoot.Set("version", version);
        storage.WriteDataToDisk();
    }

    private static MyStorageDictionary Tree(int version)
    {
        var tree = new MyStorageDictionary();
        tree.Set("version", version);
        return tree;
    }

    private static int VersionIn(string path) => new MyStorageDictionary(File.ReadAllBytes(path)).Get("version", Fresh);

    private static void Put(string path, string? content)
    {
        if (content is null) return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // "cut" lacks the last three bytes of a whole tree, while "no tree" is intact data that
        // holds a string instead of a dictionary. Other contents are read by their first character
        // as one digit, so "3" gives version 3.
        File.WriteAllBytes(path, content switch
        {
            "empty" => [],
            "cut" => Tree(7).Serialize()[..^3],
            "no tree" => MyObjectSerializationUtil.Serialize(content),
            _ => Tree(content[0] - '0').Serialize(),
        });
    }
}
