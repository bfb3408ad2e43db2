using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>One message of a match. A key that is missing, or holds another type, reads as its default.</summary>
public abstract record MyNetworkedUpdateBase
{
    protected const long NoEntity = -1;

    // Far beyond any ring or match, yet small enough that nothing computed from it overflows.
    private const float LargestPlausible = 1e6f;

    public abstract EMyRemoteEvent RemoteEvent { get; }

    public virtual bool SendAsReliablePacket => true;

    /// <summary>False for values that no honest peer sends. Such a message is ignored.</summary>
    public virtual bool IsWellFormed => true;

    /// <summary>Keys and values in turn, in the order of the wire.</summary>
    public virtual object?[] ExportParameters() => [];

    protected static string ReadText(MyNetworkEvent data, string key) => data.GetValue(key, "") ?? "";

    protected static Vector2 ReadVector(MyNetworkEvent data, string xKey, string yKey) =>
        new(data.GetValue(xKey, 0f), data.GetValue(yKey, 0f));

    /// <summary>False for what is not a number, too.</summary>
    protected static bool IsPlausible(float number) => MathF.Abs(number) <= LargestPlausible;

    protected static bool IsPlausible(Vector2 vector) => IsPlausible(vector.X) && IsPlausible(vector.Y);
}
