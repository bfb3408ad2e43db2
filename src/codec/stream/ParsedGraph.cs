namespace XQ.Codec;

/// <summary>A stream's objects by id. Texts and primitive arrays are finished; the rest are <see cref="Composite"/>s.</summary>
internal readonly record struct ParsedGraph(int RootId, Dictionary<int, object> Objects)
{
    /// <summary>Stands in a slot for an object that may come later in the stream.</summary>
    public sealed record Reference(int Id);

    /// <summary>A class object or an array whose slots may still hold references and other composites.</summary>
    /// <param name="Class">Null for an array.</param>
    /// <param name="Array">The empty array to fill; null for a class object.</param>
    public sealed record Composite(object?[] Slots, RecordClass? Class, Array? Array)
    {
        public object? Built { get; set; }

        /// <summary>Its own slots and those of everything inside it, once it is built.</summary>
        public int TotalSlots { get; set; }
    }
}
