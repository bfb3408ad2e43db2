namespace XQ.Art.Fighters;

/// <summary>An animation of a sprite sheet, under the id by which the game asks for it.</summary>
public sealed record Clip(string Id, Pose[] Poses, float TimeBetweenSprites, bool Mirrored = false, bool PauseAtEnd = false);
