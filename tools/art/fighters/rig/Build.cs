namespace XQ.Art.Fighters;

/// <summary>A physique, in pixels.</summary>
/// <param name="Shoulders">How far each shoulder stands from the spine.</param>
public readonly record struct Build(int Shoulders, float ArmRadius, float LegRadius)
{
    public static readonly Build Slim = new(5, 2.2f, 2.5f);
    public static readonly Build Athletic = new(7, 2.7f, 2.8f);
    public static readonly Build Heavy = new(8, 3.4f, 3.3f);
}
