/*
 * Listens to the log and posts errors and exceptions to the report endpoint. Form builds the
 * fields that these reports share with the request for a support PIN, which a routine started by
 * the constructor sends. An exception also sets off the crash path: GoToCrashScene keeps the PIN,
 * releases the game and then the model, and loads the crash scene. The log handler stays attached
 * meanwhile and detaches itself at the first entry after that scene has loaded.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using XQ.Platform;
using XQ.Protocol;
using XQ.SceneLoading;
using XQ.Storage;

namespace XQ.Model;

/// <summary>Reports every logged error, and answers an exception with the crash scene. It also holds the support PIN.</summary>
public sealed class MyExceptionReporter
{
    public const string StorageKey = "ExceptionReporter";
    public const string SupportPinStorageKey = "SupportPin";
    public const string CrashSceneName = "CrashHandlerScene";

    private const long NoPin = -1;
    /// <summary>
    /// An error is left unposted when its message contains one of these, with case respected.
    /// Exceptions are not filtered.
    /// </summary>
    private static readonly string[] BlacklistPartial = ["failed with reason UserCancelled."];

    private readonly MyModel _model;
    private readonly MyStorageDictionary _storage;
    private readonly MyPlayFabManager _playFabManager;
    private readonly ReportEndpoint _endpoint;
    /// <summary>
    /// Once set it stays set: it lets the crash path run a single time and makes Release keep the
    /// log handler.
    /// </summary>
    private bool _isCrashing;
    /// <summary>
    /// Null until the crash scene starts to load; once it is done, reporting ends.
    /// </summary>
    private SceneOperation? _crashSceneLoad;

    public MyExceptionReporter(
        MyModel model,
        MyRoutineRunner routineRunner,
        MyStorageDictionary storage,
        MyPlayFabManager playFabManager,
        ReportEndpoint endpoint)
    {
        _model = model;
        _storage = storage;
        _playFabManager = playFabManager;
        _endpoint = endpoint;
        // The property starts at 0, so even -1 counts as a change here, but nobody can have
        // subscribed yet. The request below goes out even when a PIN was stored, and a valid reply
        // replaces it.
        SupportPin = storage.Get(SupportPinStorageKey, NoPin);
        routineRunner.StartRoutine(RequestSupportPin());
        Log.MessageReceivedEvent += OnLogMessageReceived;
    }

    public event Action? SupportPinUpdatedEvent;

    /// <summary>The PIN for the crash scene, which is shown after the reporter is gone.</summary>
    public static long? PinOfLastCrash { get; private set; }

    public bool HasSupportPin => SupportPin != NoPin;

    /// <summary>-1 while none is known.</summary>
    public long SupportPin
    {
        get;
        private set
        {
            // A reply that repeats the stored PIN raises no event.
            if (field == value)
                return;

            field = value;
            SupportPinUpdatedEvent?.Invoke();
        }
    }

    /// <summary>A crash releases the model, but what else goes wrong in that frame is still worth reporting.</summary>
    public void Release()
    {
        if (!_isCrashing)
            Log.MessageReceivedEvent -= OnLogMessageReceived;
    }

    public void Serialize()
    {
        // The -1 that marks a missing PIN is kept out of storage.
        if (HasSupportPin)
            _storage.Set(SupportPinStorageKey, SupportPin);
    }

    private void OnLogMessageReceived(LogEntry entry)
    {
        // The entry that finds the crash scene loaded is itself dropped without a report.
        if (_crashSceneLoad is { IsDone: true })
        {
            Log.MessageReceivedEvent -= OnLogMessageReceived;
        }
        else if (entry.Level == LogLevel.Exception)
        {
            // The report is handed over before the crash path starts, since that path may quit the
            // application. Further exceptions during the crash are still posted, but
            // GoToCrashScene then returns at once.
            _endpoint.Post(
                [
                    .. Form(ReportFields.ErrorMessage, entry.StackTrace),
                    new("exceptionMessage", entry.Message),
                    new("innerException", ""),
                ]);
            GoToCrashScene();
        }
        else if (entry.Level == LogLevel.Error && !BlacklistPartial.Any(entry.Message.Contains))
        {
            _endpoint.Post([.. Form(ReportFields.ErrorMessage, entry.StackTrace), new("errorMessage", entry.Message)]);
        }
    }

    /// <summary>
    /// A missing or malformed reply, or one without a PIN, leaves the present PIN as it was.
    /// </summary>
    private IEnumerator<Wait> RequestSupportPin()
    {
        var reply = new MyPending<string?>();
        _endpoint.Post(Form(ReportFields.RequestPin, stackTrace: ""), reply.Set);
        yield return reply.Answered;
        if (CrashlyticsResponse.Parse(reply.Answer) is { Valid: true } response)
            SupportPin = response.SupportPin;
    }

    /// <summary>
    /// These fields come first in each form; the log handler appends the message fields after them.
    /// </summary>
    private KeyValuePair<string, string>[] Form(string messageType, string stackTrace) =>
    [
        // The device id is also a login, so only a hash of it leaves with a report.
        new(
            ReportFields.DeviceUuid,
            Convert.ToHexStringLower(Secrets.Hash($"report {Application.DeviceId}"))),
        new("deviceModel", Application.DeviceModel),
        new("deviceType", "Desktop"),
        new("osName", RuntimeInformation.OSDescription),
        new("osFamily", OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "MacOSX" : "Linux"),
        new("playerId", _playFabManager.PlayFabID),
        new("gameVersion", MyXQGameVersion.FromCurrent().ToString(withV: false)),
        new("gameType", MyPlatformConstants.BuildTypeString),
        new("stackTrace", stackTrace),
        new(ReportFields.MessageType, messageType),
    ];

    private void GoToCrashScene()
    {
        if (_isCrashing)
            return;

        // Set before the steps below, because whatever they log comes back through the log
        // handler, and because Release must see it to stay subscribed.
        _isCrashing = true;
        // The flag sits on the endpoint, not on this object, so a later reporter given the same
        // endpoint finds it set and quits instead of loading the crash scene again.
        if (_endpoint.HasCrashedThisSession)
        {
            Log.Error("[MyExceptionReporter]: Second crash in same session, quitting game.");
            Application.Quit();
            return;
        }

        _endpoint.HasCrashedThisSession = true;
        // Null takes the place of -1 here, and the crash view hides its PIN container on null.
        PinOfLastCrash = HasSupportPin ? SupportPin : null;
        // Each step has its own Attempt, so a release that throws is logged and the next step
        // still runs. Only a failure to load the crash scene quits the application.
        Attempt(() => _model.Game?.Release(), () => Log.Error("[MyExceptionReporter]: Could not release game."));
        Attempt(_model.Release, () => Log.Error("[MyExceptionReporter]: Could not release model."));
        Attempt(LoadCrashScene, Application.Quit);
    }

    private void LoadCrashScene()
    {
        MySceneLoader.Clear();
        _crashSceneLoad = SceneManager.Load(CrashSceneName);
    }

    /// <summary>After a crash anything may be broken, so any step of the way out may throw.</summary>
    private static void Attempt(Action step, Action onFailure)
    {
        try
        {
            step();
        }
        catch (Exception)
        {
            onFailure();
        }
    }

    internal sealed record CrashlyticsResponse([property: JsonPropertyName(ReportFields.SupportPin)] long SupportPin = NoPin)
    {
        public bool Valid => SupportPin != NoPin;

        /// <summary>
        /// Null means no body or invalid JSON. An empty JSON object does parse, but its PIN falls
        /// back to -1 and Valid is false.
        /// </summary>
        public static CrashlyticsResponse? Parse(string? body)
        {
            try
            {
                return body is null ? null : JsonSerializer.Deserialize(body, MyServicesJson.Default.CrashlyticsResponse);
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
