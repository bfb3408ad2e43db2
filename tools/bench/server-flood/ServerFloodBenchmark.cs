using System.Diagnostics;
using System.Globalization;
using System.Net;

namespace XQ.Bench;

/// <summary>
/// Slow-header connections from many loopback addresses against a server process started from the build, with the file
/// limit of a server that an operator left at 20,000, while an honest player on another address makes a fresh call four
/// times a second. The attacker runs in processes of its own, which raise their own file limits, and stop by themselves.
/// A run is met when the server is still up and answers within a second once the flood has stopped, and, where its
/// goal is given, when no honest call went unanswered and no more than 5 % of them waited over a second; its ratio is the
/// share that waited over the 5 % allowed, or the wait after the flood over a second.
/// </summary>
internal static class ServerFloodBenchmark
{
    private const int ServerFileLimit = 20_000;
    private const double AllowedLateShare = 0.05;
    private const double PromptMilliseconds = 1_000;
    private const int ShownLines = 4;

    private static readonly TimeSpan FloodLength = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan CallInterval = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan SampleInterval = TimeSpan.FromMilliseconds(250);
    private static readonly IPAddress Honest = IPAddress.Parse("127.78.0.1");

    /// <summary>The two floods that took the server down, or kept players out of it.</summary>
    public static Result Run()
    {
        var results = new[] { Run(27_000, 762, playersMustGetIn: false), Run(18_000, 50, playersMustGetIn: true) };
        return new Result(results.Max(result => result.Ratio), Limit: 1.0,
            string.Join("\n    ", results.Select(result => $"{result.Ratio:0.000}: {result.Details}")));
    }

    public static Result Run(int connections, int addresses, bool playersMustGetIn)
    {
        using var server = new ServerProcess(ServerFileLimit);
        using var player = new FreshCalls(server.Address, Honest);
        player.SignIn().GetAwaiter().GetResult();

        var processes = (connections + SlowHeaderFlood.ConnectionsPerProcess - 1) / SlowHeaderFlood.ConnectionsPerProcess;
        var holding = new int[processes];
        var attackers = Enumerable.Range(0, processes).Select(process => StartAttacker(
            [server.Address.ToString(), Text(connections), Text(addresses), Text((int)FloodLength.TotalSeconds),
                Text(process), Text(processes)],
            held => holding[process] = held)).ToList();
        var (peakFiles, peakMegabytes, peakHeld) = (0, 0.0, 0);

        using var end = new CancellationTokenSource(FloodLength);
        var playing = player.Play(CallInterval, end.Token);
        while (attackers.Any(attacker => !attacker.HasExited) && !server.Process.HasExited)
        {
            peakHeld = Math.Max(peakHeld, holding.Sum());
            try
            {
                (peakFiles, peakMegabytes) = (Math.Max(peakFiles, server.OpenFiles),
                    Math.Max(peakMegabytes, server.Megabytes("VmRSS")));
            }
            catch (IOException)
            {
                // It has just exited.
            }

            Thread.Sleep(SampleInterval);
        }

        playing.GetAwaiter().GetResult();
        var attackerFaults = string.Concat(attackers.Select(attacker => attacker.StandardError.ReadToEnd()));
        attackers.ForEach(ServerProcess.Stop);
        var after = server.Process.HasExited ? null : player.Timed().GetAwaiter().GetResult();
        var up = !server.Process.HasExited;
        if (up)
            peakMegabytes = Math.Max(peakMegabytes, server.Megabytes("VmHWM"));

        var calls = player.Calls;
        var prompt = player.Answered.Count(milliseconds => milliseconds <= PromptMilliseconds);
        var lateShare = calls == 0 ? 1 : 1 - (prompt / (double)calls);
        var ratio = !up || after is not { } wait || wait > PromptMilliseconds ? double.PositiveInfinity
            : !playersMustGetIn ? wait / PromptMilliseconds
            : player.Refused.Count > 0 ? double.PositiveInfinity
            : lateShare / AllowedLateShare;
        var details = FormattableString.Invariant(
            $"{connections} slow connections from {addresses} addresses: at most {peakHeld} held; ")
            + FormattableString.Invariant(
                $"{prompt} of {calls} honest calls ({prompt * 100.0 / Math.Max(calls, 1):0.0} %) answered within 1 s ")
            + FormattableString.Invariant($"(p50 {Percentile(player.Answered, 0.5):0} ms, p95 {Percentile(player.Answered, 0.95):0} ms, ")
            + FormattableString.Invariant($"slowest {Percentile(player.Answered, 1):0} ms), ")
            + FormattableString.Invariant($"{player.Refused.Count} not answered; server at most {peakFiles} files and ")
            + FormattableString.Invariant($"{peakMegabytes:0} MB, ")
            + (up ? FormattableString.Invariant($"up, answering {after:0} ms after the flood")
                : $"DOWN with exit code {server.Process.ExitCode}")
            + string.Concat(player.Refused.Distinct().Take(ShownLines).Select(line => $"\n      player: {line}"))
            + string.Concat(server.Faults.Take(ShownLines).Select(line => $"\n      server: {line}"))
            + (attackerFaults.Length > 0 ? $"\n      attacker: {attackerFaults.Trim()}" : "");
        Console.Error.WriteLine(details);
        return new Result(ratio, Limit: 1.0, details);
    }

    /// <summary>It may open as many files as its hard limit allows, which needs no privilege.</summary>
    private static Process StartAttacker(string[] arguments, Action<int> held)
    {
        var attacker = ServerProcess.Start(
            "/bin/sh",
            ["-c", "ulimit -n \"$(ulimit -H -n)\" && exec \"$0\" \"$@\"", Environment.ProcessPath!, SlowHeaderFlood.Command, .. arguments]);
        attacker.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith(SlowHeaderFlood.HeldPrefix, StringComparison.Ordinal) == true)
                held(int.Parse(line.Data.Split(' ')[1], CultureInfo.InvariantCulture));
        };
        attacker.BeginOutputReadLine();
        return attacker;
    }

    private static double Percentile(IReadOnlyCollection<double> milliseconds, double share) =>
        milliseconds.Count == 0 ? double.NaN
            : milliseconds.Order().ElementAt(Math.Min(milliseconds.Count - 1, (int)(share * milliseconds.Count)));

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
