/*
 * Holds a three-part game version that can be read from the running assembly, an array or a
 * network event, and written out again as an array or as alternating keys and values. The event
 * constructor and ToRemoteEventParameters share the three keys, so both ends of a connection must
 * use the same ones. CompareVersions asks IsValid first and turns away a version with an unread
 * part.
 */
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ;

public sealed record MyXQGameVersion(int Major, int Minor, int Patch)
{
    public const string RemoteDataMajorKey = "VrMa";
    public const string RemoteDataMinorKey = "VrMi";
    public const string RemoteDataPatchKey = "VrPa";

    /// <summary>
    /// The fallback handed to GetValue; IsValid takes a part equal to it as missing.
    /// </summary>
    private const int Unread = -1;

    private static readonly Version Running = typeof(MyXQGameVersion).Assembly.GetName().Version!;

    /// <summary>The running version.</summary>
    public MyXQGameVersion() : this(Running.Major, Running.Minor, Running.Build)
    {
    }

    /// <summary>Anything but three numbers gives 0.0.0.</summary>
    public MyXQGameVersion(int[]? numbers) : this(0, 0, 0)
    {
        if (numbers is [var major, var minor, var patch])
            (Major, Minor, Patch) = (major, minor, patch);
        else
            Log.Error($"[MyXQGameVersion]: Could not construct gameversion from int array. Invalid count {numbers?.Length}.");
    }

    public MyXQGameVersion(MyNetworkEvent networkEvent) : this(
        networkEvent.GetValue(RemoteDataMajorKey, Unread),
        networkEvent.GetValue(RemoteDataMinorKey, Unread),
        networkEvent.GetValue(RemoteDataPatchKey, Unread))
    {
    }

    public bool IsValid => Major != Unread && Minor != Unread && Patch != Unread;

    public static MyXQGameVersion FromCurrent() => new();

    /// <summary>Where the other version stands relative to this one.</summary>
    public EMyGameVersionComparison CompareVersions(MyXQGameVersion? other, bool checkPatch)
    {
        if (other is not { IsValid: true })
            return EMyGameVersionComparison.Invalid;

        // Tuples compare from the major part down. Without checkPatch this version's own patch
        // replaces the other's, so the patches tie: 1.2.3 compared with 1.2.9 gives Equal, but
        // Higher with checkPatch.
        return (other.Major, other.Minor, checkPatch ? other.Patch : Patch).CompareTo((Major, Minor, Patch)) switch
        {
            < 0 => EMyGameVersionComparison.Lower,
            > 0 => EMyGameVersionComparison.Higher,
            0 => EMyGameVersionComparison.Equal,
        };
    }

    public int[] ToIntArray() => [Major, Minor, Patch];

    public object[] ToRemoteEventParameters() =>
        [RemoteDataMajorKey, Major, RemoteDataMinorKey, Minor, RemoteDataPatchKey, Patch];

    public override string ToString() => ToString(withV: true);

    public string ToString(bool withV) => $"{(withV ? "v" : "")}{Major}.{Minor}.{Patch}";
}
