/*
 * Adds a second set of head offsets, which GetHeadOffset picks when the sprite is flipped.
 */
namespace XQ.View;

public sealed class MyCharacterSymmetricAnimation : MyCharacterAnimationBase
{
    public required IReadOnlyList<Vector2> MirroredFrameHeadAttachmentOffsets { get; init; }

    protected override IReadOnlyList<Vector2> MirroredOffsets => MirroredFrameHeadAttachmentOffsets;
}
