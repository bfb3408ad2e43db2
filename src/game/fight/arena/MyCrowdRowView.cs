/*
 * Groups the seats of one row for its section to flatten.
 */
namespace XQ.View;

public sealed class MyCrowdRowView : Component
{
    public required IReadOnlyList<MyCrowdMemberView> Members { get; init; }
}
