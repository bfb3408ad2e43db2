using XQ.Art.Fighters;

namespace XQ.Art.Hats;

/// <summary>A hat, under the game's id. Its grids have their pivot on the top of the skull, which all fighters share.</summary>
public sealed record Hat(string Id, string Grids, Wardrobe Wardrobe)
{
    /// <summary>The view that tells it from the others in the shop.</summary>
    public View BestView { get; init; }

    /// <summary>Puts the hat on a head whose skull ends at <paramref name="crown"/>.</summary>
    public Canvas PutOn(Canvas picture, Spot crown, View view, bool mirrored = false) =>
        GridFile.Load(Grids)[view].Outlined().FlippedIf(mirrored).PaintOn(picture, crown, Wardrobe);
}
