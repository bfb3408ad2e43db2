/*
 * Runs the server as a separate process, for what cannot be seen from inside: sudden death, exit
 * codes, limits on open files and file modes. Each process gets the test's temporary folder as its
 * data folder and prints its address, which AddressOf reads to build callers. Where a shell first
 * sets a limit or umask, it then replaces itself with the server through exec, so the Process
 * object stands for the server and Kill reaches it.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Runtime.Versioning;

namespace XQ.Server.Tests;

public sealed class ServerProcessTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("xq-server-");
    private readonly List<Process> _processes = [];

    /// <summary>
    /// The processes must end before the folder they write to is deleted. Killing one that has
    /// already exited does nothing.
    /// </summary>
    public void Dispose()
    {
        _processes.ForEach(Kill);
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void What_was_acknowledged_is_there_after_the_server_is_killed()
    {
        // Port 0 lets the system pick a free port, which AddressOf then learns from the output.
        var first = Start("--port", "0");
        var ann = new Caller(AddressOf(first)).Login("ann");
        ann.Store("Save", "acknowledged");
        ann.PushWins(7);

        // Writes that share flushes: each is acknowledged only once its own change is on disk.
        var crowd = Enumerable.Range(0, 24).Select(number => new Caller(ann.Server).Login($"player {number}")).ToList();
        Parallel.ForEach(crowd, player =>
        {
            for (var round = 0; round < 5; round++)
                player.Store("Save", $"round {round}");
        });

        // Kill gives the server no chance to shut down in order, so just what had reached the disk
        // remains for the second process.
        Kill(first);
        var second = AddressOf(Start("--port", "0"));
        // The caller keeps the login made with the first server, so that must have survived as
        // well.
        ann = ann with { Server = second };

        Assert.Equal("acknowledged", ann.Fetch("Save"));
        Assert.Equal(7, ann.Call(Operations.GetLeaderboard, new("TotalWins", 50)).Leaderboard.Single().StatValue);
        Assert.All(crowd, player => Assert.Equal("round 4", (player with { Server = second }).Fetch("Save")));
    }

    [Fact]
    public void A_server_that_cannot_start_says_why()
    {
        using var running = new TestServer();
        // The port is held by the TestServer, so listening on it must fail.
        AssertFails("Cannot listen on TCP", "--port", running.Address.Http.Port.ToString(CultureInfo.InvariantCulture));
        AssertFails("'everywhere' is not an IPv4 address.", "--listen", "everywhere");

        File.WriteAllText(Path.Combine(_folder.FullName, "server.db"), "These are not the pages of a database.");
        AssertFails("Cannot open the database", "--port", "0");
    }

    [Fact]
    public void A_server_with_few_files_to_open_stays_up_under_a_flood_and_makes_room_for_a_player()
    {
        if (OperatingSystem.IsWindows())
            return;

        // The runtime has more than a hundred files open of its own, which leaves room for a few dozen connections.
        var process = StartIn("ulimit -n 200", "--port", "0");
        var server = AddressOf(process);
        using var slow = new SlowConnections(server.Http);
        var flood = slow.Open(100, number => $"127.0.2.{(number % 25) + 1}");
        // At least half are turned away, but at least one is still held.
        Assert.InRange(SlowConnections.Closed(flood).Count, 50, 99);

        // The server is full, so this login from a new address succeeds only if room is made for
        // it.
        var player = new Caller(server) { Source = IPAddress.Parse("127.0.3.1") }.Login("ann");
        Assert.Equal("", player.Call(Operations.GetAccountInfo, Empty.Value).DisplayName);
        Assert.False(process.HasExited);
    }

    [Fact]
    public void A_full_server_turns_away_an_address_that_floods_it_and_lets_in_one_that_does_not()
    {
        if (OperatingSystem.IsWindows())
            return;

        // Room for a few dozen connections; the first thirty wait long enough to be taken for a flood.
        var server = AddressOf(StartIn("ulimit -n 200", "--port", "0"));
        using var slow = new SlowConnections(server.Http);
        var flooder = slow.Open(30, _ => "127.0.4.1");
        // All thirty still fit, so nothing has been closed before the others arrive.
        Assert.Empty(SlowConnections.Closed(flooder));
        var others = slow.Open(20, number => $"127.0.5.{number + 1}");
        var stillThere = flooder.Except(SlowConnections.Closed(flooder)).ToList();
        // At least one of the thirty was closed to make room for the twenty others, but the
        // address keeps at least eight.
        Assert.InRange(stillThere.Count, 8, 29);

        var more = slow.Open("127.0.4.1");
        // When the flooding address tries again, its new connection is the one closed, and the
        // older ones stay.
        Assert.Equal([more], SlowConnections.Closed([.. stillThere, .. others, more]));
        // A newcomer from another address takes its place from the flooder: one of its connections
        // closes and none of the others.
        slow.Open("127.0.6.1");
        Assert.Empty(SlowConnections.Closed(others));
        Assert.Single(SlowConnections.Closed(stillThere));
    }

    [Fact]
    public void Only_the_servers_own_account_can_read_its_folder_whatever_the_umask()
    {
        if (OperatingSystem.IsWindows())
            return;

        var folder = _folder.FullName;
        // Mode 755 here and 644 on the notes let everyone read, so the server has to tighten what
        // already exists as well as what it creates.
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "kept by the operator");
        File.SetUnixFileMode(Path.Combine(folder, "notes.txt"), (UnixFileMode)0b110_100_100);

        var ann = new Caller(AddressOf(StartIn("umask 022", "--port", "0"))).Login("ann");
        ann.Store("Save", "private");

        // The same check for a server inside this process, which runs under the umask of the test.
        using var embedded = new TestServer();
        embedded.Login("bob").Store("Save", "private");

        // Both servers are still running, so SQLite's -shm and -wal files exist beside the
        // database and are checked too.
        Assert.Equal(["700 notes.txt 600 server.db 600 server.db-shm 600 server.db-wal 600", "700 server.db 600 server.db-shm 600 server.db-wal 600"], new[] { folder, embedded.Folder.FullName }.Select(Modes));
    }

    /// <summary>The folder's mode, then each file's name and mode, as stat shows them.</summary>
    [UnsupportedOSPlatform("windows")]
    private static string Modes(string folder) => string.Join(' ', [Mode(folder),
        .. Directory.GetFiles(folder).Order().Select(file => $"{Path.GetFileName(file)} {Mode(file)}")]);

    /// <summary>
    /// Base 8 gives the usual notation: 0b110_000_000 is 384, shown as "600".
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private static string Mode(string path) => Convert.ToString((int)File.GetUnixFileMode(path), 8);

    private void AssertFails(string expected, params string[] arguments)
    {
        var process = Start(arguments);
        // Reads to the end before waiting, since a process that filled the pipe would otherwise
        // block and never exit.
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(1, process.ExitCode);
        Assert.Contains(expected, error);
        // The operator should see a message and not an exception's stack trace.
        Assert.DoesNotContain("Exception", error);
    }

    private Process Start(params string[] arguments) => Run("dotnet", [.. ServerArguments(arguments)]);

    /// <summary>Starts the server from a shell that first runs the given command, such as one that sets a limit.</summary>
    private Process StartIn(string shell, params string[] arguments) =>
        Run("/bin/sh", ["-c", $"{shell} && exec \"$0\" \"$@\"", "dotnet", .. ServerArguments(arguments)]);

    private string[] ServerArguments(string[] arguments) =>
        [typeof(ServerHost).Assembly.Location, "--data-dir", _folder.FullName, "--mediation-port", "0", .. arguments];

    /// <summary>
    /// Records each process so that Dispose can end it even if the test fails.
    /// </summary>
    private Process Run(string program, string[] arguments)
    {
        _processes.Add(Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!);
        return _processes[^1];
    }

    /// <summary>
    /// Blocks until the server prints its first line, so it also waits for the start. It consumes
    /// that line and can be called once per process.
    /// </summary>
    private static ServerAddress AddressOf(Process server) =>
        ServerAddress.Parse(
            server.StandardOutput.ReadLine()!.Split(' ').Single(word => word.StartsWith("http", StringComparison.Ordinal)));

    private static void Kill(Process process)
    {
        process.Kill();
        process.WaitForExit();
    }
}
