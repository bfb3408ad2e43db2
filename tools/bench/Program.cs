using XQ.Bench;

// "random-player 100 160" plays those seeds in place of the usual ones.
if (args is ["random-player", var from, var to] && int.TryParse(from, out var firstSeed) && int.TryParse(to, out var lastSeed))
    return Report(args[0], RandomPlayerBenchmark.Run(firstSeed, lastSeed)) ? 0 : 1;

// "server-load 500 3" grows the crowd by 500 players in each of three steps; the client processes are started this way too.
if (args is ["server-load", var size, var count]
    && int.TryParse(size, out var playersPerStep) && int.TryParse(count, out var steps))
    return Report(args[0], ServerLoadBenchmark.Run(playersPerStep, steps)) ? 0 : 1;
// "strangers path/to/xq-server.dll" tries another build of the server, such as an older one.
if (args is ["strangers", var assembly])
    return Report(args[0], StrangersBenchmark.Run(Path.GetFullPath(assembly))) ? 0 : 1;
// "server-flood 18000 50" runs one flood: so many slow connections from so many addresses.
if (args is ["server-flood", var flood, var sources]
    && int.TryParse(flood, out var connections) && int.TryParse(sources, out var addresses))
    return Report(args[0], ServerFloodBenchmark.Run(connections, addresses, playersMustGetIn: true)) ? 0 : 1;
if (args is [SlowHeaderFlood.Command, ..])
    return SlowHeaderFlood.Run(args[1..]);
if (args is [LoadClient.Command, ..])
    return LoadClient.Run(args[1..]);

var unknown = args.Where(name => !Benchmarks.All.ContainsKey(name)).ToList();
if (unknown.Count > 0)
{
    Console.Error.WriteLine($"Unknown: {string.Join(", ", unknown)}. There are: {string.Join(", ", Benchmarks.All.Keys)}.");
    return 2;
}

var missed = (args.Length > 0 ? args : [.. Benchmarks.All.Keys]).Count(name => !Report(name, Benchmarks.All[name]()));
return missed == 0 ? 0 : 1;

static bool Report(string name, Result result)
{
    var verdict = result.IsMet ? "ok" : "MISSED";
    Console.WriteLine($"{name,-20} {result.Ratio,7:0.000}  {verdict,-6} (at most {result.Limit})  {result.Details}");
    return result.IsMet;
}
