/*
 * Supplies the shared hat view with the hat's asymmetric directional offsets.
 */
using XQ.Model;

namespace XQ.View;

public sealed class MyAsymmetricHatView(MyHatParts parts) : MyHatViewBase(parts)
{
    protected override IReadOnlyList<Vector2> GetOffsets(MyUnlockableHat hat) => hat.AsymmetricDirectionalOffsets;
}
