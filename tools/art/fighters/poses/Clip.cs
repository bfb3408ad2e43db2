namespace XQ.Art.Fighters;

/// <summary>An animation of a sprite sheet, under the id by which the game asks for it.</summary>
public sealed record Clip(string Id, Pose[] Poses, float TimeBetweenSprites, bool Mirrored = false, bool PauseAtEnd = false)
{
    /// <summary>The gloves are up before the face, where they must also cover a hat that reaches down over it.</summary>
    public bool CoversFace { get; init; }
}
