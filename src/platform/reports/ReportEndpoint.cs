namespace XQ.Platform;

/// <summary>Posts forms to the report service. A failure is never logged, since that would be reported in its turn.</summary>
public sealed class ReportEndpoint
{
    /// <summary>Keeps a report with the deepest of stack traces below the size that the server accepts.</summary>
    private const int MaxFieldLength = 6000;

    /// <summary>An error in every frame must not pile up behind a slow server.</summary>
    private const int MaxUnanswered = 32;

    private readonly ServerConnection _connection;
    private readonly Uri? _address;
    private int _unanswered;

    internal ReportEndpoint(ServerConnection connection, Uri? address)
    {
        _connection = connection;
        _address = address;
    }

    /// <summary>Kept here because it must outlive the game's restart from the crash scene.</summary>
    public bool HasCrashedThisSession { get; set; }

    /// <param name="onAnswer">Given the body of the reply in a later frame, or null when the post failed.</param>
    public void Post(IEnumerable<KeyValuePair<string, string>> fields, Action<string?>? onAnswer = null)
    {
        if (_address is null || _unanswered >= MaxUnanswered)
        {
            _connection.AnswerLater(() => onAnswer?.Invoke(null));
            return;
        }

        _unanswered++;
        _connection.PostForm(_address, [.. fields.Select(Shorten)], answer =>
        {
            _unanswered--;
            onAnswer?.Invoke(answer.Reply);
        });
    }

    private static KeyValuePair<string, string> Shorten(KeyValuePair<string, string> field) =>
        new(field.Key, field.Value[..Math.Min(field.Value.Length, MaxFieldLength)]);
}
