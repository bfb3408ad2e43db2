/*
 * Watches a running game for errors, lock-ups, blocked popups and negative balances, and collects
 * the names of what came up. Log entries reach OnLogged as they are written, and unexpected errors
 * wait in a queue. Look, called after each move, throws for the first of them and then checks the
 * screen, the popup queue and the balances. The time limits run on the game's played clock and are
 * only tested when Look is called.
 */
using System.Collections.Concurrent;
using XQ.Popups;
using XQ.SceneLoading;

namespace XQ.Testing;

/// <summary>Checks what must hold whatever a player does, and keeps a record of where he has been.</summary>
internal sealed class Watchdog : IDisposable
{
    private static readonly TimeSpan _longestBlockage = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan _longestStandstill = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan _longestAbsence = TimeSpan.FromMinutes(7);

    /// <summary>An error by design: a save held back by a conflict.</summary>
    private static readonly string[] _byDesign =
    [
        "[MyModel]: Cannot save, conflict!",
    ];

    private static readonly string[] _byDesignWithNoServer =
    [
        "ServiceUnavailable",
        "[MyModel]: Cannot save, last cloud pull was not successful!",
        "[MyFriendsManager]: Error while refreshing friends cache",
        "[MyPlayFabAndroidManager]: Empty or null server auth",
        "[MyPlayFabAndroidManager]: Connect to Google Play failed",
        "[PlayFabManager]: Authentication failed",
    ];

    /// <summary>
    /// A concurrent queue, so that an error may be logged on another thread than the one that calls
    /// Look.
    /// </summary>
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly HashSet<string> _reached = [];
    private readonly Driver _game;
    private string _screen = "";
    private TimeSpan _screenChangedAt;
    private TimeSpan _queueFreeAt;
    private TimeSpan _homeAt;

    public Watchdog(Driver game)
    {
        _game = game;
        // Dispose takes this handler off again. Without that, a finished watchdog would go on
        // collecting errors from later games.
        Log.WrittenEvent += OnLogged;
    }

    /// <summary>Where to click for the ring, if the main menu shows with nothing in the way.</summary>
    public static Vector2? PlayButton => Sight.PointToClick("play_now") ?? Sight.PointToClick("play_tutorial");

    public IReadOnlySet<string> Reached => _reached;

    /// <summary>
    /// Read when an error is logged, not when Look finds it, so it has to be changed before the
    /// server goes.
    /// </summary>
    public bool HasServer { get; set; }

    private TimeSpan Played => _game.Played;

    public void Look()
    {
        if (MySceneLoader.LastLoadRequest?.Model.TutorialManager.ActiveTutorial is { } tutorial)
            _reached.Add(tutorial.GetType().Name);
        _reached.UnionWith(SceneManager.Loaded.Select(scene => scene.Name));
        if (_errors.TryDequeue(out var error))
            throw _game.Failure($"The game logged an error: {error}");

        LookAtScreen();
        LookAtPopupQueue();
        // Balances are read only once a load has been requested.
        if (MySceneLoader.LastLoadRequest is not null && (_game.Coins < 0 || _game.Gloves < 0))
            throw _game.Failure($"The balance is {_game.Coins} coins and {_game.Gloves} gloves.");
    }

    public void Dispose() => Log.WrittenEvent -= OnLogged;

    private void LookAtScreen()
    {
        // The joined texts stand for the whole screen: any change in them restarts the two
        // minutes, while movement without a change of text does not.
        var screen = string.Join('|', Sight.Texts);
        if (screen != _screen)
            (_screen, _screenChangedAt) = (screen, Played);
        else if (Played - _screenChangedAt > _longestStandstill)
            throw _game.Failure("The game has locked up.");

        // If the play button was last seen at 3:00, the check fails once the clock passes 10:00.
        if (PlayButton is not null)
            _homeAt = Played;
        else if (Played - _homeAt > _longestAbsence)
            throw _game.Failure("There seems to be no way back to the main menu.");
    }

    private void LookAtPopupQueue()
    {
        var request = MySceneLoader.LastLoadRequest?.Model.PopupManager.TopPopupRequest;
        var host = request is null ? null : Driver.FindAll<MyPopupManagerView>().FirstOrDefault();
        var popup = host?.GetPopup(request!);
        if (popup is { IsOpen: true })
            _reached.Add(popup.GetType().Name);

        // No request, or no view to host it, counts as a free queue. Otherwise the top request's
        // popup has to be open or opening, or 15 seconds later the queue counts as blocked.
        if (host is null || popup is { IsOpen: true } or { Opening: true })
            _queueFreeAt = Played;
        else if (Played - _queueFreeAt > _longestBlockage)
            throw _game.Failure($"The popup queue is blocked by a {request!.GetType().Name} that nothing shows.");
    }

    private void OnLogged(LogEntry entry)
    {
        // An error is expected if its message contains one of these phrases anywhere, in the same
        // letter case.
        var expected = HasServer ? _byDesign : _byDesign.Concat(_byDesignWithNoServer);
        if (entry.Level == LogLevel.Error && !expected.Any(entry.Message.Contains))
            _errors.Enqueue(entry.Message);
    }
}
