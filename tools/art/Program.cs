using XQ.Art;

if (args.FirstOrDefault(name => !ArtGroups.All.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"There is no group \"{unknown}\". Choose from: {string.Join(", ", ArtGroups.All.Keys)}.");
    return 2;
}

var oven = new Oven(Repository.Content, Repository.Sheets, Write);
Parallel.ForEach(args.Length > 0 ? args.Distinct() : ArtGroups.All.Keys, name => ArtGroups.All[name](oven));
return 0;

static void Write(string file, byte[] bytes)
{
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllBytes(file, bytes);
    Console.WriteLine(Path.GetRelativePath(Repository.Root, file));
}
