/*
 * Parses each colour once, when the class is initialised, and shares it through read-only
 * properties: Ink lies behind the arena, Lime and Coral mark wins and losses, and input fields use
 * Gold, Cobalt and Steel.
 */
namespace XQ.Scenes;

/// <summary>The few colours of the artists' palette that screens paint with themselves.</summary>
public static class Colors
{
    public static Color Ink { get; } = Color.Parse("#1a1028");

    public static Color Night { get; } = Color.Parse("#2a1b45");

    public static Color Steel { get; } = Color.Parse("#8489a8");

    public static Color Cobalt { get; } = Color.Parse("#2749ad");

    public static Color Teal { get; } = Color.Parse("#1a8590");

    public static Color Gold { get; } = Color.Parse("#fdbf36");

    public static Color Lime { get; } = Color.Parse("#9bdc55");

    public static Color Coral { get; } = Color.Parse("#ff7a5c");
}
