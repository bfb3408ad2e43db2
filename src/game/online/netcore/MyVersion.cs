/*
 * Converts a three-part version to and from event parameters through shared public keys.
 */
using OstrelNetCore.Data;

namespace OstrelNetCore;

/// <summary>A version as it travels to the mediation server.</summary>
public readonly record struct MyVersion(int Major, int Minor, int Patch)
{
    public const string RemoteDataMajorKey = "VrMa";
    public const string RemoteDataMinorKey = "VrMi";
    public const string RemoteDataPatchKey = "VrPa";

    /// <summary>
    /// Each missing or non-integer part reads as -1 on its own: an event with only major 2 and
    /// minor 5 gives v2.5.-1.
    /// </summary>
    public static MyVersion FromRemoteData(MyNetworkEvent data) =>
        new(data.GetValue(RemoteDataMajorKey, -1), data.GetValue(RemoteDataMinorKey, -1), data.GetValue(RemoteDataPatchKey, -1));

    public object?[] ExportParameters() => [RemoteDataMajorKey, Major, RemoteDataMinorKey, Minor, RemoteDataPatchKey, Patch];

    public override string ToString() => $"v{Major}.{Minor}.{Patch}";
}
