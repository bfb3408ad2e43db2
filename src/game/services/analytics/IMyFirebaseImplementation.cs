namespace XQ.Model;

public interface IMyFirebaseImplementation
{
    bool IsAvailable { get; }

    bool ReceivedToken { get; }

    /// <summary>The push token. It is a credential, so it is never logged.</summary>
    string Token { get; }

    void Release();

    void LogAnalytics(MyAnalyticsEvent analyticsEvent);

    void SetUserProperty(string name, string value);

    void Serialize();
}
