namespace XQ.Codec;

/// <summary>Turns a value graph into gzip-compressed [MS-NRBF] and back. It keeps no state, so any thread may use it.</summary>
public sealed class ObjectCodec(RecordTable table, DecodeLimits limits)
{
    /// <exception cref="NotSupportedException">The graph holds a value that the table does not describe.</exception>
    public byte[] Encode(object root) => Gzip.Compress(GraphWriter.Write(table, root));

    /// <summary>The root of the graph, or null when the bytes are damaged, foreign or beyond the limits.</summary>
    public object? Decode(ReadOnlySpan<byte> bytes)
    {
        if (Gzip.Decompress(bytes, limits.InflatedBytes) is not { Length: > 0 } stream) return null;

        try
        {
            return GraphBuilder.Build(GraphReader.Read(table, limits, stream), limits);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The table's constructors run on the stream's values too, and may refuse them in any way they like.
            return null;
        }
    }
}
