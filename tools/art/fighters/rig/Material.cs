/*
 * Groups grid symbols into materials, so that outlining and shading can change a symbol before any
 * colour is known. Both look up the symbol's material through BySymbol, and Symbols hands a
 * Wardrobe the same four characters to colour.
 */
namespace XQ.Art.Fighters;

/// <summary>The symbols that stand for a material's tones in a grid. A <see cref="Wardrobe"/> gives them their colours.</summary>
public sealed record Material(char Outline, char Dark, char Mid, char Light)
{
    public const char Ink = '#';

    public static readonly Material Skin = new('z', 'S', 's', 'o');
    public static readonly Material Hair = new('j', 'H', 'h', 'i');
    public static readonly Material Gloves = new('k', 'G', 'g', 'f');
    public static readonly Material Top = new('v', 'T', 't', 'u');
    public static readonly Material Legwear = new('Q', 'P', 'p', 'q');
    public static readonly Material Trim = new('n', 'A', 'a', 'e');
    public static readonly Material Boots = new('m', 'B', 'b', 'c');
    public static readonly Material Gold = new('&', 'Y', 'y', 'l');
    public static readonly Material White = new('%', 'W', 'M', 'w');

    /// <summary>
    /// Must stay below the materials, which would still be null here otherwise. A symbol shared by
    /// two materials makes ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<char, Material> BySymbol =
        new[] { Skin, Hair, Gloves, Top, Legwear, Trim, Boots, Gold, White }
            .SelectMany(material => material.Symbols, (material, symbol) => (symbol, material)).ToDictionary();

    /// <summary>
    /// The order, from outline to light, decides which colour of a ramp each symbol is paired with.
    /// </summary>
    public string Symbols { get; } = new([Outline, Dark, Mid, Light]);

    /// <summary>
    /// Symbols outside every material, such as ink itself, get an ink outline.
    /// </summary>
    public static char OutlineOf(char symbol) => Of(symbol)?.Outline ?? Ink;

    /// <summary>The next darker tone, short of the outline.</summary>
    public static char ShadeOf(char symbol) => Of(symbol) switch
    {
        { } material when symbol == material.Light => material.Mid,
        { } material when symbol == material.Mid => material.Dark,
        _ => symbol,
    };

    private static Material? Of(char symbol) => BySymbol.GetValueOrDefault(symbol);
}
