/*
 * Names a direction whose number also picks a Vector2 component: 0 is X and 1 is Y.
 */
namespace XQ.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
