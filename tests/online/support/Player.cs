using System.Diagnostics;
using System.Net;
using XQ.Protocol;

namespace XQ.Online.Tests;

/// <summary>A game in a process of its own, which takes the orders that tests/player knows.</summary>
internal sealed class Player(string dataFolder, ServerAddress server, IPEndPoint mediator) : IDisposable
{
    private readonly Process _process = Process.Start(new ProcessStartInfo(
        "dotnet", [Path.Combine(AppContext.BaseDirectory, "XQ.Player.dll"), dataFolder, $"{server.Http}", $"{mediator}"])
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    /// <returns>The answer to the last order.</returns>
    public async Task<string> Do(params string[] orders)
    {
        var answer = "";
        foreach (var order in orders)
        {
            await _process.StandardInput.WriteLineAsync(order);
            answer = await _process.StandardOutput.ReadLineAsync()
                ?? throw new InvalidOperationException($"\"{order}\" failed: {await _process.StandardError.ReadToEndAsync()}");
        }

        return answer;
    }

    /// <summary>Closes the game as a player would.</summary>
    public void Quit() => _process.StandardInput.Close();

    public void Kill() => _process.Kill();

    public void Dispose()
    {
        Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
