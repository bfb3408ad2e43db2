/*
 * Checks the datagram format of MyNetworkEvent, reading and writing, against the framework's own
 * formatter and decoder. A datagram is a four-byte little-endian event ID, then a block of keys
 * and a block of values, each a four-byte length followed by a gzipped array. Ours builds one with
 * the class under test and Frame builds one with BinaryFormatter, both from the same Keys and
 * Values, so AssertHoldsTheValues can judge either.
 */
using System.Formats.Nrbf;
using System.IO.Compression;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using OstrelNetCore.Data;

namespace OstrelNetCore.Tests;

public class NetworkEventTests
{
    private static readonly string[] Keys = ["text", "same", "none", "none2", "int", "long", "float", "flag", "status"];
    /// <summary>
    /// Index for index these belong to Keys. The repeated string and the two nulls in a row bring
    /// out back references and runs of nulls, and é takes two bytes in UTF-8.
    /// </summary>
    private static readonly object?[] Values = ["é", "é", null, null, 5, 6L, 1.5f, true, (EMyWireGameStatus)4];

    [Fact]
    public void Typed_reads_return_exactly_what_was_written_or_the_default()
    {
        var datagram = Ours();
        // The two extra bytes may neither spoil the event nor count in PacketSizeBytes.
        var received = new MyNetworkEvent([.. datagram, (byte)0, (byte)0]);

        AssertHoldsTheValues(received);
        Assert.Equal(datagram.Length, received.PacketSizeBytes);
        // A stored int is not widened: asked for as long or float, 5 gives the default back. Asked
        // for as an enum it does convert, hence Friday, which is 5.
        Assert.Equal((-1L, -1f), (received.GetValue("int", -1L), received.GetValue("int", -1f)));
        Assert.Equal((-1, -1, -1), (received.GetValue("long", -1), received.GetValue("none", -1), received.GetValue("INT", -1)));
        Assert.Equal(DayOfWeek.Friday, received.GetValue("int", DayOfWeek.Sunday));
        Assert.Equal(("no", "no"), (received.GetValue("missing", "no"), received.GetValue("int", "no")));
    }

    [Fact]
    public void We_read_the_arrays_of_the_frameworks_formatter() => AssertHoldsTheValues(new MyNetworkEvent(Frame(Keys, Values)));

    [Fact]
    public void The_frameworks_decoder_reads_our_arrays()
    {
        using var datagram = new BinaryReader(new MemoryStream(Ours()));
        Assert.Equal(23, datagram.ReadInt32());

        Assert.Equal(Keys, ((SZArrayRecord<string>)NextBlock()).GetArray());
        var values = ((SZArrayRecord<SerializationRecord>)NextBlock()).GetArray();
        // The enum at the end is written as a class record with its number in value__, so it is
        // checked apart.
        Assert.Equal(Values[..^1], values[..^1].Select(value => (value as PrimitiveTypeRecord)?.Value));
        var status = Assert.IsType<ClassRecord>(values[^1], exactMatch: false);
        Assert.Equal(("XQ.Enums.EMyGameStatus", 4), (status.TypeName.FullName, status.GetInt32("value__")));

        SerializationRecord NextBlock() => NrbfDecoder.Decode(
            new GZipStream(new MemoryStream(datagram.ReadBytes(datagram.ReadInt32())), CompressionMode.Decompress));
    }

    [Fact]
    public void An_id_and_a_zero_are_an_event_without_parameters()
    {
        var received = new MyNetworkEvent(Convert.FromHexString("F8FFFFFF00000000"));

        Assert.Equal((true, -8, 3), (received.IsValid, received.EventID, received.GetValue("any", 3)));
    }

    [Fact]
    public void Malformed_datagrams_are_invalid()
    {
        var sound = Ours();
        // The prefixes are cut short at each possible length, the hex strings claim blocks of -1
        // and int.MaxValue bytes, and the frames hold a repeated key, two keys for one value,
        // wrong element types, and a million nulls that pack into little space.
        List<byte[]> malformed =
        [
            .. Enumerable.Range(0, sound.Length).Select(length => sound[..length]),
            Convert.FromHexString("01000000FFFFFFFF"),
            Convert.FromHexString("01000000FFFFFF7F00000000"),
            Frame(new[] { "a", "a" }, new object[] { 1, 2 }),
            Frame(new[] { "a", "b" }, new object[] { 1 }),
            Frame(new object[] { "a" }, new object[] { 1 }),
            Frame(new[] { "a" }, new[] { 1 }),
            Frame(new string[1_000_000], new object[1_000_000]),
        ];

        Assert.All(malformed, datagram => Assert.False(new MyNetworkEvent(datagram).IsValid));
    }

    private static void AssertHoldsTheValues(MyNetworkEvent received)
    {
        Assert.True(received.IsValid);
        Assert.Equal(("é", "é"), (received.GetValue("text", ""), received.GetValue("same", "")));
        Assert.Null(received.GetValue("none", ""));
        Assert.Equal((5, 6L, 1.5f), (received.GetValue("int", 0), received.GetValue("long", 0L), received.GetValue("float", 0f)));
        Assert.Equal((true, 4), (received.GetValue("flag", false), received.GetValue("status", 0)));
    }

    private static byte[] Ours() =>
        new MyNetworkEvent(23, [.. Keys.Zip(Values).SelectMany(pair => new[] { pair.First, pair.Second })]).Serialize();

    private static byte[] Frame(object keys, object values) => [.. BitConverter.GetBytes(23), .. Block(keys), .. Block(values)];

    private static byte[] Block(object array)
    {
        var block = new MemoryStream();
        // The gzip stream must be closed before the bytes are taken, or the end of the compressed
        // data would be missing. ToArray still works on the MemoryStream that is closed with it.
        using (var gzip = new GZipStream(block, CompressionMode.Compress))
            new BinaryFormatter { Binder = new GameNames() }.Serialize(gzip, array);
        return [.. BitConverter.GetBytes(block.ToArray().Length), .. block.ToArray()];
    }

    private sealed class GameNames : SerializationBinder
    {
        public override Type? BindToType(string assemblyName, string typeName) => null;

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = serializedType.IsEnum ? ("XQ.Game", "XQ.Enums.EMyGameStatus") : (null, null);
    }
}
