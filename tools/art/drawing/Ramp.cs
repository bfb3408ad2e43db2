namespace XQ.Art.Drawing;

/// <summary>The tones of one material: a coloured outline, then shadow, body and highlight.</summary>
public readonly record struct Ramp(Colour Outline, Colour Dark, Colour Mid, Colour Light)
{
    public Colour[] Tones => [Outline, Dark, Mid, Light];
}
