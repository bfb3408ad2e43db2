/*
 * Chooses one analytics and push implementation at construction and forwards the calls to it. Only
 * the account-services implementation is handed callbacks, so with the stub neither event is
 * raised. The newest manager is also published through a static property until Release clears it.
 */
using XQ.Platform;
using XQ.Storage;

namespace XQ.Model;

/// <summary>The game's side of analytics and push messages. Its events are raised on the main thread.</summary>
public sealed class MyFirebaseManager
{
    public const string StorageKey = "FirebaseStorage";

    public MyFirebaseManager(MyStorageDictionary storage, MyRoutineRunner routineRunner, PlatformServices platform)
    {
        // The lambdas read the events when they are called, so handlers added after construction
        // are still reached.
        Implementation = MyPlatformConstants.HasAccountServices
            ? new MyFirebaseGooglePlayImplementation(
                payload => NotificationPayloadReceivedEvent?.Invoke(payload),
                token => TokenChangedEvent?.Invoke(token),
                storage,
                routineRunner,
                platform)
            : new MyFirebaseStubImplementation();
        AnalyticsStaticInstance = this;
    }

    public event Action<IReadOnlyDictionary<string, string>>? NotificationPayloadReceivedEvent;

    public event Action<string>? TokenChangedEvent;

    public static MyFirebaseManager? AnalyticsStaticInstance { get; private set; }

    public static bool AnalyticsStaticInstanceAvailable => AnalyticsStaticInstance is { Available: true };

    public IMyFirebaseImplementation Implementation { get; }

    public bool Available => Implementation.IsAvailable;

    public void Serialize() => Implementation.Serialize();

    public void Release()
    {
        Implementation.Release();
        // This clears the property whichever manager it holds, so release the old manager before
        // constructing its successor.
        AnalyticsStaticInstance = null;
    }
}
