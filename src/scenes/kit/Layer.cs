namespace XQ.Scenes;

/// <summary>The canvases, from back to front.</summary>
public enum Layer
{
    Backdrop,
    Hud,

    /// <summary>Dims the HUD during a lesson, but not the popups that the lesson is about.</summary>
    TutorialBackground,
    Popups,

    /// <summary>The trainer, the text box and the pointing hand.</summary>
    Tutorial,

    /// <summary>The curtain between two scenes.</summary>
    Loader,

    /// <summary>What a phone would lay over the whole game: payments and advertisements.</summary>
    System,
}
