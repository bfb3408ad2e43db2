/*
 * Draws the buttons and tabs of the interface in their states and adds them to an atlas. A button
 * is a face with a material's colours, set on a darker side by a mounting step that the on-screen
 * controls use too. Pressing moves the face down and shortens the side by as much, so the states
 * of a button are the same size and can be swapped in place.
 */
using static XQ.Art.Drawing.Palette;
using static XQ.Art.Ui.Drawings;
using static XQ.Art.Ui.Shapes;

namespace XQ.Art.Ui;

/// <summary>Everything that is pressed: a lit face on a dark side, which sinks under the pointer.</summary>
public static class Buttons
{
    /// <summary>
    /// How many pixels a pressed face moves down. Marks that are laid on after mounting must move
    /// by the same amount.
    /// </summary>
    public const int Travel = 2;

    /// <summary>
    /// Must stay larger than the travel, so that a pressed button still shows some side.
    /// </summary>
    private const int Side = 3;

    private static readonly Ramp Disabled = new(Night, Charcoal, Slate, Slate);

    private static readonly (string Name, Ramp Material)[] Styles =
    [
        ("white", new Ramp(Steel, Silver, Mist, White)),
        ("red", Reds),
        ("blue", Blues),
        ("green", Greens),
        ("gold", new Ramp(Maroon, Rust, Gold.WithAlpha(90).Over(Orange), Yellow)),
        ("purple", new Ramp(Night, Plum, Violet, Lilac)),
    ];

    public static void AddTo(Atlas atlas)
    {
        foreach (var (name, material) in Styles)
        {
            atlas.Slice($"button_{name}", Button(24, material), 7);
            atlas.Slice($"button_{name}_pressed", Button(24, material, pressed: true), 7);
            atlas.Slice($"button_{name}_disabled", Button(24, Disabled), 7);
        }

        var cross = Trim["cross"].Raised(1, Maroon);
        // The cross is centred on the whole button, side included, so it is nudged up onto the
        // face. Pressed, it sits at 1 instead of -1, which is the travel of 2.
        atlas.Add("button_close", Button(20, Reds).With(cross, down: -1));
        atlas.Add("button_close_pressed", Button(20, Reds, pressed: true).With(cross, down: Travel - 1));

        atlas.Slice("tab", Tab(new Ramp(Night, Plum, Violet, Lilac), sunk: 2), 7);
        atlas.Slice("tab_selected", Tab(new Ramp(Rust, Rust, Orange, Gold), sunk: 0), 7);
    }

    /// <summary>Sets a face on its side, and keeps the size the same whether it is up or down.</summary>
    public static Canvas Mounted(Canvas face, Colour side, bool pressed)
    {
        var sunk = pressed ? Travel : 0;
        // The height comes to the face plus 5 either way: 3 of side and 2 of outline when up, or 1
        // of side, 2 of outline and 2 of drop when down.
        return new Canvas(face.Width + 2, face.Height + Side + 2).Blit(face.Raised(Side - sunk, side).Inked(), 0, sunk);
    }

    /// <summary>
    /// Comes out as wide as the size and one pixel taller: 13 gives 13 by 14.
    /// </summary>
    public static Canvas KeyCap(int size) => Rounded(size - 2, size - 3, 1, Mist).Bevelled(White, Mist).Raised(2, Steel).Inked();

    private static Canvas Button(int size, Ramp material, bool pressed = false)
    {
        var sheen = material.Light.WithAlpha(72).Over(material.Mid);
        var face = Rounded(size - 2, size - Side - 2, 3, material.Mid);
        // A pressed face is dark along its top edge and loses its sheen and glint, so it looks
        // sunk in shadow.
        face = pressed
            ? face.Bevelled(material.Dark, material.Mid)
            : face.Banded(sheen, material.Mid).Bevelled(material.Light, material.Mid)
                .Rect(2, 2, 2, 1, Lighter(material.Light)).Dot(2, 3, Lighter(material.Light));
        return Mounted(face, material.Dark, pressed);
    }

    /// <summary>Square at the bottom, where it meets its page.</summary>
    private static Canvas Tab(Ramp material, int sunk)
    {
        // Drawn 32 high and cropped to 20 or less, which cuts off the rounded corners at the
        // bottom.
        var face = Rounded(22, 32, 4, material.Mid).Bevelled(material.Light, material.Dark)
            .Cropped(new Area(0, 0, 22, 20 - sunk));
        face.Rect(0, face.Height - 2, face.Width, 2, material.Dark);
        // The face is shorter by as much as it is sunk, so each tab ends on the same bottom row
        // and a selected one stands 2 pixels taller.
        return new Canvas(24, 22).Blit(face.Edged(Ink), 0, sunk);
    }
}
