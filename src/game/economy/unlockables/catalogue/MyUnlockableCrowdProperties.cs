/*
 * Describes a crowd, listed under the arena it belongs to.
 */
using XQ.Enums;

namespace XQ.Properties;

public sealed record MyUnlockableCrowdProperties : MyUnlockableBaseProperties
{
    public required EMyUnlockableCrowdSize CrowdSize { get; init; }

    public required Sprite CrowdPreview { get; init; }
}
