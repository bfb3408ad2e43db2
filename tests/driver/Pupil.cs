using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.SceneLoading;
using XQ.Tutorial;

namespace XQ.Testing;

/// <summary>
/// A new player who does as the game says, by clicks and keys only. He remembers nothing: whatever is on screen decides
/// his next move, so he can take over at any point of any tutorial.
/// </summary>
public sealed class Pupil(Driver game)
{
    public const string Name = "Rocket";

    private const int FramesPerGlance = 6;
    private const float LinedUp = 0.4f;
    private const float RoomToPass = 2.4f;

    private static readonly Key[] _keys = [Key.W, Key.A, Key.S, Key.D, Key.Z, Key.X, Key.C];
    private static readonly string[] _buttons = ["collect", "trainer_continue", "Skip", "main_menu", "play_tutorial"];

    /// <summary>The key of what the trainer or the text box is saying.</summary>
    public static string? Line => (Model?.TutorialManager.ActiveTutorial?.DisplayParameters.Text as MyLocalizedString)?.Key;

    /// <summary>Where the pointing hand's fingertip is, if it shows.</summary>
    public static Vector2? Fingertip =>
        Driver.FindAll<MyTutorialUIPointer>().FirstOrDefault(hand => hand is { IsRunning: true, Rect.Opacity: > 0 })
            ?.AnimatedImage.Owner.Position;

    /// <summary>None while the game is starting.</summary>
    private static MyModel? Model => MySceneLoader.LastLoadRequest?.Model;

    public Driver PlayToLine(string key) => PlayUntil(() => Line == key, $"the line {key}");

    public Driver PlayThrough(EMyTutorial tutorial) =>
        PlayUntil(() => Model?.TutorialManager.IsTutorialCompleted(tutorial) == true, $"the end of {tutorial}");

    /// <summary>From the main menu, through a match against the computer, and back.</summary>
    public Driver PlayMatch()
    {
        game.Click("play_now").WaitForStatus(EMyGameStatus.Playing);
        return PlayUntil(() => game.Model.Game is null, "the way back to the menu").WaitForMainMenu();
    }

    /// <summary>The one thing that he was told not to do.</summary>
    public Driver PunchIntoTheGuard() =>
        PlayUntil(() => game.Player.Stunned, "a blocked punch", () => Attack(Key.Z, game.Player.PunchAttack));

    /// <summary>He walks up to the opponent and punches him, as often as it takes.</summary>
    public Driver PunchUntil(Func<bool> goal, string what) =>
        PlayUntil(goal, what, () => Attack(Key.Z, game.Player.PunchAttack));

    /// <summary>Then he lets go of the keys.</summary>
    public Driver PlayUntil(Func<bool> goal, string what) => PlayUntil(goal, what, ChooseKey);

    private Driver PlayUntil(Func<bool> goal, string what, Func<Key> chooseKey)
    {
        game.WaitUntil(() => goal() || MakeMove(chooseKey), seconds: 240, what);
        HoldOnly(Key.None);
        return game;
    }

    private static void HoldOnly(Key wanted)
    {
        foreach (var key in _keys)
        {
            if (Input.IsHeld(key) != (key == wanted))
                Input.Post(key == wanted ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        }
    }

    private static Key Towards(Vector2 way) => way switch
    {
        { X: > 0 } => Key.D,
        { X: < 0 } => Key.A,
        { Y: > 0 } => Key.W,
        _ => Key.S,
    };

    private static Vector2? WhereToClick() =>
        Line is "open_arena_popup" or "tap_this_arena" or "click_to_purchase" or "tutorial_open_emotes_menu"
        && Fingertip is { } spot && Pointer.ControlAt(spot) is not null
            ? spot
            : _buttons.Select(Sight.PointToClick).FirstOrDefault(point => point is not null);

    /// <summary>Always false, since it is made while waiting for something else.</summary>
    private bool MakeMove(Func<Key> chooseKey)
    {
        var fighting = Model?.Game?.GameState.GameStatus == EMyGameStatus.Playing;
        HoldOnly(fighting ? chooseKey() : Key.None);
        if (Time.Frame % FramesPerGlance != 0 || MySceneLoader.LoadingInProgress)
            return false;

        if (InputField.Focused is { } field)
            GiveName(field);
        else if (WhereToClick() is { } point)
            game.ClickAt(point);
        return false;
    }

    private void GiveName(InputField field)
    {
        for (var letters = field.Text.Length; letters > 0; letters--)
            game.Press(Key.Backspace);
        game.Type(Name).Click("ask_for_name_continue").WaitUntil(() => Line != "did_not_catch_name");
    }

    private Key ChooseKey() => Line switch
    {
        "move_towards_opponent" => Approach(Vector2.UnitX),
        "try_punch_opponent" or "try_punch_again" or "follow_up_with_punch" => Attack(Key.Z, game.Player.PunchAttack),
        "hold_block_when_expect_punch" or "try_that_again" => Key.C,
        "try_hitting_opponent_from_side" or "the_side_try_again" => Outflank(),
        _ => Attack(Key.X, game.Player.KickAttack),
    };

    private Key Attack(Key key, MyAttackBase attack) =>
        !game.Player.WouldHit(game.Opponent, attack) ? Approach(Vector2.UnitX)
        : Input.IsHeld(key) || game.Opponent.IsInvulnerable ? Key.None
        : key;

    private Key Outflank() =>
        game.Player.WouldHit(game.Opponent, game.Player.PunchAttack) && !game.Player.IsFaceToFaceWith(game.Opponent)
            ? Attack(Key.Z, game.Player.PunchAttack)
            : Approach(game.Opponent.Orientation is EMyOrientation.East or EMyOrientation.West ? Vector2.UnitY : Vector2.UnitX);

    /// <summary>Lines up with the opponent on the axis, backing off first if he is in the way, and walks in along it.</summary>
    private Key Approach(Vector2 axis)
    {
        var way = game.Opponent.Position - game.Player.Position;
        var (along, across) = (way * axis, way - way * axis);
        if (across.Length() < LinedUp)
            return Towards(along);

        var toTheMiddle = (game.Model.Game!.Grid.Centre - game.Opponent.Position) * axis;
        var hasRoom = along.Length() >= RoomToPass || game.Model.Game is not MyTutorialGame;
        return Towards(hasRoom ? across : toTheMiddle);
    }
}
