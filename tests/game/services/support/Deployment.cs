using System.Net.Http.Json;
using Microsoft.Extensions.Time.Testing;
using XQ.Platform;
using XQ.Protocol;
using XQ.Server;
using XQ.Testing;

namespace XQ.Tests;

/// <summary>
/// One real server behind a line that can be made to fail, and any number of devices that take turns to play on it.
/// </summary>
internal sealed class Deployment : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("xq-deployment-").FullName;
    private readonly ServerHost _server;

    public Deployment(Version? latestVersion = null)
    {
        _server = ServerHost.Start(new ServerOptions(Path.Combine(_folder, "server"))
        {
            Time = new FakeTimeProvider(Driver.StartOfTime),
            LatestVersion = latestVersion,
            DownloadPage = DownloadPage,
        });
        Line = new FaultyLine(_server.Address.Http);
    }

    public static Uri DownloadPage { get; } = new("https://example.org/download");

    public FaultyLine Line { get; }

    public ServerAddress Address => ServerAddress.Parse(Line.Address);

    public DriverOptions OptionsFor(string device) => new() { DataFolder = Path.Combine(_folder, device), Server = Address };

    public Driver Start(string device) => Driver.AtMainMenu(OptionsFor(device));

    /// <summary>Gives the player a record, without the rewards for it, whose popups would be in the way.</summary>
    public Driver Start(string device, string nickname, int wins)
    {
        var game = Start(device);
        game.Model.CurrencyRewarder.Release();
        game.Profile.Nickname = nickname;
        game.Profile.Statistics.GamesWon.Set(wins);
        return game;
    }

    /// <summary>Signs a new player in on the device, gives them a record, and quits.</summary>
    /// <returns>The player's id.</returns>
    public string CreatePlayer(string device, string nickname, int wins)
    {
        using var game = Start(device, nickname, wins);
        return game.SignIn().Settle().PlayFab.PlayFabID;
    }

    /// <summary>Signs in from this machine until the server turns it away, as a crowd on one network might.</summary>
    public void UseUpSignIns()
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var path = _server.Address.Resolve(Operations.LoginWithCustomId.Path);
        var login = new CustomIdLoginRequest(Wire.DefaultTitleId, "crowd", CreateAccount: true);
        while (http.PostAsJsonAsync(path, login, ProtocolJson.Default.CustomIdLoginRequest).Result.IsSuccessStatusCode)
        {
        }
    }

    /// <summary>Accounts that nobody plays, made over plain HTTP, which is quicker than a game for each.</summary>
    /// <returns>Their ids.</returns>
    public List<string> CreateAccounts(int count)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var path = _server.Address.Resolve(Operations.LoginWithCustomId.Path);
        return [.. Enumerable.Range(0, count).Select(number =>
        {
            var login = new CustomIdLoginRequest(Wire.DefaultTitleId, $"account {number}", CreateAccount: true);
            var reply = http.PostAsJsonAsync(path, login, ProtocolJson.Default.CustomIdLoginRequest).Result;
            return reply.Content.ReadFromJsonAsync(ProtocolJson.Default.LoginReply).Result!.PlayerId;
        })];
    }

    public void CopyAccount(string from, string to) => File.Copy(
        Path.Combine(_folder, from, AccountSignIn.KeyFileName),
        Path.Combine(Directory.CreateDirectory(Path.Combine(_folder, to)).FullName, AccountSignIn.KeyFileName),
        overwrite: true);

    public void Dispose()
    {
        Line.Dispose();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
