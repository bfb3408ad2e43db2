using System.Text.Json.Nodes;
using XQ.Platform;
using XQ.Storage;

namespace XQ.Model;

/// <summary>Analytics and push over the platform's services, which may call back on any thread.</summary>
public sealed class MyFirebaseGooglePlayImplementation : IMyFirebaseImplementation
{
    public const string CachedTokenStorageKey = "CachedTokenStorageKey";

    private readonly Action<IReadOnlyDictionary<string, string>> _notificationPayloadReceivedCallbackCallback;
    private readonly Action<string> _tokenChangedCallback;
    private readonly MyStorageDictionary _storage;
    private readonly MyRoutineRunner _routineRunner;
    private readonly PlatformServices _platform;
    private bool _released;

    public MyFirebaseGooglePlayImplementation(
        Action<IReadOnlyDictionary<string, string>> payloadReceivedCallback,
        Action<string> tokenChangedCallback,
        MyStorageDictionary storage,
        MyRoutineRunner routineRunner,
        PlatformServices platform)
    {
        _notificationPayloadReceivedCallbackCallback = payloadReceivedCallback;
        _tokenChangedCallback = tokenChangedCallback;
        _storage = storage;
        _routineRunner = routineRunner;
        _platform = platform;
        Token = storage.Get(CachedTokenStorageKey, "");

        Log.Info("[FirebaseManager]: Checking Firebase dependencies.");
        OnMainThread(() => OnDependenciesChecked(platform.Analytics.CheckDependencies()));
    }

    public bool IsAvailable { get; private set; }

    public bool ReceivedToken => !string.IsNullOrWhiteSpace(Token);

    public string Token { get; private set; }

    public void Release()
    {
        _released = true;
        _platform.Push.MessageReceived -= OnMessageReceived;
    }

    public void Serialize() => _storage.Set(CachedTokenStorageKey, Token);

    public void LogAnalytics(MyAnalyticsEvent analyticsEvent)
    {
        var parameters = analyticsEvent.Parameters?.Select(
            parameter => KeyValuePair.Create(parameter.ParameterName, ValueOf(parameter)));
        _platform.Analytics.LogEvent(analyticsEvent.EventName, parameters is null ? null : new JsonObject(parameters));
    }

    public void SetUserProperty(string name, string value) => _platform.Analytics.SetUserProperty(name, value);

    private static JsonNode? ValueOf(MyAnalyticsParameter parameter) => parameter switch
    {
        MyAnalyticsParameterInt number => number.ParameterValue,
        MyAnalyticsParameterLong number => number.ParameterValue,
        MyAnalyticsParameterDouble number when double.IsFinite(number.ParameterValue) => number.ParameterValue,
        _ => parameter.GetValueAsString(),
    };

    private void OnDependenciesChecked(AnalyticsStatus status)
    {
        if (status != AnalyticsStatus.Available)
        {
            Log.Error($"[FirebaseManager]: Could not resolve all Firebase dependencies {status}");
            return;
        }

        IsAvailable = true;
        Log.Info("[FirebaseManager]: Firebase init OK.");
        _platform.Push.MessageReceived += OnMessageReceived;
        _platform.Push.Start(OnTokenReceived);
    }

    private void OnTokenReceived(string token) => OnMainThread(() =>
    {
        Token = token;
        _tokenChangedCallback(token);
        Log.Info("[FirebaseManager]: Received token.");
    });

    private void OnMessageReceived(IReadOnlyDictionary<string, string> payload) => OnMainThread(() =>
    {
        _notificationPayloadReceivedCallbackCallback(payload);
        Log.Info($"[FirebaseManager]: Received notification payload: {payload.Count}");
    });

    private void OnMainThread(Action action) => _routineRunner.Invoke(() =>
    {
        if (!_released)
            action();
    });
}
