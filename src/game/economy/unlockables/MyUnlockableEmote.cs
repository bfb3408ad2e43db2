/*
 * Wraps an emote entry for the collection.
 */
using XQ.Properties;

namespace XQ.Model;

public sealed class MyUnlockableEmote(MyUnlockableEmoteProperties properties, MyUnlockablesManager unlockablesManager)
    : MyUnlockableBase(properties, unlockablesManager)
{
    public MyUnlockableEmoteProperties Properties { get; } = properties;

    /// <summary>
    /// Needs at least one frame, because an empty array would throw here.
    /// </summary>
    public override Sprite GetPreviewSprite() => Properties.Frames[0];
}
