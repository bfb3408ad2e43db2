namespace XQ.View;

public abstract class MyCharacterAnimationBase
{
    /// <summary>The name of the id that the animation's place in its definition gives it.</summary>
    public required string Id { get; init; }

    public required IReadOnlyList<Sprite> Frames { get; init; }

    /// <summary>For each frame, the gloves alone, if they are raised before the face and so before a hat.</summary>
    public IReadOnlyList<Sprite> GloveFrames { get; set; } = [];

    /// <summary>For each frame, the way from the fighter's origin to the top of its head.</summary>
    public required IReadOnlyList<Vector2> FrameHeadAttachmentOffsets { get; init; }

    public required float TimeBetweenSprites { get; init; }

    /// <summary>Plays once and stays on its last frame, instead of looping.</summary>
    public bool PauseAtEnd { get; init; }

    /// <summary>Zero for a frame that has none.</summary>
    public Vector2 GetHeadOffset(int frame, bool mirrored) =>
        (mirrored ? MirroredOffsets : FrameHeadAttachmentOffsets).ElementAtOrDefault(frame);

    protected virtual IReadOnlyList<Vector2> MirroredOffsets => [];
}
