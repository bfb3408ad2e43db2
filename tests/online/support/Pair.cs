using System.Net;
using XQ.Server;

namespace XQ.Online.Tests;

/// <summary>Two games and a real server, all on loopback.</summary>
internal sealed class Pair : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("xq-online-");
    private readonly ServerHost _server;
    private readonly BadRouter[] _routers = [];

    /// <param name="mishaps">What happens between the two games; without it they talk directly.</param>
    public Pair(Mishaps? mishaps = null)
    {
        _server = ServerHost.Start(new ServerOptions(Folder("server")));
        var mediator = new IPEndPoint(IPAddress.Loopback, _server.Address.MediationPort);
        if (mishaps is not null)
        {
            _routers = [new("127.0.0.2", mediator, mishaps), new("127.0.0.3", mediator, mishaps)];
            _routers[0].Start(_routers[1]);
            _routers[1].Start(_routers[0]);
        }

        Ann = new Player(Folder("ann"), _server.Address, _routers.FirstOrDefault()?.EndPoint ?? mediator);
        Bob = new Player(Folder("bob"), _server.Address, _routers.LastOrDefault()?.EndPoint ?? mediator);
    }

    public Player Ann { get; }

    public Player Bob { get; }

    public Task<string[]> Both(params string[] orders) => Task.WhenAll(Ann.Do(orders), Bob.Do(orders));

    /// <summary>The second to search is paired at once, and the first hears of it only at its next poll.</summary>
    public async Task Meet(Player first)
    {
        await Both("await menu");
        await first.Do("search");
        await (first == Ann ? Bob : Ann).Do("search");
        await Both("await match");
    }

    /// <summary>Both fight for all they are worth, and must see the same knock-out.</summary>
    public async Task FightToKnockOut()
    {
        var results = await Both("fight", "result");

        Assert.Equal(results[0], results[1]);
        Assert.Matches(@"^health (0:\d|\d:0), winner (0|1|-1)$", results[0]);
    }

    public void Dispose()
    {
        Ann.Dispose();
        Bob.Dispose();
        Array.ForEach(_routers, router => router.Dispose());
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private string Folder(string name) => Path.Combine(_folder.FullName, name);
}
