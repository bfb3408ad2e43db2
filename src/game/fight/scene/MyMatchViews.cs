using XQ.Popups;

namespace XQ.View;

/// <summary>What stands in an arena scene, for the bootstrapper of whichever kind of match is fought there.</summary>
public sealed class MyMatchViews
{
    public required MyRingViews Ring { get; init; }

    public required MyCrowdManagerView Crowd { get; init; }

    /// <summary>Stands at the ringside only during lessons.</summary>
    public required SceneObject TrainerObject { get; init; }

    public required MyXQCameraOperator CameraOperator { get; init; }

    public required MyGameCountdownView Countdown { get; init; }

    public required MyGameProfilesOverview Profiles { get; init; }

    public required MyGameTimeElement Clock { get; init; }

    public required MyHealthView PlayerHealth { get; init; }

    public required MyHealthView OpponentHealth { get; init; }

    public required MyGameEmotesManagerView Emotes { get; init; }

    public required MyGameEmoteSelectorView EmoteSelector { get; init; }

    public required MyTutorialManagerView Tutorial { get; init; }

    public required MyHUDRegionManagerView HudRegions { get; init; }

    public required MyPopupManagerView PopupHost { get; init; }
}
