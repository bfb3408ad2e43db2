/*
 * Flattens the seats of its rows, lazily and in row order, for the crowd manager to shuffle.
 */
namespace XQ.View;

/// <summary>One stand of an arena.</summary>
public sealed class MyCrowdSectionView : Component
{
    public required IReadOnlyList<MyCrowdRowView> CrowdRows { get; init; }

    public IEnumerable<MyCrowdMemberView> GetMembersFromRows() => CrowdRows.SelectMany(row => row.Members);
}
