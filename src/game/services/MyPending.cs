namespace XQ.Model;

/// <summary>Lets a routine wait for a callback. Stopping the routine is then all it takes to drop a late answer.</summary>
internal sealed class MyPending<T>
{
    private bool _isAnswered;

    public T Answer { get; private set; } = default!;

    public Wait Answered => Wait.Until(() => _isAnswered);

    public void Set(T answer) => (Answer, _isAnswered) = (answer, true);
}
