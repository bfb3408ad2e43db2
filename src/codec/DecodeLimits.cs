namespace XQ.Codec;

/// <summary>How much a decoding may cost. Each limit is checked before the memory it guards is allocated.</summary>
/// <param name="InflatedBytes">The size of the stream once it is decompressed.</param>
/// <param name="Slots">The array elements and members of all objects together; five bytes can claim billions of nulls.</param>
/// <param name="Depth">How deep objects may lie inside each other.</param>
public readonly record struct DecodeLimits(int InflatedBytes, int Slots, int Depth)
{
    public static DecodeLimits Save { get; } = new(InflatedBytes: 16 << 20, Slots: 1 << 20, Depth: 128);

    public static DecodeLimits Datagram { get; } = new(InflatedBytes: 4096, Slots: 256, Depth: 4);
}
