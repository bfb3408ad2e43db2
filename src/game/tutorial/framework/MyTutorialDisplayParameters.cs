using System.Diagnostics.CodeAnalysis;
using XQ.Enums;
using XQ.Localization;
using static XQ.Tutorial.MyTutorialBase;

namespace XQ.Tutorial;

/// <summary>All that the player sees, and may do, during one line of a tutorial.</summary>
public readonly record struct MyTutorialDisplayParameters
{
    /// <summary>Shows nothing, hides nothing, and leaves every control working.</summary>
    public static MyTutorialDisplayParameters Empty => default;

    public TutorialDisplayMode DisplayMode { get; init; }

    public IMyLocalizedString? Text { get; init; }

    public EMyHUDRegion? HiddenHUDRegions { get; init; }

    /// <summary>Shown although they are among the hidden ones.</summary>
    public EMyHUDRegion? ShowHUDRegionsOverride { get; init; }

    public MyTutorialPointTarget? PointTarget { get; init; }

    [MemberNotNullWhen(true, nameof(PointTarget))]
    public bool TutorialPointerVisible => PointTarget is not null;

    public TutorialPointerDisplayOverrideInfo TutorialPointerDisplayOverrides { get; init; }

    public bool UseModalBackground { get; init; }

    /// <summary>A control works exactly when its region shows.</summary>
    public EnabledControlFlags ControlFlags => new(
        IsRegionEnabled(EMyHUDRegion.MovementControls),
        IsRegionEnabled(EMyHUDRegion.KickAttackButton),
        IsRegionEnabled(EMyHUDRegion.PunchAttackButton),
        IsRegionEnabled(EMyHUDRegion.BlockButton));

    /// <summary>The trainer, with nothing of the HUD but his button.</summary>
    public static MyTutorialDisplayParameters TrainerLine(string key, params IMyLocalizedString[] parameters) => new()
    {
        DisplayMode = TutorialDisplayMode.Trainer,
        Text = MyLocalization.Key(key, parameters),
        HiddenHUDRegions = EMyHUDRegion.All,
        ShowHUDRegionsOverride = EMyHUDRegion.TrainerContinueButtons,
    };

    /// <summary>The text box, with nothing of the HUD.</summary>
    public static MyTutorialDisplayParameters TextBox(string key) => new()
    {
        DisplayMode = TutorialDisplayMode.TextBubble,
        Text = MyLocalization.Key(key),
        HiddenHUDRegions = EMyHUDRegion.All,
    };

    private bool IsRegionEnabled(EMyHUDRegion region) =>
        HiddenHUDRegions?.HasFlag(region) != true || ShowHUDRegionsOverride?.HasFlag(region) == true;

    public readonly record struct EnabledControlFlags(
        bool MovementEnabled, bool KickEnabled, bool PunchEnabled, bool BlockEnabled);
}
