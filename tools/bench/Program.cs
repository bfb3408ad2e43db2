using XQ.Bench;

var unknown = args.Where(name => !Benchmarks.All.ContainsKey(name)).ToList();
if (unknown.Count > 0)
{
    Console.Error.WriteLine($"Unknown: {string.Join(", ", unknown)}. There are: {string.Join(", ", Benchmarks.All.Keys)}.");
    return 2;
}

var missed = 0;
foreach (var name in args.Length > 0 ? args : [.. Benchmarks.All.Keys])
{
    var result = Benchmarks.All[name]();
    var verdict = result.IsMet ? "ok" : "MISSED";
    Console.WriteLine($"{name,-20} {result.Ratio,7:0.000}  {verdict,-6} (at most {result.Limit})  {result.Details}");
    if (!result.IsMet) missed++;
}

return missed == 0 ? 0 : 1;
