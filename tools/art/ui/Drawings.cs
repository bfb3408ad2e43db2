/*
 * Reads sheets of pixel drawings with one common set of colour letters and offers their pictures
 * by name. Three sheets are read once and shared, and other sheets can be read on request, trimmed
 * or as drawn.
 */
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Ui;

/// <summary>The hand-drawn pictures of the interface. They are drawn without their outlines, and share one legend.</summary>
public static class Drawings
{
    /// <summary>
    /// Must stay above the sheets below, whose initialisers run in order and already use it.
    /// Letters pair with colours by position, and case matters: B is Blue and b is Sky.
    /// </summary>
    private static readonly Legend Colours = new Legend("knuvlm", Ink, Night, Plum, Violet, Lilac, Mauve)
        .With("cstixw", Charcoal, Slate, Steel, Silver, Mist, White)
        .With("MCRr", Maroon, Crimson, Red, Coral)
        .With("UOGye", Rust, Orange, Gold, Yellow, Cream)
        .With("NDBbj", Navy, Cobalt, Blue, Sky, Ice)
        .With("PFEg", Pine, Forest, Green, Lime)
        .With("KWAad", Bark, Brown, Oak, Tan, Sand)
        .With("Hhp", Rose, Peach, Pink);

    /// <summary>Ornaments and marks that go onto larger pictures.</summary>
    public static IReadOnlyDictionary<string, Canvas> Trim { get; } = ReadTrimmed("trim");

    /// <summary>
    /// These pictures are shared, so copy one before drawing on it.
    /// </summary>
    public static IReadOnlyDictionary<string, Canvas> Props { get; } = ReadTrimmed("props");

    public static IReadOnlyDictionary<string, Canvas> Tokens { get; } = ReadTrimmed("tokens");

    public static OrderedDictionary<string, Canvas> Read(string sheet) => PixelSheet.Read(sheet, Colours);

    public static OrderedDictionary<string, Canvas> ReadTrimmed(string sheet) =>
        new(Read(sheet).Select(drawing => KeyValuePair.Create(drawing.Key, drawing.Value.Trimmed())));
}
