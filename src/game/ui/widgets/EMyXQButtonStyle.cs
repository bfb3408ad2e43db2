namespace XQ.Enums;

public enum EMyXQButtonStyle
{
    DefaultWhite = 0,
    Red = 1,
    LightBlue = 2,
    SoftGreen = 3,

    /// <summary>The button keeps the look that its scene gave it.</summary>
    CustomScriptImage = 4,
}
