/*
 * Looks a small figure up by name and draws it in two colours. Each set pairs a row of names with
 * a strip of pictures, and a name's place in its row picks the picture, so both must keep the same
 * order.
 */
namespace XQ.Art.Flags;

/// <summary>The small figures on flags. <c>#</c> takes the first colour of a description and <c>+</c> the last.</summary>
public static class Emblems
{
    /// <summary>
    /// The names stand left to right as their pictures do: crown is fifth in its row, so it gets
    /// the fifth picture of that strip. A name put in without its picture at the same place shifts
    /// the ones after it.
    /// </summary>
    private static readonly (string Names, string Grids)[] Sets =
    [
        ("dot", "#"),
        ("spark trigram badge bird crown script", """
            .#. ### ### ##.## #.#.# #.#..#.##
            ### ... #+# .###. ##### #.##.#..#
            .#. ### .#. ..#.. ##### ####.####
            """),
        ("star sun ring crescent shield wreath trident tree temple beast hexagram", """
            ..#.. #.#.# .###. .## ##### ....... #.#.# ...#... ...#... ....##. ...#...
            ##### .###. #...# #.. ##+## #.....# #.#.# ..###.. .#.#.#. #...### #######
            .###. ##### #...# #.. #+++# #.....# ##### .#####. .#####. .#####. .#...#.
            .###. .###. #...# #.. .#+#. .#...#. ..#.. ####### .#####. .#####. #######
            .#.#. #.#.# .###. .## ..#.. ..###.. ..#.. ...#... ####### .#..#.# ...#...
            """),
        ("moon eagle leaf", """
            ..###.. .##.##. ...#...
            .##.... #.###.# ..###..
            ##..... ####### #.###.#
            ##..... ####### #######
            ##..... #.###.# .#####.
            .##.... ..###.. ..###..
            ..###.. .#.#.#. ...#...
            """),
    ];

    public static Canvas Draw(string name, Colour first, Colour last)
    {
        foreach (var (names, grids) in Sets)
        {
            // IndexOf gives -1 for a name that is not in this set, and the search then goes on to
            // the next one.
            if (Array.IndexOf(names.Split(' '), name) is >= 0 and var index)
                return new Legend("#+", first, last).DrawStrip(grids)[index];
        }

        throw new FormatException($"There is no emblem \"{name}\".");
    }
}
