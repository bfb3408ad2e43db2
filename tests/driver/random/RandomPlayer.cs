/*
 * Plays the whole game at random for a set stretch of game time, to bring out errors and lock-ups.
 * Play launches the game as the Outing describes, then repeats MakeMove: one weighted random
 * action, perhaps a pause, and a look by the Watchdog, which throws when a check fails. Actions
 * find their targets through Sight and report through Note, which keeps a short history for the
 * failure message and hands back the Driver for chaining. The choices made here draw on one Random
 * seeded by the Outing, so adding or reordering a draw changes the run that a seed stands for.
 */
using XQ.Enums;
using XQ.SceneLoading;
using XQ.Storage;

namespace XQ.Testing;

/// <summary>Does whatever a player can do, in an order that only its seed knows, under the eye of a watchdog.</summary>
public sealed class RandomPlayer
{
    private const int MovesRemembered = 25;

    private static readonly Key[] _keys = Enum.GetValues<Key>();
    private static readonly string[] _phrases =
        ["Rocket", "a", "   ", "WWWWWWWWWWWWWWWWWWWWWWWW", "Žofia Ярая", "{0} <b>", "'; --", "0123456789ABCDEF", "🥊\t\n"];

    private readonly Queue<string> _lastMoves = new();
    /// <summary>
    /// Counted by the name of the control's owner, so controls that share a name share a count.
    /// </summary>
    private readonly Dictionary<string, int> _clicks = [];
    private readonly List<Rival> _rivals = [];
    private readonly Action[] _moves;
    private readonly Driver _game;
    private readonly Random _random;
    private readonly Outing _outing;
    private readonly Watchdog _watchdog;
    /// <summary>
    /// The save set aside by the last RestoreOldSave, or null before the first.
    /// </summary>
    private byte[]? _oldSave;

    private RandomPlayer(Driver game, Outing outing, Watchdog watchdog)
    {
        (_game, _outing, _random, _watchdog) = (game, outing, new(outing.Seed), watchdog);
        (Action Move, int Weight)[] repertoire =
        [
            (Click, 400), (DoubleClick, 60), (ClickAnywhere, 40), (Drag, 40), (Scroll, 40), (Type, 50), (PressKey, 40),
            (Fight, 150), (HeadForTheRing, 50), (Idle, 12), (TogglePause, 8), (MeetRival, 3),
            (Restart, 2), (Kill, 2), (RestoreOldSave, 1),
        ];
        // Each move is repeated by its weight, so that an even pick follows the weights. They add
        // up to 898: Click comes up 400 times in 898, RestoreOldSave once.
        _moves = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    private static bool IsFighting => MySceneLoader.LastLoadRequest?.Model.Game?.GameState.GameStatus == EMyGameStatus.Playing;

    private bool MayQuit => _outing.QuitsAnywhere || Watchdog.PlayButton is not null;

    /// <summary>Plays for so much game time, and returns the names of the scenes, popups and tutorials that came up.</summary>
    /// <exception cref="DriverException">Something went wrong. It names the seed and the last moves.</exception>
    public static IReadOnlySet<string> Play(Outing outing, TimeSpan length)
    {
        using var game = outing.Launch();
        using var watchdog = new Watchdog(game) { HasServer = outing.HasServer };
        var player = new RandomPlayer(game, outing, watchdog);
        try
        {
            outing.Prepare(game);
            // The argument is a point on the played clock, not a duration: for ten minutes, this
            // call stops at five and the later one at ten.
            player.PlayUntil(length / 2);
            if (outing.LosesServer)
                player.LoseServer();
            player.PlayUntil(length);
            return watchdog.Reached;
        }
        catch (Exception failure)
        {
            // A DriverException explains itself by its message. Anything else is written out in
            // full, with its type and stack trace.
            throw new DriverException($"Seed {outing.Seed}, after {game.Played:hh\\:mm\\:ss}: "
                + $"{(failure is DriverException ? failure.Message : failure)}\n{outing}\n"
                + $"Last moves: {string.Join("; ", player._lastMoves)}");
        }
    }

    private void PlayUntil(TimeSpan end)
    {
        while (_game.Played < end)
            MakeMove();
    }

    private void LoseServer()
    {
        // Comes before the server is disposed, so that errors logged during the loss already count
        // as expected.
        _watchdog.HasServer = false;
        Note("lose the server").Server!.Dispose();
    }

    private void MakeMove()
    {
        var frame = Time.Frame;
        Pick(_moves)();
        // A move that found nothing to do, such as Fight outside a match, has advanced no frame
        // and earns no pause. Multiplying two draws favours short pauses: 0.5 and 0.5 with a
        // Patience of 0.8 wait 0.2 seconds.
        if (Time.Frame != frame)
            _game.Wait(_random.NextSingle() * _random.NextSingle() * _outing.Patience);
        _watchdog.Look();
    }

    private void Click()
    {
        if (Aim("click") is { } point)
            _game.ClickAt(point);
    }

    private void DoubleClick()
    {
        // Zero to five frames pass between the clicks, and the second goes to the same point
        // whatever is there by then.
        if (Aim("double-click") is { } point)
            _game.ClickAt(point).Step(_random.Next(6)).ClickAt(point);
    }

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        Note($"click {point} ({Pointer.ControlAt(point)?.Owner.Name})").ClickAt(point);
    }

