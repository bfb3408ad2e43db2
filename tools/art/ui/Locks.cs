/*
 * Builds both padlocks from one shackle and one body, changing only the metal and the height of
 * the shackle.
 */
using static XQ.Art.Drawing.Palette;
using static XQ.Art.Ui.Drawings;

namespace XQ.Art.Ui;

/// <summary>The padlock on what is still to be won.</summary>
public static class Locks
{
    private static readonly Ramp Brass = Golds with { Outline = Rust };

    public static void AddTo(Atlas atlas)
    {
        atlas.Add("lock_locked", Padlock(Brass));
        atlas.Add("lock_unlocked", Padlock(Greens, lift: 3));
    }

    /// <summary>
    /// The body goes on last and hides the shackle's foot. A lift above 4 would push the shackle
    /// off the top.
    /// </summary>
    private static Canvas Padlock(Ramp metal, int lift = 0) => new Canvas(20, 22)
        .Blit(Props["shackle"].Inked(), 4, 4 - lift)
        .Blit(Props["lock_body"].Recoloured(Brass, metal).Inked(), 2, 10);
}
