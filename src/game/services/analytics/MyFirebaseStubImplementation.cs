namespace XQ.Model;

/// <summary>For builds without analytics and push: events only reach the log, and there is never a token to register.</summary>
public sealed class MyFirebaseStubImplementation : IMyFirebaseImplementation
{
    public bool IsAvailable => true;

    public bool ReceivedToken => false;

    public string Token => "";

    public void Release()
    {
    }

    public void Serialize()
    {
    }

    public void LogAnalytics(MyAnalyticsEvent analyticsEvent)
    {
        var parameters = analyticsEvent.Parameters?.Select(
            parameter => $"{parameter.ParameterName}:{parameter.GetValueAsString()}");
        var list = parameters is null ? "None" : string.Join(", ", parameters);
        Log.Info($"[MyFirebaseStubImplementation]: LogEvent ({analyticsEvent.EventName}) Parameters ({list})");
    }

    public void SetUserProperty(string name, string value) =>
        Log.Info($"[MyFirebaseStubImplementation]: SetUserProp ({name}) Value ({value})");
}
