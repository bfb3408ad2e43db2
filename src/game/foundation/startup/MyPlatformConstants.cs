using XQ.Enums;

namespace XQ;

public static class MyPlatformConstants
{
    /// <summary>Only players of the same build type are matched.</summary>
    public const string BuildTypeString = "RELEASE";

    public const int MaxFPSCapped = 30;
    public const int MaxFPSUncapped = 60;

    /// <summary>False in a build without account sign-in, push and analytics, where only a device can log in.</summary>
    public static bool HasAccountServices =>
#if DEVICE_SERVICES_ONLY
        false;
#else
        true;
#endif

    public static bool IsDevelopmentBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>The on-screen controls are always offered; the keys work beside them.</summary>
    public static EMyUserInterfaceType UserInterfaceType => EMyUserInterfaceType.ForceTouch;
}
