/*
 * Tells whether a touch is starting, going on or ending.
 */
namespace XQ.Engine;

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}
