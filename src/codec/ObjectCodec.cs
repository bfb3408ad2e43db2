namespace XQ.Codec;

/// <summary>Turns a value graph into gzip-compressed [MS-NRBF] and back. Any thread may use it.</summary>
public sealed class ObjectCodec(RecordTable table, DecodeLimits limits)
{
    // Their buffers and tables outweigh a datagram, so they are used again. One that fails half way is never put back.
    private GraphWriter? _idleWriter;
    private GraphReader? _idleReader;

    /// <exception cref="NotSupportedException">The graph holds a value that the table does not describe.</exception>
    public byte[] Encode(object root)
    {
        var writer = Interlocked.Exchange(ref _idleWriter, null) ?? new GraphWriter(table);
        var bytes = Gzip.Compress(writer.Write(root));
        Volatile.Write(ref _idleWriter, writer);
        return bytes;
    }

    /// <summary>The root of the graph, or null when the bytes are damaged, foreign or beyond the limits.</summary>
    public object? Decode(ReadOnlySpan<byte> bytes)
    {
        if (Gzip.Decompress(bytes, limits.InflatedBytes) is not { Length: > 0 } stream) return null;

        try
        {
            var reader = Interlocked.Exchange(ref _idleReader, null) ?? new GraphReader(table, limits);
            var root = reader.Read(stream);
            Volatile.Write(ref _idleReader, reader);
            return root;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The table's constructors run on the stream's values too, and may refuse them in any way they like.
            return null;
        }
    }
}
