namespace XQ.Model;

public sealed record MyAnalyticsEvent(string EventName, IReadOnlyList<MyAnalyticsParameter>? Parameters = null);
