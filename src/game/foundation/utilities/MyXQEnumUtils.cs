/*
 * Converts facings to unit vectors with north as positive y, and turns, reverses or maps them to
 * values. Turning relies on the enum's clockwise numbering from 0.
 */
using XQ.Enums;

namespace XQ;

public static class MyXQEnumUtils
{
    /// <summary>
    /// Must equal the number of facings, since turns wrap around at it.
    /// </summary>
    private const int Facings = 4;

    /// <summary>
    /// An undefined facing gives the zero vector, but with inverse set it first becomes North and
    /// gives (0, 1).
    /// </summary>
    public static Vector2 GetOrientationVector(this EMyOrientation orientation, bool inverse = false) =>
        (inverse ? orientation.GetOppositeOrientation() : orientation) switch
        {
            EMyOrientation.North => new(0, 1),
            EMyOrientation.East => new(1, 0),
            EMyOrientation.South => new(0, -1),
            EMyOrientation.West => new(-1, 0),
            _ => Vector2.Zero,
        };

    /// <summary>
    /// The default arm serves South, and also turns undefined values into North.
    /// </summary>
    public static EMyOrientation GetOppositeOrientation(this EMyOrientation orientation) => orientation switch
    {
        EMyOrientation.North => EMyOrientation.South,
        EMyOrientation.East => EMyOrientation.West,
        EMyOrientation.West => EMyOrientation.East,
        _ => EMyOrientation.North,
    };

    public static T Choose<T>(this EMyOrientation orientation, T north, T east, T south, T west) => orientation switch
    {
        EMyOrientation.East => east,
        EMyOrientation.South => south,
        EMyOrientation.West => west,
        _ => north,
    };

    /// <param name="displace">Quarter turns, clockwise when positive.</param>
    public static EMyOrientation DisplaceOrientation(this EMyOrientation orientation, int displace) =>
        (EMyOrientation)(((int)orientation + displace % Facings + Facings) % Facings);

    /// <summary>
    /// West turned by 1 is (3 + 1 + 4) % 4 = 0, North, so (0, 1). North turned by -5 is (0 - 1 + 4)
    /// % 4 = 3, West, so (-1, 0).
    /// </summary>
    public static Vector2 DisplacedOrientationVector(this EMyOrientation orientation, int displace) =>
        orientation.DisplaceOrientation(displace).GetOrientationVector();
}
