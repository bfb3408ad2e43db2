namespace XQ.Art.Flags;

/// <summary>
/// Bakes the names and flags of <c>countries.txt</c>, whose lines read <c>NL Netherlands: h RWB</c>. A territory that
/// flies another country's flag says <c>like NO</c>.
/// </summary>
public static class Countries
{
    private const string Fallback = "h A, disc W 7 5 9, disc S 7 5 7, spark L 6 4 8 7, dot L 9 3 5 3";

    public static void Bake(Oven oven)
    {
        var countries = File.ReadLines(Path.Combine(Repository.Root, "tools", "art", "flags", "countries.txt"))
            .Select(line => line.Split(": "))
            .ToDictionary(halves => halves[0][..2], halves => (Name: halves[0][3..], Flag: halves[1]));

        var atlas = new Atlas("flags");
        foreach (var (code, (_, flag)) in countries)
        {
            var description = flag.Split(' ') is ["like", var other] ? countries[other].Flag : flag;
            atlas.Add(code.ToLowerInvariant(), FlagPainter.Paint(description));
        }

        atlas.Add("fallback", FlagPainter.Paint(Fallback));
        oven.Atlas(atlas);
        oven.Json("countries.json", countries.ToDictionary(country => country.Key, country => country.Value.Name));
    }
}
