using OstrelNetCore.Data;
using XQ.Multiplayer;

namespace XQ.Tests.Online;

// Both ends of every other test share these classes, so only this one notices a change that an older game could not read.
public class WireFormatTests
{
    private const string Profile = "nn='' tw=0 tl=0 tlcc='' cui='' aui='' cri='' pi='' hid=''";

    [Fact]
    public void Each_message_keeps_its_id_reliability_keys_types_and_defaults()
    {
        var bare = new MyNetworkEvent(eventID: 0);
        (MyNetworkedUpdateBase Message, string Wire)[] catalogue =
        [
            (new MyUDPMediationServerTransferConnectionDataNetworkedUpdate(), "-11 reliable VrMa=1 VrMi=7 VrPa=0"),
            (MyInitialConnectionRequestNetworkedUpdate.FromRemoteData(bare), $"10 reliable {Profile}"),
            (MyInitialConnectionResponseNetworkedUpdate.FromRemoteData(bare), $"11 reliable {Profile}"),
            (MyLoadGameSceneWithMatchParametersNetworkedUpdate.FromRemoteData(bare),
                "12 reliable htcid=0 aid='' cuid='' crs=0 fcl=0"),
            (new MyPingNetworkedUpdate(), "13 reliable"),
            (MyGameStatusUpdateNetworkedUpdate.FromRemoteData(bare), "23 reliable gamestatus=status(0)"),
            (MyTimingNetworkedUpdate.FromRemoteData(bare), "24 once ugt=0f"),
            (MyGameEndedNetworkedUpdate.FromRemoteData(bare), "25 reliable xq=1 htw=0 wcid=-1 weid=-1L"),
            (new MyPlayAgainNetworkedUpdate(), "26 reliable"),
            (MyEntitySpawnNetworkedUpdate.FromRemoteData(bare), "30 reliable spawnpositionx=0f spawnpositiony=0f "
                + "spawnorientation=0 ownerclientid=-1 entitytype=0 entityid=-1L entityskin=0 ehid=''"),
            (MyEntityPositionUpdateNetworkedUpdate.FromRemoteData(bare), "32 once positionx=0f positiony=0f entityid=-1L"),
            (MyEntityStateUpdateNetworkedUpdate.FromRemoteData(bare),
                "33 once entityid=-1L movementx=0f movementy=0f orientation=0 es=1"),
            (MyPerformedAttackNetworkedUpdate.FromRemoteData(bare),
                "34 reliable atktp=1 px=0f py=0f po=0 eid=-1L umt=0f pri=False"),
            (MyPlayerEntityHitNetworkedUpdate.FromRemoteData(bare), "35 reliable humt=0f hat=0 hax=0f hay=0f hei=-1L aei=-1L"),
            (MyPlayerHealthChangeNetworkedUpdate.FromRemoteData(bare), "36 reliable nh=0 ei=-1L"),
            (MyAttackHitAcknowledgeNetworkedUpdate.FromRemoteData(bare), "37 reliable eid=-1L at=1 atid=-1L"),
            (MyPlayerEntityBlockedAttackNetworkedUpdate.FromRemoteData(bare), "38 reliable bei=-1L"),
            (MyPlayerPerformedEmoteStartNetworkedUpdate.FromRemoteData(bare), "41 reliable eid=-1 etid=-1L"),
            (MyPlayerPerformedEmoteStopNetworkedUpdate.FromRemoteData(bare), "42 reliable eid=-1 etid=-1L"),
        ];

        Assert.All(catalogue, entry => Assert.Equal(entry.Wire, Describe(entry.Message)));
    }

    private static string Describe(MyNetworkedUpdateBase message) =>
        $"{(int)message.RemoteEvent} {(message.SendAsReliablePacket ? "reliable" : "once")}"
        + string.Concat(message.ExportParameters().Chunk(2).Select(pair => $" {pair[0]}={Literal(pair[1])}"));

    private static string Literal(object? value) => value switch
    {
        int or bool => $"{value}",
        long => $"{value}L",
        float => $"{value}f",
        string => $"'{value}'",
        EMyWireGameStatus => $"status({value})",
        _ => $"{value?.GetType()}, which cannot travel",
    };
}
