/*
 * Runs the platform services against a real server in this process, or against a bare TCP listener
 * that plays a broken one. Calls are only queued by Send; their callbacks come when the test calls
 * Update, so a test settles the platform before it looks at an answer. Server and clients share
 * one temporary folder, and a second Connect in the same test therefore finds the account key of
 * the first, like a game that is started again.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using XQ.Server;

namespace XQ.Platform.Tests;

public sealed class PlatformServicesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("xq-platform-").FullName;
    /// <summary>
    /// Disposed last in, first out: a server is pushed before the platform that connects to it, and
    /// so outlives it.
    /// </summary>
    private readonly Stack<IDisposable> _owned = [];
    /// <summary>
    /// Stands in for the browser: links that the platform opens are only collected here.
    /// </summary>
    private readonly List<Uri> _opened = [];

    private string KeyFile => Path.Combine(_folder, AccountSignIn.KeyFileName);

    public void Dispose()
    {
        while (_owned.TryPop(out var owned))
            owned.Dispose();
        // Comes last, since the server and the platforms work in this folder until they are
        // disposed.
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Calls_are_applied_in_order_and_answered_only_when_the_host_updates()
    {
        var platform = Connect(StartServer());
        var client = LogIn(platform);
        var names = Enumerable.Range(0, 30).Select(number => $"name {number}").ToList();
        var answers = new List<string>();

        // Each read must see the write sent just before it: a swapped pair would answer "name 4"
        // where "name 5" is due.
        foreach (var name in names)
        {
            client.Send(Operations.UpdateUserTitleDisplayName, new DisplayNameRequest(name), null, null);
            client.Send(Operations.GetAccountInfo, Empty.Value, info => answers.Add(info.DisplayName), null);
        }

        // Waiting finishes the requests but delivers nothing; a single Update then hands over all
        // 30 answers.
        Assert.True(platform.WaitForRequests(TimeSpan.FromMinutes(1)));
        Assert.Empty(answers);
        platform.Update();
        Assert.Equal(names, answers);
    }

    [Fact]
    public void A_released_client_still_sends_its_last_write_but_hears_nothing()
    {
        var platform = Connect(StartServer());
        var released = LogIn(platform);
        var heard = false;
        released.Send(Operations.UpdateUserTitleDisplayName, new DisplayNameRequest("Last"), _ => heard = true, null);
        // No Update has run since the Send, so the callback is still outstanding when the client
        // goes.
        released.Dispose();

        string? name = null;
        // The new client signs in with the same key, hence to the same account, and can read what
        // the released one wrote.
        LogIn(platform).Send(Operations.GetAccountInfo, Empty.Value, info => name = info.DisplayName, null);
        Settle(platform);

        Assert.Equal("Last", name);
        Assert.False(heard);
    }

    /// <summary>
    /// In order: no reply at all, a connection closed without a byte, a body cut off after 6 of 99
    /// bytes, a gateway's error page, and a complete reply that lacks what the call needs.
    /// </summary>
    [Theory]
    [InlineData(null, ErrorCode.TimedOut)]
    [InlineData("", ErrorCode.ServiceUnavailable)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n{\"vers", ErrorCode.ServiceUnavailable)]
    [InlineData("HTTP/1.1 502 Bad Gateway\r\nContent-Length: 6\r\n\r\n<html>", ErrorCode.ServiceUnavailable)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n{}", ErrorCode.InvalidReply)]
    public void A_silent_dying_or_foreign_server_ends_each_call_in_exactly_one_error(string? response, ErrorCode expected)
    {
        var listener = Own(new TcpListener(IPAddress.Loopback, 0));
        listener.Start();
        if (response is not null)
            _ = AnswerEveryRequest(listener, response);
        // Only the silent server may run into the time-out; with 60 seconds for the others, their
        // errors must come from the reply itself.
        var platform = Connect(ServerAddress.Parse($"{listener.LocalEndpoint}"), timeoutSeconds: response is null ? 0.2 : 60);
        var errors = new List<ErrorCode>();

        for (var count = 0; count < 3; count++)
            platform.CreateBackendClient().Send(Operations.GetLatestVersion, Empty.Value, null, error => errors.Add(error.Code));
        Settle(platform);
        // Gives a second error for the same call the time to turn up, which would make the list
        // longer than three.
        Settle(platform);

        Assert.Equal([expected, expected, expected], errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_account_key_is_private_and_a_damaged_one_is_left_alone(bool openedAhead)
    {
        var server = StartServer();
        var platform = Connect(server);
        LogIn(platform);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyFile));

        platform.SignIn.SignOut();
        File.WriteAllText(KeyFile, "damaged");
        // A fresh platform opens the damaged key before signing in; otherwise the one that wrote
        // the key meets the damage at its next sign-in.
        if (openedAhead)
        {
            platform = Connect(server);
            platform.SignIn.OpenAhead();
        }

        string? refusal = null;
        platform.SignIn.SignIn(answer => refusal = answer);
        Settle(platform);

        Assert.Contains(AccountSignIn.KeyFileName, refusal);
        Assert.False(platform.SignIn.IsSignedIn);
        // A new key written over the damaged one would fail here.
        Assert.Equal("damaged", File.ReadAllText(KeyFile));
    }

    [Fact]
    public void A_key_opened_ahead_signs_in_to_the_same_account()
    {
        var server = StartServer();
        var player = AccountOf(Connect(server));

        var restarted = Connect(server);
        restarted.SignIn.OpenAhead();

        // Two missing answers would be equal too, so the first must be a real account.
        Assert.NotNull(player);
        Assert.Equal(player, AccountOf(restarted));
    }

    [Theory]
    [InlineData("1.7.1", "https://example.org/xq", true)]
    [InlineData("1.7.0.0", "https://example.org/xq", false)]
    [InlineData("1.8.0", "file:///bin/sh", false)]
    public void An_update_is_a_newer_version_with_a_web_page_to_open(string latest, string page, bool expected)
    {
        var platform = Connect(StartServer(Version.Parse(latest), new Uri(page)));

        platform.Updates.GetUpdateInfo(new Version(1, 7, 0), (info, _) =>
        {
            if (info!.IsUpdateAvailable)
                platform.Updates.StartUpdate(info, UpdateType.Immediate, _ => { });
        });
        Settle(platform);

        Assert.Equal(expected ? [new Uri(page)] : [], _opened);
    }

    [Fact]
    public void The_analytics_files_stay_bounded_and_keep_the_latest_event()
    {
        var analytics = Connect(server: null).Analytics;

        // About a million characters in all, written without a server, so that the folder holds
        // nothing but this platform's files.
        for (var count = 0; count < 1000; count++)
            analytics.SetUserProperty($"number {count}", new string('x', 1000));

        Assert.InRange(new DirectoryInfo(_folder).GetFiles().Sum(file => file.Length), 1, 2 * AnalyticsLog.MaxFileBytes);
        Assert.Contains("number 999", File.ReadLines(Path.Combine(_folder, AnalyticsLog.FileName)).Last());
    }

    /// <summary>
    /// A misspelt name, a scheme that is not for the web, a port above 65535 and a link to a local
    /// file.
    /// </summary>
    [Theory]
    [InlineData("""{"sever": "typo"}""", "sever")]
    [InlineData("""{"server": "ftp://host"}""", "ftp://host")]
    [InlineData("""{"mediationPort": 70000}""", "70000")]
    [InlineData("""{"discordInviteURL": "file:///bin/sh"}""", "file:///bin/sh")]
    public void A_bad_setting_is_reported_with_its_file(string json, string expected)
    {
        var path = Path.Combine(_folder, DeploymentSettings.FileName);
        File.WriteAllText(path, json);

        var error = Assert.Throws<InvalidDataException>(() => DeploymentSettings.Load(path));

        Assert.StartsWith(path, error.Message);
        Assert.Contains(expected, error.Message);
    }

    /// <summary>
    /// A bare host gets HTTP and port 7780, a given port is kept (80 is HTTP's default, so the two
    /// forms are equal), and a web address keeps its path: "/version" goes below "/xq" instead of
    /// replacing it.
    /// </summary>
    [Theory]
    [InlineData("ring.example", "http://ring.example:7780/version")]
    [InlineData("10.0.0.2:80", "http://10.0.0.2/version")]
    [InlineData("https://ring.example/xq/", "https://ring.example/xq/version")]
    public void A_server_is_a_host_or_a_web_address(string text, string expected) =>
        Assert.Equal(new Uri(expected), ServerAddress.Parse(text).Resolve("/version"));

    private static BackendClient LogIn(PlatformServices platform)
    {
        var client = platform.CreateBackendClient();
        platform.SignIn.SignIn(_ => { });
        // The login is sent from within a callback, so it starts only during an Update and needs
        // another round to be answered.
        platform.SignIn.RequestServerAuthCode(code =>
            client.Send(Operations.LoginWithAuthCode, new AuthCodeLoginRequest(Wire.DefaultTitleId, code, true), null, null));
        Settle(platform);
        Assert.True(client.IsClientLoggedIn);
        return client;
    }

    private static string? AccountOf(PlatformServices platform)
    {
        string? player = null;
        LogIn(platform).Send(Operations.GetAccountInfo, Empty.Value, info => player = info.PlayerId, null);
        Settle(platform);
        return player;
    }

    /// <summary>
    /// Three rounds, because a callback run by Update may send the next request of a chain. A
    /// request that hangs for a minute fails the test here.
    /// </summary>
    private static void Settle(PlatformServices platform)
    {
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.True(platform.WaitForRequests(TimeSpan.FromMinutes(1)));
            platform.Update();
        }
    }

    private static async Task AnswerEveryRequest(TcpListener listener, string response)
    {
        while (true)
        {
            using var socket = await listener.AcceptSocketAsync();
            var request = "";
            var buffer = new byte[4096];
            // Reads up to the closing brace of the JSON body, or until the client hangs up.
            // Closing a socket with unread input could reset the connection and cost the client
            // the reply.
            while (!request.EndsWith('}') && await socket.ReceiveAsync(buffer) is > 0 and var count)
                request += Encoding.ASCII.GetString(buffer, 0, count);
            // Each connection serves one request, and the added header tells the client not to use
            // it again. An empty response stays empty: nothing is sent before the socket closes.
            await socket.SendAsync(
                Encoding.ASCII.GetBytes(response.Replace("Content-Length", "Connection: close\r\nContent-Length")));
        }
    }

    private ServerAddress StartServer(Version? latest = null, Uri? page = null) =>
        Own(ServerHost.Start(new ServerOptions(_folder) { LatestVersion = latest, DownloadPage = page })).Address;

    private PlatformServices Connect(ServerAddress? server, double timeoutSeconds = 60) =>
        Own(new PlatformServices(new PlatformOptions(_folder, new DeploymentSettings(), server)
        {
            RequestTimeout = TimeSpan.FromSeconds(timeoutSeconds),
            OpenLink = _opened.Add,
        }));

    private T Own<T>(T disposable)
        where T : IDisposable
    {
        _owned.Push(disposable);
        return disposable;
    }
}
