namespace XQ.Art.Fighters;

/// <summary>The side a figure is seen from. The side view faces west.</summary>
public enum View
{
    Front,
    Side,
    Back,
}
