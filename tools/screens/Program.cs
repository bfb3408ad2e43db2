/*
 * Shoots the named albums, or all if none is named; exits with 2 on bad arguments, 1 on flaws.
 */
using XQ.Screens;

if (args is not [var folder, .. var names] || names.Except(Albums.All.Keys).Any())
{
    Console.Error.WriteLine($"usage: screens OUT [ALBUM...]\nalbums: {string.Join(' ', Albums.All.Keys)}");
    return 2;
}

using var studio = new Studio(folder);
foreach (var name in names.Length > 0 ? names : [.. Albums.All.Keys])
    Albums.All[name](studio);
return studio.Flaws == 0 ? 0 : 1;
