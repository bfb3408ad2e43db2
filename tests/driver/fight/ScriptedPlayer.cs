using XQ.Enums;
using XQ.Model;

namespace XQ.Testing;

/// <summary>Plays by the keys as a person does: it sees its opponent a moment late, and can tap only so fast.</summary>
public abstract class ScriptedPlayer(int seed, float reactionSeconds = ScriptedPlayer.UsualReactionSeconds)
{
    public const float UsualReactionSeconds = 0.25f;

    private const float GuardRange = 4.5f;

    private static readonly Key[] _keys = [Key.W, Key.A, Key.S, Key.D, Key.Z, Key.X, Key.C];

    private readonly Random _random = new(seed);
    private readonly Queue<Glimpse> _unseen = new(64);
    private Glimpse? _seen;
    private float _secondsUntilTap;

    /// <summary>By name. Each takes a seed.</summary>
    public static OrderedDictionary<string, Func<int, ScriptedPlayer>> All { get; } = new()
    {
        ["idle"] = _ => new IdlePlayer(),
        ["newcomer"] = seed => new Newcomer(seed),
        ["puncher"] = seed => new Puncher(seed),
        ["kicker"] = seed => new Kicker(seed),
        ["boxer"] = seed => new Boxer(seed),
        ["counterer"] = seed => new Counterer(seed),
    };

    /// <summary>Sets the keys for the coming frame.</summary>
    public void Play(MyPlayerEntityBaseModel me, MyPlayerEntityBaseModel opponent, MyArenaGrid ring)
    {
        var expected = opponent.Position + opponent.Movement * reactionSeconds / 2;
        _unseen.Enqueue(new(expected, opponent.EntityState, opponent.ActiveAttack, ring));
        if (_unseen.Count * Time.UnscaledDelta > reactionSeconds)
            _seen = _unseen.Dequeue();

        var intent = _seen is { } seen ? Decide(me, seen) : default;
        _secondsUntilTap -= Time.UnscaledDelta;
        if (intent.Attack is not null && _secondsUntilTap <= 0)
            _secondsUntilTap = Between(0.16f, 0.28f);
        else
            intent = intent with { Attack = null };
        Press(intent);
    }

    public void LetGo()
    {
        _seen = null;
        Press(default);
    }

    /// <summary>Lines up with the spot first, and then walks straight at it.</summary>
    protected static Intent WalkTowards(MyPlayerEntityBaseModel me, Vector2 spot)
    {
        var offset = spot - me.Position;
        var isLinedUp = MathF.Min(MathF.Abs(offset.X), MathF.Abs(offset.Y)) < 0.8f;
        return new(isLinedUp ? MainAxis(offset) : offset);
    }

    /// <summary>From centre to centre, a little short of where the attack would just touch.</summary>
    protected static float RangeOf(MyAttackBase attack) => attack.AttackReach + 1.35f;

    protected static Intent Strike(MyPlayerEntityBaseModel me, Glimpse opponent, MyAttackBase attack) =>
        IsAhead(me, opponent.Position, RangeOf(attack)) ? new(Attack: attack.AttackType) : WalkTowards(me, opponent.Position);

    /// <summary>Turns to the opponent first, and blocks once it is near.</summary>
    protected static Intent Guard(MyPlayerEntityBaseModel me, Glimpse opponent)
    {
        var offset = opponent.Position - me.Position;
        var isFacing = Vector2.Dot(MainAxis(offset), me.Orientation.GetOrientationVector()) > 0;
        return isFacing ? new(Block: offset.Length() < GuardRange) : new(MainAxis(offset));
    }

    /// <summary>Whether the spot lies ahead of the fighter, no farther than the range.</summary>
    protected static bool IsAhead(MyPlayerEntityBaseModel me, Vector2 spot, float range)
    {
        var (offset, facing) = (spot - me.Position, me.Orientation.GetOrientationVector());
        var ahead = Vector2.Dot(offset, facing);
        return ahead > 0 && ahead <= range && (offset - facing * ahead).Length() < 1.4f;
    }

    protected static Vector2 MainAxis(Vector2 offset) =>
        MathF.Abs(offset.X) > MathF.Abs(offset.Y) ? offset with { Y = 0 } : offset with { X = 0 };

    protected float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    protected T OneOf<T>(T[] choices) => choices[_random.Next(choices.Length)];

    protected abstract Intent Decide(MyPlayerEntityBaseModel me, Glimpse opponent);

    private static void Press(Intent intent)
    {
        foreach (var key in _keys)
        {
            var wanted = key switch
            {
                Key.W => intent.Walk.Y > 0,
                Key.A => intent.Walk.X < 0,
                Key.S => intent.Walk.Y < 0,
                Key.D => intent.Walk.X > 0,
                Key.Z => intent.Attack == EMyAttackType.Punch,
                Key.X => intent.Attack == EMyAttackType.Kick,
                _ => intent.Block,
            };
            if (wanted != Input.IsHeld(key))
                Input.Post(wanted ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        }
    }

    /// <summary>What the opponent was doing a moment ago, and where that should have brought it.</summary>
    protected readonly record struct Glimpse(Vector2 Position, EMyEntityState State, MyAttackBase? Attack, MyArenaGrid Ring)
    {
        public bool Is(EMyEntityState state) => (State & state) != 0;
    }

    protected readonly record struct Intent(Vector2 Walk = default, EMyAttackType? Attack = null, bool Block = false);
}
