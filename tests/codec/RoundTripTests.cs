/*
 * Encodes the sample tree and reads it back in two ways: with this codec, to check values, types
 * and shared references, and with the framework's own NRBF decoder, to check that the format is
 * right and not merely consistent with itself. It also pins the exact bytes of null runs and the
 * error for types the table lacks.
 */
using System.Formats.Nrbf;
using System.IO.Compression;
using static XQ.Codec.Tests.Sample;

namespace XQ.Codec.Tests;

public class RoundTripTests
{
    [Fact]
    public void A_tree_comes_back_with_its_values_types_and_shared_objects()
    {
        var bytes = Sample.Codec.Encode(Tree());
        var tree = Assert.IsType<Map>(Sample.Codec.Decode(bytes));

        // Prizes are checked apart, because the lists and arrays inside those records compare by
        // reference and would never be equal to a fresh tree's.
        foreach (var (key, value) in Tree().Where(entry => entry.Key != "prizes")) Assert.Equal(value, tree[key]);
        var prizes = Assert.IsType<Prize?[]>(tree["prizes"]);
        var cash = Assert.IsType<Cash>(prizes[0]);
        Assert.Equal([new Coin(Metal.Gold, 12.5m), new Coin(Metal.Silver, -3m)], cash.Purse.Coins);
        // The tree uses one coin in both places, and it must come back as one object, not two
        // equal ones.
        Assert.Same(cash.Purse.Coins[0], cash.Tip);
        Assert.Null(prizes[1]);
        Assert.Equivalent(new Title(null, ["a", null, null, "a"], 1.5f), prizes[2], strict: true);
    }

    [Fact]
    public void The_frameworks_decoder_reads_our_trees()
    {
        var root = (ClassRecord)NrbfDecoder.Decode(new MemoryStream(Inflate(Sample.Codec.Encode(Tree()))));

        var entries = Elements(root.GetArrayRecord("KeyValuePairs")!).ToDictionary(entry => entry!.GetString("key")!);
        Assert.Equal(Tree().Keys, entries.Keys);
        Assert.Equal("Zoë 🥊", entries["text"]!.GetString("value"));
        Assert.Equal(long.MaxValue, entries["long"]!.GetInt64("value"));
        var coin = Elements(entries["prizes"]!.GetArrayRecord("value")!)[0]!.GetClassRecord("tip")!;
        Assert.Equal(("Test.Coin", "XQ.Game"), (coin.TypeName.FullName, coin.TypeName.AssemblyName!.Name));
        Assert.Equal((1, 12.5m), (coin.GetClassRecord("metal")!.GetInt32("value__"), coin.GetDecimal("amount")));
        // Index 1 is the "unused" entry, the second of the child map.
        var unusedMap = Elements(entries["child"]!.GetClassRecord("value")!.GetArrayRecord("KeyValuePairs")!)[1]!;
        // An empty map is written without a KeyValuePairs member.
        Assert.Equal(["Version", "Comparer", "HashSize"], unusedMap.GetClassRecord("value")!.MemberNames);

        static ClassRecord?[] Elements(ArrayRecord array) =>
            [.. ((SZArrayRecord<SerializationRecord>)array).GetArray().Cast<ClassRecord?>()];
    }

    /// <summary>
    /// The shortest form is expected: one null has a record of its own, up to 255 take a one-byte
    /// count, and 256 needs four bytes, lowest first.
    /// </summary>
    [Theory]
    [InlineData(1, "0A")]
    [InlineData(7, "0D07")]
    [InlineData(255, "0DFF")]
    [InlineData(256, "0E00010000")]
    public void Nulls_are_gathered_into_runs(int nulls, string run)
    {
        string?[] texts = ["a", .. new string?[nulls]];
        var bytes = Sample.Codec.Encode(texts);

        // The text "a" ends in 01 61, its length and letter; then come the run and the end record.
        Assert.EndsWith("0161" + run + "0B", Convert.ToHexString(Inflate(bytes)), StringComparison.Ordinal);
        Assert.Equal(texts, Sample.Codec.Decode(bytes));
    }

    [Fact]
    public void A_value_outside_the_table_is_the_callers_error()
    {
        // None of these types is registered in the table, and encoding must say so instead of
        // writing what can't be read back.
        foreach (var value in new object[] { DateTime.UnixEpoch, (short)1, new long[1], DayOfWeek.Friday, new List<int>() })
            Assert.Throws<NotSupportedException>(() => Sample.Codec.Encode(new Map { ["value"] = value }));
    }

    /// <summary>
    /// Uses the framework's GZipStream, so the codec's output is checked independently here too.
    /// </summary>
    private static byte[] Inflate(byte[] member)
    {
        var stream = new MemoryStream();
        using var gzip = new GZipStream(new MemoryStream(member), CompressionMode.Decompress);
        gzip.CopyTo(stream);
        return stream.ToArray();
    }
}
