/*
 * Gives the messages exchanged with the peer and the mediation server their numbers, of which two
 * are taken from MyMediationProtocol so that they follow its definitions.
 */
using OstrelNetCore;

namespace XQ.Enums;

/// <summary>The event ids on the wire.</summary>
public enum EMyRemoteEvent
{
    UDPMediationServerTransferConnectionData = MyMediationProtocol.TransferConnectionDataEventID,
    InvalidClientVersion = MyMediationProtocol.InvalidClientVersionEventID,
    ConnectionHandshake = -5,

    /// <summary>
    /// Written out because both players must agree on the ids: inserting or reordering members then
    /// shifts none of the others.
    /// </summary>
    InitialConnectRequest = 10,
    InitialConnectResponse = 11,
    LoadGameWithMatchParams = 12,
    Ping = 13,

    CountdownStarted = 20,
    OpponentReady = 21,
    CountdownCompleted = 22,
    UpdateGameStatus = 23,
    TimingUpdate = 24,
    GameEnded = 25,
    PlayAgainRequest = 26,

    EntitySpawn = 30,

    /// <summary>Reserved: never sent, and ignored.</summary>
    EntityDestroy = 31,
    EntityPositionUpdate = 32,
    EntityStateUpdate = 33,
    PlayerAttack = 34,
    PlayerHit = 35,
    PlayerHealthChange = 36,
    AcknowledgeHit = 37,
    PlayerBlockedAttack = 38,

    NetworkedClientDisconnect = 40,
    PlayerPerformedEmoteStart = 41,
    PlayerPerformedEmoteStop = 42,
}
