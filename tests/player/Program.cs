using System.Net;
using XQ.Platform;
using XQ.Protocol;
using XQ.Testing;

// The real game without a window, in a process of its own, so that two of it can fight each other.
if (args is not [var dataFolder, var server, var mediation])
{
    Console.Error.WriteLine("Usage: XQ.Player DATA-FOLDER SERVER MEDIATION-ADDRESS:PORT");
    return 2;
}

var mediator = IPEndPoint.Parse(mediation);
var lockstep = new Lockstep();
OnlinePlayer? player = null;
using var game = Driver.AtMainMenu(new()
{
    DataFolder = dataFolder,
    FrameRate = Lockstep.FrameRate,
    BeforeFrame = () =>
    {
        player?.BeforeFrame();
        lockstep.AwaitTurn();
    },
    Server = ServerAddress.Parse(server),
    RequestTimeout = TimeSpan.FromMinutes(2),
    Settings = new DeploymentSettings(MediationHost: mediator.Address.ToString(), MediationPort: mediator.Port),
});

using var online = player = new OnlinePlayer(game);
while (!lockstep.HasEnded)
{
    if (lockstep.TakeOrder() is { } order) lockstep.Answer(online.Obey(order));
    else game.Step();
}

return 0;
