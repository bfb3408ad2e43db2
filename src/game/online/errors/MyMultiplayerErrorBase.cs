using XQ.Localization;

namespace XQ.Multiplayer;

/// <summary>What went wrong online, in words for the player.</summary>
public abstract class MyMultiplayerErrorBase(string titleKey, string messageKey)
{
    public IMyLocalizedString Title => MyLocalization.Key(titleKey);

    public IMyLocalizedString Message => MyLocalization.Key(messageKey);

    /// <summary>For the log only.</summary>
    public virtual string ExtraData => "";
}
