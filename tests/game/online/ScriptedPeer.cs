using System.Net;
using OstrelNetCore.Data;
using XQ.Enums;
using XQ.Model;
using XQ.Model.Multiplayer;
using XQ.Multiplayer;
using XQ.Testing;
using XQ.Tests.Udp;

namespace XQ.Tests.Online;

/// <summary>
/// The other end of the real game's socket. It speaks in the numbers and keys of the wire, says only what a test tells it to,
/// and waits until the game has it, so that the manual clock never outruns the network.
/// </summary>
internal sealed class ScriptedPeer : IDisposable
{
    private const int Ack = -10000;
    private const int Ping = 13;

    private readonly RawPeer _socket = new();
    private readonly HashSet<string> _receivedIds = [];
    private long _lastId;
    private IPEndPoint? _knownEndPoint;

    public ScriptedPeer(bool gameIsHost)
    {
        ClientID = gameIsHost ? 1 : 0;
        Game = Driver.AtMainMenu();
    }

    public Driver Game { get; }

    /// <summary>The peer's client id, which is also its fighter's entity id.</summary>
    public int ClientID { get; }

    /// <summary>A peer that has gone acknowledges nothing.</summary>
    public bool IsGone { get; set; }

    /// <summary>What the game has sent, without copies.</summary>
    public List<MyNetworkEvent> Heard { get; } = [];

    public IPEndPoint EndPoint => _socket.EndPoint;

    public IPEndPoint GamesEndPoint => _socket.LastSender ?? _knownEndPoint!;

    public MyNetworkClient Client => Game.Model.NetworkClient;

    public MyMultiplayerGame Match => Game.Model.GetGameInstance<MyMultiplayerGame>()!;

    public EMyGameStatus? Status => Game.Model.Game?.GameState.GameStatus;

    public static ScriptedPeer InFight(bool gameIsHost)
    {
        var peer = new ScriptedPeer(gameIsHost);
        try
        {
            return peer.Knock().Introduce().RingBell();
        }
        catch
        {
            // Or no later test could start a game.
            peer.Dispose();
            throw;
        }
    }

    /// <summary>As when matchmaking has named this peer.</summary>
    public ScriptedPeer Knock(IPEndPoint? lan = null)
    {
        Client.StartListening();
        Client.ConnectToPeer(lan, EndPoint, isHost: ClientID == 1);
        return this;
    }

    /// <summary>Learns where the game is without having been knocked at.</summary>
    public ScriptedPeer Reach(IPEndPoint game)
    {
        _knownEndPoint = game;
        return this;
    }

    /// <summary>The handshake, up to the start of loading.</summary>
    public ScriptedPeer Introduce(int wins = 0, string? nickname = "Rival", string? arena = "boxing_gym_tutorial")
    {
        object?[] profile = ["nn", nickname, "tw", wins, "pi", "RIVAL", "aui", arena];
        if (ClientID == 1) return Until(-5).Say(10, profile).Until(12);

        return Until(10).Say(11, profile).Say(12, "htcid", 0, "aid", arena, "crs", 7);
    }

    /// <summary>From loading to the first second of the fight, with the fighters within reach of each other.</summary>
    public ScriptedPeer RingBell()
    {
        if (ClientID == 1)
        {
            Say(23, "gamestatus", (EMyWireGameStatus)2).Until(22);
        }
        else
        {
            Until(21);
            foreach (var id in (int[])[0, 1])
                Say(30, "spawnpositionx", 5f + 6 * id, "spawnpositiony", 4.5f, "ownerclientid", id, "entityid", (long)id);
            Say(20).Say(22);
        }

        Play(1);
        Place(Game.Player, new(7, 4), EMyOrientation.East);
        Place(Game.Opponent, new(9, 4), EMyOrientation.West);
        Heard.Clear();
        return this;
    }

    /// <summary>Sends an event, and runs the frame in which the game takes it.</summary>
    public ScriptedPeer Say(int eventID, params object?[] parameters)
    {
        _socket.Send(GamesEndPoint, eventID, [.. parameters, "ClientID", ClientID]);
        return Frame();
    }

    /// <summary>Sends these bytes as they are, from the peer's own socket.</summary>
    public ScriptedPeer SayRaw(byte[] datagram)
    {
        _socket.Send(GamesEndPoint, datagram);
        return Frame();
    }

    public ScriptedPeer Play(float seconds)
    {
        var end = Time.UnscaledNow + seconds;
        return Until(() => Time.UnscaledNow >= end, seconds + 1);
    }

    public ScriptedPeer Until(int eventID) => Until(() => Count(eventID) > 0);

    public ScriptedPeer Until(Func<bool> condition, float seconds = 20)
    {
        for (var end = Time.UnscaledNow + seconds; !condition(); Frame())
            Assert.True(Time.UnscaledNow < end, $"Waited in vain, with the match {Status}.\n{Sight.Summary}");
        return this;
    }

    public int Count(int eventID) => Heard.Count(heard => heard.EventID == eventID);

    public MyNetworkEvent Last(int eventID) => Heard.Last(heard => heard.EventID == eventID);

    public void Dispose()
    {
        Game.Dispose();
        _socket.Dispose();
    }

    private static void Place(MyPlayerEntityBaseModel fighter, Vector2 position, EMyOrientation facing)
    {
        fighter.SetPosition(position);
        fighter.SetOrientation(facing);
    }

    private ScriptedPeer Frame()
    {
        while (_socket.HasMail) Hear(_socket.Receive());
        if (!IsGone && GamesEndPoint is not null && Client.ClientID >= 0) WaitUntilGameHasEverything();
        Game.Step();
        return this;
    }

    /// <summary>The game takes datagrams one by one, so once it has acknowledged a ping, all before it are in its pump.</summary>
    private void WaitUntilGameHasEverything()
    {
        var id = $"{++_lastId:x16}";
        _socket.Send(GamesEndPoint, Ping, "ClientID", ClientID, "Reliable", id);
        for (MyNetworkEvent answer; (answer = _socket.Receive()).GetValue("Reliable", "") != id;) Hear(answer);
    }

    private void Hear(MyNetworkEvent heard)
    {
        var id = heard.GetValue("Reliable", null);
        if (id is null || _receivedIds.Add(id)) Heard.Add(heard);
        if (id is not null && heard.EventID != Ack && !IsGone) _socket.Send(GamesEndPoint, Ack, "Reliable", id);
    }
}
