namespace XQ.Model;

/// <summary>What happens to a match as a whole.</summary>
public sealed class MyGameEvents
{
    public event Action<MyMatchReport>? GameEndedEvent;

    /// <summary>After the match, the computer opponent pretends to have left.</summary>
    public event Action? FakeAIDisconnectedEvent;

    public event Action? FakeAIRematchRequestedEvent;

    public void FireGameEndedEvent(MyMatchReport report) => GameEndedEvent?.Invoke(report);

    public void FireFakeAIDisconnectedEvent() => FakeAIDisconnectedEvent?.Invoke();

    public void FireFakeAIRematchRequestedEvent() => FakeAIRematchRequestedEvent?.Invoke();
}
