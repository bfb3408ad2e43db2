namespace XQ.Art.Fighters;

/// <summary>How a sleeve or a trouser leg is tailored.</summary>
/// <param name="Length">How much of the limb it covers: 0.5 ends at the elbow or the knee.</param>
/// <param name="Slack">How far it stands off the limb, in pixels.</param>
public readonly record struct Cut(float Length, float Slack, bool Hemmed = false, bool Piped = false)
{
    public static readonly Cut Trunks = new(0.42f, 0.9f, Hemmed: true);
    public static readonly Cut Shorts = new(0.34f, 0.5f, Hemmed: true);
    public static readonly Cut Fitted = new(0.97f, 0.1f);
    public static readonly Cut Loose = new(0.85f, 0.7f);
    public static readonly Cut Striped = new(0.95f, 0.5f, Piped: true);
}
