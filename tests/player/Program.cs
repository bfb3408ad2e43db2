using System.Collections.Concurrent;
using System.Net;
using XQ.Platform;
using XQ.Protocol;
using XQ.Testing;

// The real game without a window, in real time and in a process of its own, so that two of it can fight each other.
// It takes one order a line from its input, answers each with one line, and quits the game at the end of the input.
if (args is not [var dataFolder, var server, var mediation])
{
    Console.Error.WriteLine("Usage: XQ.Player DATA-FOLDER SERVER MEDIATION-ADDRESS:PORT");
    return 2;
}

var mediator = IPEndPoint.Parse(mediation);
try
{
    using var game = Driver.AtMainMenu(new()
    {
        DataFolder = dataFolder,
        RealTime = true,
        Seed = Environment.ProcessId,
        Server = ServerAddress.Parse(server),
        Settings = new DeploymentSettings(MediationHost: mediator.Address.ToString(), MediationPort: mediator.Port),
    });
    var player = new OnlinePlayer(game);
    using var orders = new BlockingCollection<string>();
    new Thread(() => ReadOrders(orders)) { IsBackground = true }.Start();
    while (!orders.IsCompleted)
    {
        if (orders.TryTake(out var order)) Console.WriteLine(player.Obey(order));
        else game.Step();
    }

    return 0;
}
catch (DriverException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static void ReadOrders(BlockingCollection<string> orders)
{
    while (Console.ReadLine() is { } order) orders.Add(order);
    orders.CompleteAdding();
}
