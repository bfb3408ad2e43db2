/*
 * Distinguishes working analytics from analytics whose file cannot be written.
 */
namespace XQ.Platform;

public enum AnalyticsStatus
{
    Available,
    FileNotWritable,
}
