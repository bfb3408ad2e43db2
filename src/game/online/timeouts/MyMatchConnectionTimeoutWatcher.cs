using XQ.Multiplayer;

namespace XQ.Model;

/// <summary>Times out when the peer has been silent for ten seconds. Pings and acknowledgements count as signs of life.</summary>
public sealed class MyMatchConnectionTimeoutWatcher(MyRoutineRunner runner, Action timedOut, MyNetworkClient networkClient)
    : MyOperationTimeoutWatcherBase(runner, timedOut)
{
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(10);

    protected override void TryUpdateTimeoutTime() =>
        TimeoutTime = networkClient.LastReceivedNetworkedEventDateTime + LongestSilence;
}
