/*
 * Feeds the decoder broken, oversized and random streams, which must give null rather than an
 * exception or a large allocation. Most streams are built or altered uncompressed and then
 * compressed again, so that they pass the gzip layer and reach the parser. DecodeCheaply decodes
 * under tight limits and measures what that allocates.
 */
using System.Text;

namespace XQ.Codec.Tests;

public class HostileInputTests
{
    /// <summary>
    /// These pieces of hex are joined into streams. Numbers are little-endian, and the header names
    /// object 1 as the root, so each case must define that id.
    /// </summary>
    private const string Header = "00 01000000 FFFFFFFF 01000000 00000000";
    /// <summary>
    /// An array with id 1 and a single slot, which the records after it have to fill.
    /// </summary>
    private const string OneObject = "10 01000000 01000000";
    private const string Library = "0C 05000000 07 58512E47616D65";
    private const string Metal = "05 02000000 0A 546573742E4D6574616C";
    private const string Value = "01000000 07 76616C75655F5F 00";

    /// <summary>
    /// Small enough that a decoder which trusts a length in the stream would show up in the
    /// allocation check.
    /// </summary>
    private static readonly DecodeLimits Tight = new(InflatedBytes: 4096, Slots: 256, Depth: 16);
    private static readonly ObjectCodec TightCodec = new(Sample.Table, Tight);

    /// <summary>
    /// A case is the expected outcome, a label shown on failure, and the records that follow
    /// Header. For example, "a cycle" puts a reference to object 1 into the only slot of object 1,
    /// and "a run beyond its array" puts two nulls into that one slot.
    /// </summary>
    [Theory]
    [InlineData(true, "a sound stream with data after its end", $"{OneObject} 0A 0B FFFF")]
    [InlineData(true, "an enumeration in place", $"{OneObject} {Library} {Metal} {Value} 08 05000000 01000000 0B")]
    [InlineData(false, "another member type", $"{OneObject} {Library} {Metal} {Value} 0B 05000000 01000000 0B")]
    [InlineData(false, "a foreign class", $"{OneObject} {Library} 05 02000000 01 58 {Value} 08 05000000 01000000 0B")]
    [InlineData(false, "a library never introduced", $"{OneObject} {Metal} {Value} 08 05000000 01000000 0B")]
    [InlineData(false, "a foreign library", $"{OneObject} 0C 05000000 01 58 0A 0B")]
    [InlineData(false, "a record type outside the table", $"{OneObject} 15 02000000 0B")]
    [InlineData(false, "no end", $"{OneObject} 0A")]
    [InlineData(false, "an undefined id", $"{OneObject} 09 07000000 0B")]
    [InlineData(false, "an id defined twice", $"{OneObject} 06 01000000 00 0B")]
    [InlineData(false, "a cycle", $"{OneObject} 09 01000000 0B")]
    [InlineData(false, "a run beyond its array", $"{OneObject} 0D 02 0B")]
    [InlineData(false, "a number among texts", "11 01000000 01000000 08 08 01000000 0B")]
    [InlineData(false, "two billion nulls", "10 01000000 FFFFFF7F 0E FFFFFF7F 0B")]
    [InlineData(false, "two billion numbers", "0F 01000000 FFFFFF7F 08 0B")]
    [InlineData(false, "a negative length", "0F 01000000 FFFFFFFF 02 0B")]
    [InlineData(false, "a text of two gigabytes", "06 01000000 FFFFFFFF07 41 0B")]
    public void Only_sound_streams_decode(bool decodes, string what, string records)
    {
        var stream = Convert.FromHexString((Header + records).Replace(" ", "", StringComparison.Ordinal));

        // The "is not null" binds tighter than "==", so this compares the expected outcome with
        // whether anything was decoded.
        Assert.True(decodes == DecodeCheaply(Gzip.Compress(stream)) is not null, what);
    }

