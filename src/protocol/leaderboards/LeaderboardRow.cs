namespace XQ.Protocol;

/// <param name="Position">Counted from zero.</param>
/// <param name="Tags">Profile tags, each behind the title's <see cref="Wire.TagNamespace"/>.</param>
public sealed record LeaderboardRow(
    int Position,
    string PlayerId,
    string DisplayName,
    int StatValue,
    IReadOnlyList<string> Tags,
    IReadOnlyDictionary<string, int> Statistics);
