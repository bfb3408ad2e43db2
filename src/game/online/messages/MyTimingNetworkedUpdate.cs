/*
 * Carries the host's match clock as one float, read as 0 when missing.
 */
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>The host's match clock, sent every frame of play.</summary>
public sealed record MyTimingNetworkedUpdate(float UnscaledMatchTime) : MyNetworkedUpdateBase
{
    private const string UnscaledMatchTimeKey = "ugt";

    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.TimingUpdate;

    /// <summary>
    /// The next frame brings a newer time, so resending a lost one would only deliver an outdated
    /// clock.
    /// </summary>
    public override bool SendAsReliablePacket => false;

    public override bool IsWellFormed => IsPlausible(UnscaledMatchTime);

    public static MyTimingNetworkedUpdate FromRemoteData(MyNetworkEvent data) => new(data.GetValue(UnscaledMatchTimeKey, 0f));

    public override object?[] ExportParameters() => [UnscaledMatchTimeKey, UnscaledMatchTime];
}
