namespace XQ.Engine;

public enum ImageFit
{
    /// <summary>A sprite with a border stretches. Any other is centred at <see cref="Image.Zoom"/>, or less to fit.</summary>
    Natural,

    Stretch,

    /// <summary>Centred, and enlarged by the greatest whole number that fits.</summary>
    Largest,

    /// <summary>With the sprite's pivot on the rectangle's, so that trimmed frames of an animation line up.</summary>
    OnPivot,
}
