/*
 * Takes the hat's mirrored offsets while its renderer is flipped, and the plain ones otherwise.
 */
using XQ.Model;

namespace XQ.View;

public sealed class MySymmetricHatView(MyHatParts parts) : MyHatViewBase(parts)
{
    protected override IReadOnlyList<Vector2> GetOffsets(MyUnlockableHat hat) =>
        HatSpriteRenderer.FlipX ? hat.MirroredDirectionalOffsets : hat.DirectionalOffsets;
}
