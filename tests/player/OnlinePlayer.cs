using System.Globalization;
using XQ.Enums;
using XQ.Localization;
using XQ.Model.Multiplayer;
using XQ.Popups;

namespace XQ.Testing;

/// <summary>Signs in, and then does with clicks and keys what each order says.</summary>
internal sealed class OnlinePlayer : IDisposable
{
    private readonly Driver _game;
    private FrameTrace? _trace;

    public OnlinePlayer(Driver game)
    {
        _game = game.SignIn().Settle();
        _game.Profile.Statistics.AIMatchesPlayed.Set(MyProfileData.AIGamesRequiredForPublicMatchEnable);
    }

    private MyMultiplayerGame Match =>
        _game.Model.GetGameInstance<MyMultiplayerGame>() ?? throw new DriverException("There is no online match.");

    public void BeforeFrame() => _trace?.Record(_game);

    public void Dispose() => _trace?.Dispose();

    public string Obey(string order)
    {
        switch (order.Split(' ', 2))
        {
            case ["id"]: return _game.PlayFab.PlayFabID;
            case ["role"]: return _game.Model.NetworkClient.IsHost ? "host" : "guest";
            case ["kind"]: return Match.MatchStartParameters.IsFriendChallenge ? "challenge" : "public";
            case ["result"]: return Result();
            case ["befriend", var id]: Befriend(id); break;
            case ["click", var name]: Click(name); break;
            case ["read", var key]: WaitUntil(() => Driver.Sees(MyLocalization.Key(key).Translate()), key); break;
            case ["await", "menu"]: _game.WaitForMainMenu(); break;
            case ["await", "ticket"]: AwaitTicket(); break;
            case ["await", "challenge"]: AwaitChallenge(); break;
            case ["await", "match"]: WaitUntil(() => _game.Model.Game is MyMultiplayerGame, "an online match"); break;
            case ["await", "bell"]: _game.WaitForStatus(EMyGameStatus.Playing); break;
            case ["fight"]: Fight(); break;
            case ["trace", var path]: _trace = new FrameTrace(path); break;
            case ["walk"]: Walk(); break;
            case ["punch"]: LandAPunch(); break;
            case ["phase", var name]: _trace!.Phase = name; break;
            case ["keys", var script]: Play(script); break;
            case ["approach"]: Approach(); break;
            case ["jab"]: _game.Press(Key.Z); break;
            case ["wait", var seconds]: _game.Wait(float.Parse(seconds, CultureInfo.InvariantCulture)); break;
            default: throw new DriverException($"\"{order}\" is not an order.");
        }

        return "done";
    }

    /// <summary>Whoever searches after this is paired at once, and so learns of the match first.</summary>
    private void AwaitTicket() => _game
        .HoldClockUntil(() => _game.Log.Any(entry => entry.Message.Contains("OnGetMatchMakingTicket")))
        .Forget();

    private void AwaitChallenge() =>
        _game.HoldClockUntil(() => _game.Model.PopupManager.TopPopupRequest is MyWaitingForMatchPopupRequest);

    private void Befriend(string id)
    {
        _game.Model.FriendsManager.TrySendFriendRequest(id);
        _game.Settle().Click("close");
    }

    private void Fight()
    {
        _game.WaitForStatus(EMyGameStatus.Playing);
        new Pupil(_game).PlayUntil(() => Match.GameState.GameStatus == EMyGameStatus.Ended, "the end of the fight");
    }

    /// <summary>Up and down the ring beside the opponent, from rope to rope, and back to where he began.</summary>
    private void Walk()
    {
        _game.WaitForStatus(EMyGameStatus.Playing);
        foreach (var (key, seconds) in ((Key, float)[])[(Key.W, 0.6f), (Key.S, 1.2f), (Key.W, 1.2f), (Key.S, 0.6f)])
            _game.Hold(key).Wait(seconds).Release(key).Wait(0.4f);
    }

    /// <summary>
    /// Holds each key for its seconds, "-" for none, "&gt;" towards the opponent and "&lt;" away from him, as "W:0.25 S:0.25": the next is pressed in the frame in which the last
    /// is let go, so the fighter turns without standing still in between.
    /// </summary>
    private void Play(string script)
    {
        var held = Key.None;
        foreach (var (key, seconds) in script.Split(' ').Select(Parse))
        {
            if (held != Key.None) Input.Post(InputEvent.KeyUp(held));
            if (key != Key.None) Input.Post(InputEvent.KeyDown(key));
            _game.Wait(seconds);
            held = key;
        }

        if (held != Key.None) _game.Release(held);

        (Key, float) Parse(string step) => step.Split(':') is [var key, var seconds]
            ? (KeyOf(key), float.Parse(seconds, CultureInfo.InvariantCulture))
            : throw new DriverException($"\"{step}\" is not a key and its seconds.");

        Key KeyOf(string key) => key switch
        {
            "-" => Key.None,
            ">" => Towards(),
            "<" => Towards() == Key.D ? Key.A : Key.D,
            _ => Enum.Parse<Key>(key),
        };
    }

    /// <summary>Walks along the ring up to the opponent, as near as their bodies let him, and stands there facing him.</summary>
    private void Approach()
    {
        var key = Towards();
        _game.Hold(key).WaitUntil(() => _game.Player.DistanceTo(_game.Opponent) < 2.2f, what: "the opponent's body");
        _game.Release(key);
    }

    private Key Towards() => _game.Opponent.Position.X > _game.Player.Position.X ? Key.D : Key.A;

    /// <summary>Walks up to the opponent and punches until a blow touches him, then stands and watches.</summary>
    private void LandAPunch()
    {
        var touched = false;
        _game.Player.PlayerEntityHitEvent += (_, _, _) => touched = true;
        new Pupil(_game).PunchUntil(() => touched, "a punch that touches").Wait(3);
    }

    /// <summary>The host's and the guest's health and the winning fighter, as they stand when the end popup shows.</summary>
    private string Result()
    {
        WaitUntil(() => Sight.PointToClick("main_menu") is not null, "the end popup");
        var health = Match.EntityManager.AllEntities.OrderBy(fighter => fighter.EntityID).Select(fighter => fighter.Health);
        return $"health {string.Join(':', health)}, winner {Match.GameState.MatchWinnerEntityID}";
    }

    private void Click(string name)
    {
        WaitUntil(() => Sight.PointToClick(name) is not null, name);
        _game.Click(name);
    }

    /// <summary>Collects the rewards that pop up meanwhile.</summary>
    private void WaitUntil(Func<bool> condition, string what) => _game.WaitUntil(
        () =>
        {
            if (Sight.PointToClick("collect") is not { } reward) return condition();

            _game.ClickAt(reward);
            return false;
        },
        what: what);
}
