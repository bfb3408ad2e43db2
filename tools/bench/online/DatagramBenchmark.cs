using System.IO.Compression;
using System.Runtime.Serialization.Formatters.Binary;
using OstrelNetCore.Data;

namespace XQ.Bench;

/// <summary>Writing and reading a fighter's position, against the framework's formatter behind a GZipStream.</summary>
internal static class DatagramBenchmark
{
    private static readonly string[] Keys = ["positionx", "positiony", "entityid", "ClientID"];
    private static readonly object[] Values = [1.25f, -3.5f, 2L, 1];
    private static readonly object[] Parameters = [.. Keys.Zip(Values).SelectMany(pair => new[] { pair.First, pair.Second })];

    public static Result Run() => Measure.Time(Ours, Reference, limit: 0.25);

    private static void Ours()
    {
        var datagram = new MyNetworkEvent(32, Parameters).Serialize();
        if (!new MyNetworkEvent(datagram).IsValid) throw new InvalidOperationException("The datagram did not read back.");
    }

    private static void Reference()
    {
        RoundTrip(Keys);
        RoundTrip(Values);
    }

    private static void RoundTrip(object array)
    {
        var plain = new MemoryStream();
        new BinaryFormatter().Serialize(plain, array);
        var compressed = new MemoryStream();
        using (var gzip = new GZipStream(compressed, CompressionMode.Compress, leaveOpen: true)) plain.WriteTo(gzip);

        (compressed.Position, plain.Position) = (0, 0);
        using (var gzip = new GZipStream(compressed, CompressionMode.Decompress)) gzip.CopyTo(plain);
        plain.Position = 0;
        new BinaryFormatter().Deserialize(plain);
    }
}
