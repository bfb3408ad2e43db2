using XQ.Enums;
using XQ.Model;

namespace XQ.Testing;

/// <summary>Plays by the keys as a person does: it sees its opponent a moment late, and can tap only so fast.</summary>
public abstract class ScriptedPlayer(int seed, float reactionSeconds)
{
    private static readonly Key[] _keys = [Key.W, Key.A, Key.S, Key.D, Key.Z, Key.X, Key.C];

    private readonly Random _random = new(seed);
    private readonly Queue<Glimpse> _unseen = new(64);
    private Glimpse? _seen;
    private float _secondsUntilTap;

    /// <summary>By name, from the weakest to the strongest. Each takes a seed.</summary>
    public static OrderedDictionary<string, Func<int, ScriptedPlayer>> All { get; } = new()
    {
        ["idle"] = _ => new IdlePlayer(),
        ["newcomer"] = seed => new Newcomer(seed),
        ["puncher"] = seed => new Puncher(seed),
        ["counterer"] = seed => new Counterer(seed),
    };

    /// <summary>Sets the keys for the coming frame.</summary>
    public void Play(MyPlayerEntityBaseModel me, MyPlayerEntityBaseModel opponent)
    {
        var expected = opponent.Position + opponent.Movement * reactionSeconds / 2;
        _unseen.Enqueue(new(expected, opponent.EntityState, opponent.ActiveAttack));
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

    protected static bool Faces(MyPlayerEntityBaseModel me, Vector2 spot) =>
        Vector2.Dot(MainAxis(spot - me.Position), me.Orientation.GetOrientationVector()) > 0;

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
    protected readonly record struct Glimpse(Vector2 Position, EMyEntityState State, MyAttackBase? Attack)
    {
        public bool Is(EMyEntityState state) => (State & state) != 0;
    }

    protected readonly record struct Intent(Vector2 Walk = default, EMyAttackType? Attack = null, bool Block = false);
}
