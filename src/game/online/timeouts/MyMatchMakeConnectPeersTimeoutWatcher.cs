/*
 * Gives a connection attempt a deadline that each change of the client's state moves to five
 * seconds from then; the base class polls it every frame.
 */
using XQ.Multiplayer;

namespace XQ.Model;

/// <summary>Times out when a connection that is being made stands still.</summary>
public sealed class MyMatchMakeConnectPeersTimeoutWatcher(MyRoutineRunner runner, Action timedOut, MyNetworkClient networkClient)
    : MyOperationTimeoutWatcherBase(runner, timedOut)
{
    public const double TimeoutOnStateChange = 5;

    private MyNetworkClient.EMyClientState _cachedClientState;

    protected override void TryUpdateTimeoutTime()
    {
        // A null TimeoutTime means a fresh start, which sets the deadline even if the state equals
        // the cached one.
        if (TimeoutTime is not null && networkClient.ClientState == _cachedClientState) return;

        _cachedClientState = networkClient.ClientState;
        TimeoutTime = Time.UtcNow.AddSeconds(TimeoutOnStateChange);
    }
}
