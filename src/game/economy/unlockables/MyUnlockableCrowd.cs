/*
 * Pairs a crowd entry with its arena. The arena type is passed in because the crowd's own
 * properties do not hold it.
 */
using XQ.Enums;
using XQ.Properties;

namespace XQ.Model;

public sealed class MyUnlockableCrowd(
    MyUnlockableCrowdProperties properties, MyUnlockablesManager unlockablesManager, EMyUnlockableArena linkedArena)
    : MyUnlockableBase(properties, unlockablesManager)
{
    public EMyUnlockableCrowdSize CrowdSize => properties.CrowdSize;

    public EMyUnlockableArena LinkedArena { get; } = linkedArena;

    public override Sprite GetPreviewSprite() => properties.CrowdPreview;
}
