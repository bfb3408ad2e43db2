/*
 * Decides how long an ad runs and whether watching it earns a reward.
 */
namespace XQ.Platform;

public enum AdKind
{
    Rewarded,
    Interstitial,
}
