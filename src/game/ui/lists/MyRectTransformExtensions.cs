/*
 * Counts how many corners of a rectangle lie on the screen; both checks read that count and also
 * need the object to be active.
 */
namespace XQ.UserInterface;

/// <summary>Whether a rectangle is on the screen, judged by its corners alone.</summary>
public static class MyRectTransformExtensions
{
    public static int CountCornersVisibleFrom(this UiRect rect)
    {
        var (min, max) = (rect.ScreenBounds.Min, rect.ScreenBounds.Max);
        // A corner pairs an x edge with a y edge, so one and two inside give 1 * 2 = 2.
        return (Within(min.X, Screen.Width) + Within(max.X, Screen.Width))
            * (Within(min.Y, Screen.Height) + Within(max.Y, Screen.Height));

        static int Within(float edge, float length) => edge >= 0 && edge < length ? 1 : 0;
    }

    public static bool IsVisibleFrom(this UiRect rect) => rect.ActiveInHierarchy && rect.CountCornersVisibleFrom() > 0;

    public static bool IsFullyVisibleFrom(this UiRect rect) => rect.ActiveInHierarchy && rect.CountCornersVisibleFrom() == 4;
}