    [Fact]
    public void A_duplicate_key_fails_the_tree()
    {
        // Latin-1 maps each byte to one character and back, so the rest of the stream survives the
        // trip. Both keys have four letters, so the stored lengths stay right and only the
        // duplicate can be at fault.
        var stream = Gzip.Decompress(Sample.Codec.Encode(new Map { ["key1"] = 1, ["key2"] = 2 }), int.MaxValue)!;
        var renamed = Encoding.Latin1.GetString(stream).Replace("key2", "key1", StringComparison.Ordinal);

        Assert.Null(Sample.Codec.Decode(Gzip.Compress(Encoding.Latin1.GetBytes(renamed))));
    }

    [Fact]
    public void Graphs_beyond_the_limits_decode_to_nothing()
    {
        // Nested 100,000 deep, which would overflow the stack of a reader that recursed without a
        // limit.
        var deep = Enumerable.Range(0, 100_000).Aggregate(Array.Empty<object>(), (inner, _) => [inner]);
        // Only 41 arrays, but each holds the one before it twice, so walking it as a tree would
        // take 2^40 paths.
        var doubling = Enumerable.Range(0, 40).Aggregate(Array.Empty<object>(), (inner, _) => [inner, inner]);

        Assert.Null(Sample.Codec.Decode(Sample.Codec.Encode(deep)));
        Assert.Null(Sample.Codec.Decode(Sample.Codec.Encode(doubling)));
        // Ten million zeros compress to very little, so the size shows only while inflating.
        Assert.Null(DecodeCheaply(Sample.Codec.Encode(new byte[10_000_000])));
    }

    [Fact]
    public void A_member_cut_anywhere_or_with_a_flipped_bit_in_its_content_fails()
    {
        const int gzipHeaderSize = 10;
        foreach (var value in new object[] { Sample.Tree(), new[] { "stored" } })
        {
            var member = Sample.Codec.Encode(value);
            for (var length = 0; length < member.Length; length++) Assert.Null(Sample.Codec.Decode(member.AsSpan(0, length)));
            // The sweep starts behind the gzip header, where a flipped bit need not touch the
            // content, and tries every seventh byte to save time.
            for (var i = gzipHeaderSize; i < member.Length; i += 7)
            {
                var damaged = member.ToArray();
                damaged[i] ^= 1;
                // A flip may leave the content as it was, so decoding is allowed if the value is
                // still equal.
                if (Sample.Codec.Decode(damaged) is { } decoded) Assert.Equivalent(value, decoded);
            }
        }
    }

    [Fact]
    public void Random_and_mutated_input_never_throws_or_allocates_much()
    {
        // The fixed seed makes a failure repeatable.
        var random = new Random(1);
        var stream = Gzip.Decompress(Sample.Codec.Encode(Sample.Tree()), int.MaxValue)!;
        var survivors = 0;
        for (var round = 0; round < 20_000; round++)
        {
            var noise = new byte[random.Next(64)];
            random.NextBytes(noise);
            DecodeCheaply(noise);

            var mutant = stream.ToArray();
            for (var edits = random.Next(1, 4); edits > 0; edits--)
                mutant[random.Next(mutant.Length)] = (byte)random.Next(random.Next(2) == 0 ? 18 : 256);
            // Compressing after the edits gives the mutant a valid checksum; otherwise the gzip
            // layer would turn it away before the parser saw it.
            if (DecodeCheaply(Gzip.Compress(mutant)) is not null) survivors++;
        }

        // Mutants that still decode show that the limits let the parser run to the end.
        Assert.InRange(survivors, 100, 19_000);
    }

    /// <summary>
    /// The allowance is 32 times the inflated limit, 131,072 bytes. The counter covers the current
    /// thread only, so decoding has to stay on it.
    /// </summary>
    private static object? DecodeCheaply(byte[] bytes)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var value = TightCodec.Decode(bytes);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 32 * Tight.InflatedBytes);
        return value;
    }
}
