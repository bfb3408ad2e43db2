namespace XQ.Art.Ui;

public static class Slices
{
    /// <summary>Adds a nine-slice whose four borders are equally wide.</summary>
    public static void Slice(this Atlas atlas, string name, Canvas picture, int border) =>
        atlas.Add(name, picture, border: [border, border, border, border]);
}
