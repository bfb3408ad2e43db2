/*
 * The way a chair faces; Chair builds names from these spellings.
 */
namespace XQ.Art.Arenas.Crowd;

public enum Facing
{
    North,
    East,
    South,
    West,
}
