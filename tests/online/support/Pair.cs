using System.Net;
using Microsoft.Extensions.Time.Testing;
using XQ.Server;
using XQ.Testing;

namespace XQ.Online.Tests;

/// <summary>Two games and a real server that talk over real sockets, with their three clocks in lockstep.</summary>
internal sealed class Pair : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("xq-online-");
    private readonly ServerHost _server;
    private readonly BadRouter[] _routers = [];

    public Pair(Network network = Network.Loopback)
    {
        var address = network == Network.BehindRouters ? IPAddress.Parse("203.0.113.1") : IPAddress.Loopback;
        _server = ServerHost.Start(new ServerOptions(Folder("server")) { Listen = address, Time = Clock });
        var mediator = new IPEndPoint(address, _server.Address.MediationPort);
        if (network is Network.Slow or Network.Bad)
        {
            var mishaps = new Mishaps(Clock, chance: network == Network.Bad ? 0.2 : 0, delayMilliseconds: 150);
            _routers = [new("127.0.0.2", mediator, mishaps, Clock), new("127.0.0.3", mediator, mishaps, Clock)];
            _routers[0].Start(_routers[1]);
            _routers[1].Start(_routers[0]);
        }

        Ann = Launch("ann", _routers.FirstOrDefault());
        Bob = Launch("bob", _routers.LastOrDefault());

        Player Launch(string name, BadRouter? router)
        {
            string[] atHome = network == Network.BehindRouters ? ["ip", "netns", "exec", name] : [];
            string[] arguments = [Folder(name), $"{_server.Address.Http}", $"{router?.EndPoint ?? mediator}"];
            return new([.. atHome, "dotnet", typeof(Lockstep).Assembly.Location, .. arguments]);
        }
    }

    public FakeTimeProvider Clock { get; } = new(Driver.StartOfTime);

    public Player Ann { get; }

    public Player Bob { get; }

    /// <summary>A file of this run's, which is gone with it.</summary>
    public string Folder(string name) => Path.Combine(_folder.FullName, name);

    /// <returns>The answer to the last order.</returns>
    public async Task<string> Do(Player player, params string[] orders)
    {
        player.Tell(orders);
        await PlayOn();
        return player.Answer;
    }

    /// <summary>
    /// Whatever this player sends his opponent in so many frames, from the given frame to come on, is lost on its way. The
    /// frames are those that the next orders play, the first of them frame 1.
    /// </summary>
    public void LoseFrom(Player sender, int fromFrame, int frames) =>
        RouterTo(sender).Lose(Frames(fromFrame - 0.5), Frames(frames));

    /// <summary>
    /// Whatever this player sends his opponent in so many frames, counted as for <see cref="LoseFrom"/>, comes so many frames
    /// late, after what he sent later; or, as many frames fewer than none, early, with what he sent before.
    /// </summary>
    public void DelayFrom(Player sender, int fromFrame, int frames, int framesLate) =>
        RouterTo(sender).Delay(Frames(fromFrame - 0.5), Frames(frames), Frames(framesLate));

    public async Task<(string Ann, string Bob)> Both(params string[] orders)
    {
        Ann.Tell(orders);
        Bob.Tell(orders);
        await PlayOn();
        return (Ann.Answer, Bob.Answer);
    }

    /// <summary>The second to search is paired at once, and the first hears of it only at its next poll.</summary>
    public async Task Meet(Player first)
    {
        await Both("await menu");
        await Do(first, "click play_now", "await ticket");
        await Do(Other(first), "click play_now", "await ticket");
        await Both("await match");
    }

    /// <summary>Meets, waits for the bell, and has both write down every frame from then on.</summary>
    /// <returns>The two traces.</returns>
    public async Task<(string Ann, string Bob)> Trace()
    {
        await Meet(first: Ann);
        var traces = (Ann: Folder("ann.csv"), Bob: Folder("bob.csv"));
        await Both("await bell");
        await Do(Bob, $"trace {traces.Bob}");
        await Do(Ann, $"trace {traces.Ann}");
        return traces;
    }

    /// <summary>The other one only stands there, so there is just one right result, which both must see.</summary>
    public async Task KnockOutBy(Player winner)
    {
        var result = await Do(winner, "role") == "host" ? "health 6:0, winner 0" : "health 0:6, winner 1";
        winner.Tell("fight");
        Other(winner).Tell("await bell");
        await PlayOn();
        Assert.Equal((result, result), await Both("result"));
    }

    public void Dispose()
    {
        Ann.Dispose();
        Bob.Dispose();
        Array.ForEach(_routers, router => router.Dispose());
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private async Task PlayOn()
    {
        while (Ann.IsBusy || Bob.IsBusy)
        {
            await Ann.AwaitFrameEnd();
            await Bob.AwaitFrameEnd();
            RouteBetweenFrames();
            await Ann.PlayFrame();
            await Bob.PlayFrame();
        }
    }

    private void RouteBetweenFrames()
    {
        Array.ForEach(_routers, router => router.TakeIn());
        Clock.Advance(TimeSpan.FromSeconds(1.0 / Lockstep.FrameRate));
        Array.ForEach(_routers, router => router.HandOver());
    }

    // A window of frames opens half a frame early: the clock stands at each frame's time while the frame is played.
    private static TimeSpan Frames(double count) => TimeSpan.FromSeconds(count / Lockstep.FrameRate);

    private BadRouter RouterTo(Player sender) => _routers[sender == Ann ? 1 : 0];

    private Player Other(Player player) => player == Ann ? Bob : Ann;
}
