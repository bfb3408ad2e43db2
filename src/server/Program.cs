/*
 * Turns the command line into ServerOptions and runs the server until it is told to stop. Options
 * with a custom parser check their own text, a validator in Main checks the rest, and only a line
 * without errors reaches Serve, which starts the host, reports where it listens and waits. Serve
 * gives the exit code 0 after a stop and 1 if the server cannot start.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;

namespace XQ.Server;

internal static class Program
{
    /// <summary>
    /// The length check refuses IPv6: ::1 parses, but has 16 bytes. The ! is there because Parse
    /// gives null for bad text, after adding the error that keeps Serve from running.
    /// </summary>
    private static readonly Option<IPAddress> Listen = new("--listen")
    {
        Description = "The IPv4 address to listen on; 0.0.0.0 lets other machines in.",
        HelpName = "ADDRESS",
        DefaultValueFactory = _ => IPAddress.Loopback,
        CustomParser = result => Parse(result, "an IPv4 address", text =>
            IPAddress.TryParse(text, out var address) && address.GetAddressBytes().Length == 4 ? address : null)!,
    };

    private static readonly Option<string[]> PublicNames = new("--public-name")
    {
        Description = "A host that players give to --server, other than this machine's own name and addresses. May be repeated.",
        HelpName = "HOST",
    };

    private static readonly Option<IPAddress[]> Proxies = new("--proxy")
    {
        Description = "A reverse proxy in front of the server. Players who come through it are told apart by the address "
            + "that it adds to X-Forwarded-For. May be repeated.",
        HelpName = "ADDRESS",
        CustomParser = result => [.. result.Tokens.Select(token => IPAddress.TryParse(token.Value, out var address)
            ? address
            : Refuse(result, $"'{token.Value}' is not an IP address."))],
    };

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Without it a missing
    /// folder would yield no path, and the data would land under the current directory.
    /// </summary>
    private static readonly Option<string> DataDirectory = new("--data-dir")
    {
        Description = "The folder that holds the database.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "xq-server"),
    };

    private static readonly Option<ushort> Port = new("--port")
    {
        Description = "The TCP port for HTTP; 0 picks a free one.",
        DefaultValueFactory = _ => Wire.DefaultHttpPort,
    };

    private static readonly Option<ushort> MediationPort = new("--mediation-port")
    {
        Description = "The UDP port for mediation; 0 picks a free one.",
        DefaultValueFactory = _ => Wire.DefaultMediationPort,
    };

    private static readonly Option<string> TitleId = new("--title-id")
    {
        Description = "Only games whose settings name this title can log in.",
        DefaultValueFactory = _ => Wire.DefaultTitleId,
    };

    /// <summary>
    /// Version needs at least two parts, so 2.1 is accepted and 2 is refused.
    /// </summary>
    private static readonly Option<Version?> LatestVersion = new("--latest-version")
    {
        Description = "Games older than this version offer the player an update.",
        HelpName = "X.Y.Z",
        CustomParser = result => Parse(result, "a version", text => Version.TryParse(text, out var version) ? version : null),
    };

    private static readonly Option<Uri?> DownloadPage = new("--download-page")
    {
        Description = "The web page that the update offer opens.",
        HelpName = "URL",
        CustomParser = result =>
            Parse(result, "an http or https address", text => WebLink.TryParse(text, out var link) ? link : null),
    };

    private static Task<int> Main(string[] arguments)
    {
        var command = new RootCommand("The XQ Boxing server: accounts, cloud saves, friends, leaderboards and matchmaking.")
        {
            Listen, PublicNames, Proxies, DataDirectory, Port, MediationPort, TitleId, LatestVersion, DownloadPage,
        };
        command.Validators.Add(result =>
        {
            // Complains when exactly one of the two was given. Neither has a default value, so an
            // option that was left out has no result.
            if ((result.GetResult(LatestVersion) is null) != (result.GetResult(DownloadPage) is null))
                result.AddError($"{LatestVersion.Name} and {DownloadPage.Name} go together.");
            foreach (var name in result.GetValue(PublicNames) ?? [])
            {
                // Host names and bare IP addresses pass; a name with a port, such as host:80, does
                // not.
                if (Uri.CheckHostName(name) == UriHostNameType.Unknown)
                    result.AddError($"'{name}' is not a host name.");
            }
        });
        command.SetAction((line, stop) => Serve(OptionsFrom(line), stop));
        return command.Parse(arguments).InvokeAsync();
    }

    private static ServerOptions OptionsFrom(ParseResult line) => new(line.GetRequiredValue(DataDirectory))
    {
        Listen = line.GetRequiredValue(Listen),
        PublicNames = line.GetValue(PublicNames) ?? [],
        Proxies = line.GetValue(Proxies) ?? [],
        HttpPort = line.GetValue(Port),
        MediationPort = line.GetValue(MediationPort),
        TitleId = line.GetRequiredValue(TitleId),
        LatestVersion = line.GetValue(LatestVersion),
        DownloadPage = line.GetValue(DownloadPage),
        LogError = Console.Error.WriteLine,
    };

    private static async Task<int> Serve(ServerOptions options, CancellationToken stop)
    {
        try
        {
            using var server = ServerHost.Start(options);
            // The ports are claimed already, but the database and the HTTP server start in the
            // background; waiting here brings their failure into the catch below.
            await server.Ready;
            // Printed from the server's address, not the options, so that a port of 0 shows as the
            // one that was picked.
            Console.WriteLine($"Listening on {server.Address.Http} and UDP port {server.Address.MediationPort}.");
            if (!IPAddress.IsLoopback(options.Listen) || options.PublicNames.Count > 0)
            {
                var names = string.Join(", ", new ServerNames(options.PublicNames).All);
                Console.WriteLine($"Players can sign in at {names}. Any other name needs {PublicNames.Name}.");
            }

            Console.WriteLine($"Data is kept in {Path.GetFullPath(options.DataDirectory)}. Ctrl-C stops the server.");
            // A stop cancels this endless delay; SuppressThrowing lets the method go on to return
            // 0 instead of throwing.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (ServerStartException error)
        {
            await Console.Error.WriteLineAsync($"xq-server: {error.Message}");
            return 1;
        }
    }

    /// <summary>
    /// The address returned only completes the caller's expression; the added error keeps it from
    /// being used.
    /// </summary>
    private static IPAddress Refuse(ArgumentResult result, string error)
    {
        result.AddError(error);
        return IPAddress.None;
    }

    /// <summary>
    /// Reads just the first token, so it suits options with a single value. T must be a reference
    /// type: a failed parse to an int would give 0, not null, and go unreported.
    /// </summary>
    private static T? Parse<T>(ArgumentResult result, string expected, Func<string, T?> parse)
    {
        var text = result.Tokens[0].Value;
        var value = parse(text);
        if (value is null)
            result.AddError($"'{text}' is not {expected}.");
        return value;
    }
}
