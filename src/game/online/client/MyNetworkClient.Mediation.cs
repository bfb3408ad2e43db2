using System.Net;
using System.Net.Sockets;
using OstrelNetCore;
using OstrelNetCore.Data;
using OstrelNetCore.Network;
using XQ.Enums;

namespace XQ.Multiplayer;

// Learning this player's own endpoints, which go into the matchmaking ticket.
public sealed partial class MyNetworkClient
{
    private const int UDPConnectionDataRequestAttemptsMax = 3;
    private const float SecondsToWaitForMediationReply = 2;

    private readonly DnsEndPoint _mediator;
    private IPEndPoint? _resolvedMediator;
    private Routine? _mediationRoutine;

    public event Action? UDPConnectionDataReceivedEvent;

    /// <summary>This player as the internet sees them; null until the mediation server has answered.</summary>
    public IPEndPoint? RemoteUDPEndPoint { get; private set; }

    /// <summary>This player as their own network sees them; known together with <see cref="RemoteUDPEndPoint"/>.</summary>
    public IPEndPoint? LocalUDPEndPoint { get; private set; }

    /// <summary>Ends in <see cref="UDPConnectionDataReceivedEvent"/> or in an error, in a later frame.</summary>
    public void RequestUDPConnectionData()
    {
        ResetMediation();
        _mediationRoutine = _routineRunner.StartRoutine(MediationRoutine());
    }

    private void ResetMediation()
    {
        _mediationRoutine?.Stop();
        (_resolvedMediator, RemoteUDPEndPoint, LocalUDPEndPoint) = (null, null, null);
    }

    /// <summary>A reply stops this routine, so reaching its end means that none came.</summary>
    private IEnumerator<Wait> MediationRoutine()
    {
        var lookUp = FindMediator();
        yield return Wait.Until(() => lookUp.IsCompleted);

        if (lookUp.Result is { } address)
        {
            _resolvedMediator = new IPEndPoint(address, _mediator.Port);
            _expectedSender = new MyExpectedSender(MyOstrelNet.InvalidClientID, address);
            ClientState = EMyClientState.WaitingMediation;
            for (var attempt = 0; attempt < UDPConnectionDataRequestAttemptsMax; attempt++)
                yield return Wait.For(AskMediator(_resolvedMediator));
        }

        RaiseMediatorUnreachable();
    }

    private IEnumerator<Wait> AskMediator(IPEndPoint mediator)
    {
        bool? acknowledged = null;
        var request = new MyUDPMediationServerTransferConnectionDataNetworkedUpdate();
        Send(request, mediator, () => acknowledged = true, () => acknowledged = false);
        yield return Wait.Until(() => acknowledged.HasValue);

        // The server resends its reply only a few times, and all of them may be lost.
        if (acknowledged == true) yield return Wait.RealSeconds(SecondsToWaitForMediationReply);
    }

    private async Task<IPAddress?> FindMediator()
    {
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(_mediator.Host, AddressFamily.InterNetwork).ConfigureAwait(false);
            return addresses.FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork);
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return null;
        }
    }

    private void OnMediationReply(MyNetworkEvent reply)
    {
        if (_mediationRoutine is not { IsRunning: true }) return;

        switch ((EMyRemoteEvent)reply.EventID)
        {
            case EMyRemoteEvent.UDPMediationServerTransferConnectionData when MyMediationProtocol.ReadReply(reply) is { } seen:
                _mediationRoutine.Stop();
                RemoteUDPEndPoint = seen;
                LocalUDPEndPoint = new(MyLocalAddress.GetLocalIPAddress(_resolvedMediator!), _ostrelNet.UDPLocalEndPoint!.Port);
                UDPConnectionDataReceivedEvent?.Invoke();
                break;
            case EMyRemoteEvent.InvalidClientVersion:
                _mediationRoutine.Stop();
                Log.Error("Invalid client version! Make sure the client is up to date, or wait for the server to be updated.");
                RaiseError(new MyInvalidGameVersionError());
                break;
        }
    }

    private void RaiseMediatorUnreachable() => RaiseError(new MyHostUnreachableError("UDPMediationServer"));
}
