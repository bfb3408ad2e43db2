using System.Diagnostics;

namespace XQ.Online.Tests;

/// <summary>A game in a process of its own, which takes the orders that tests/player knows.</summary>
internal sealed class Player(string[] command) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly Process _process = Process.Start(new ProcessStartInfo(command[0], command[1..])
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    private readonly Queue<string> _orders = [];
    private string? _currentOrder;
    private bool _hasLeft;

    public bool IsBusy => _currentOrder is not null || _orders.Count > 0;

    /// <summary>To the last order that was carried out.</summary>
    public string Answer { get; private set; } = "";

    public void Tell(params string[] orders) => Array.ForEach(orders, _orders.Enqueue);

    /// <summary>Waits for the end of the game's frame; the game then waits for its turn.</summary>
    public async Task AwaitFrameEnd()
    {
        if (_hasLeft) return;

        var answer = await _process.StandardOutput.ReadLineAsync().WaitAsync(Patience)
            ?? throw new InvalidOperationException($"{_currentOrder}: {await _process.StandardError.ReadToEndAsync()}");
        if (answer.Length > 0) (Answer, _currentOrder) = (answer, null);
    }

    /// <summary>Lets the game run its next frame, with the next order if it is through with the last.</summary>
    public async Task PlayFrame()
    {
        if (_hasLeft) return;

        var order = _currentOrder is null && _orders.TryDequeue(out _currentOrder) ? _currentOrder : "";
        await _process.StandardInput.WriteLineAsync(order);
    }

    /// <summary>Closes the game as a player would.</summary>
    /// <returns>The exit code.</returns>
    public async Task<int> Quit()
    {
        _hasLeft = true;
        _process.StandardInput.Close();
        await _process.WaitForExitAsync().WaitAsync(Patience);
        return _process.ExitCode;
    }

    public void Kill()
    {
        _hasLeft = true;
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