    private void Drag() => _game.Drag(Aim("drag") ?? AnyPoint(), AnyPoint(), _random.Next(1, 12));

    private void Scroll() => _game.Scroll(Aim("scroll over") ?? AnyPoint(), _random.Next(-12, 8));

    private void Type()
    {
        // Once there are rivals, about half the phrases are the ID of one of them.
        var phrase = _rivals.Count > 0 && _random.Next(2) == 0 ? Pick(_rivals).Id : Pick(_phrases);
        // Filled even when no field is in sight, so that a later paste has something to insert.
        _game.Shell.Clipboard = phrase;
        if (Sight.Controls.FirstOrDefault(reach => reach.Control is InputField) is not (InputField field, var point))
            return;

        Note($"type \"{phrase}\"").ClickAt(point).Press(Key.End);
        // One time in four the old text stays and the phrase is added to it. Otherwise it is
        // deleted backwards from the end, one key for each character it had at the start.
        for (var letters = _random.Next(4) == 0 ? 0 : field.Text.Length; letters > 0; letters--)
            _game.Press(Key.Backspace);
        _game.Type(phrase).Press(_random.Next(2) == 0 ? Key.Enter : Key.Home);
    }

    private void PressKey()
    {
        var key = Pick(_keys);
        Note($"press {key}").Hold(key).Step(_random.Next(10)).Release(key);
    }

    // Keys at random would never get through a lesson, and seldom win a match.
    private void Fight()
    {
        if (!IsFighting)
            return;

        // A spell lasts one to nine seconds, or less if the match stops being played.
        var end = Time.UnscaledNow + _random.Next(1, 10);
        new Pupil(Note("fight")).PlayUntil(() => !IsFighting || Time.UnscaledNow > end, "a breather");
    }

    /// <summary>Or he would spend his life in the shop.</summary>
    private void HeadForTheRing()
    {
        // Tries the play button first, then a way to close what is in front, then the way back to
        // the menu.
        if ((Watchdog.PlayButton ?? Sight.PointToClick("X") ?? Sight.PointToClick("main_menu")) is { } point)
            Note("head for the ring").ClickAt(point);
    }

    private void Idle() => Note("idle").Wait(_random.Next(1, 12));

    private void TogglePause() => Note(_game.Loop.IsPaused ? "resume" : "pause").Loop.SetPaused(!_game.Loop.IsPaused);

    private void MeetRival()
    {
        if (!_watchdog.HasServer || MySceneLoader.LastLoadRequest is null || !_game.PlayFab.PlayFabAuthenticated)
            return;

        _rivals.Add(new(_game.Server!.Address, $"Rival {_rivals.Count}", wins: _random.Next(20)));
        _rivals[^1].SendFriendRequest(Note("get a friend request").PlayFab.PlayFabID!);
    }

    private void Restart()
    {
        // The clock moves on by 0 to 29 whole hours, so a restart may fall on the same day or a
        // later one.
        if (MayQuit)
            Note("restart").Restart().Clock.Advance(TimeSpan.FromHours(_random.Next(30)));
    }

    private void Kill()
    {
        if (MayQuit)
            Note("kill").KillAndRestart();
    }

    /// <summary>Swaps the save for the one of last time, which leaves it at odds with the cloud's.</summary>
    private void RestoreOldSave()
    {
        var path = new MyStorageController(_game.DataFolder).ProfileFile.FilePath;
        if (!MayQuit || !File.Exists(path))
            return;

        // The game quits before its file is read and swapped. The first time there is no older
        // save, so the file is written back unchanged and only remembered. If that was save A and
        // the file holds B next time, A goes back in and B is kept.
        Note("restore an old save").Quit();
        var save = File.ReadAllBytes(path);
        File.WriteAllBytes(path, _oldSave ?? save);
        _oldSave = save;
        _game.KillAndRestart();
    }

    /// <summary>Of two controls at random, takes the less used, so as to get into the corners of the game.</summary>
    private Vector2? Aim(string move)
    {
        var controls = Sight.Controls.ToList();
        if (controls.Count == 0)
            return null;

        // With counts of 7 and 2, the second is taken. Both picks may be the same control, and a
        // tie goes to the first.
        var (control, point) = new[] { Pick(controls), Pick(controls) }
            .MinBy(reach => _clicks.GetValueOrDefault(reach.Control.Owner.Name));
        _clicks[control.Owner.Name] = _clicks.GetValueOrDefault(control.Owner.Name) + 1;
        Note($"{move} {control.Owner.Name}");
        return point;
    }

    /// <summary>
    /// The upper bounds are exclusive, so the point stays within the screen.
    /// </summary>
    private Vector2 AnyPoint() => new(_random.Next((int)Screen.Width), _random.Next((int)Screen.Height));

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private Driver Note(string move)
    {
        _lastMoves.Enqueue($"{_game.Played.TotalSeconds:0.00} {move}");
        // Drops the oldest move once there are more than 25.
        if (_lastMoves.Count > MovesRemembered)
            _lastMoves.Dequeue();
        return _game;
    }
}
