using XQ.Enums;

namespace XQ.Model;

/// <summary>A thing on the arena floor, in world units with x to the east and y to the north.</summary>
public class MyEntityBaseModel(long entityId)
{
    public const string LocalPlayerTag = "localplayer";

    private readonly List<string> _customTags = [];

    public event Action<MyEntityBaseModel>? EntityDestroyEvent;

    public event Action? TagsUpdatedEvent;

    public long EntityID => entityId;

    public EMyNetworkedEntityType EntityType { get; } = EMyNetworkedEntityType.Player;

    public Vector2 Position { get; private set; }

    /// <summary>The velocity, in world units per second.</summary>
    public Vector2 Movement { get; private set; }

    public EMyOrientation Orientation { get; private set; }

    public EMyEntityState EntityState { get; private set; }

    /// <summary>The body, which others bump into.</summary>
    public virtual Box CollisionBounds => new(Position, Vector2.One);

    /// <summary>Where it can be hit.</summary>
    public virtual Box InflatedCollisionBounds => CollisionBounds;

    public void SetPosition(Vector2 position) => Position = position;

    public void SetOrientation(EMyOrientation orientation) => Orientation = orientation;

    public virtual void SetMovement(Vector2 velocity) => Movement = velocity;

    public virtual void Move(float deltaTime) => Move(Movement * deltaTime);

    /// <summary>The entity turns with its velocity, whichever way it is displaced.</summary>
    public void Move(Vector2 displacement)
    {
        Position += displacement;
        FaceAlong(Movement);
    }

    /// <summary>A diagonal takes the facing an eighth of a turn anticlockwise from it, and zero changes nothing.</summary>
    public void FaceAlong(Vector2 direction) => Orientation = FacingAlong(direction, Orientation);

    /// <summary>The facing that <see cref="FaceAlong"/> gives; for zero, the one there was.</summary>
    public static EMyOrientation FacingAlong(Vector2 direction, EMyOrientation current) => direction switch
    {
        { X: >= 0, Y: > 0 } => EMyOrientation.North,
        { X: > 0 } => EMyOrientation.East,
        { Y: < 0 } => EMyOrientation.South,
        { X: < 0 } => EMyOrientation.West,
        _ => current,
    };

    public bool IsFaceToFaceWith(MyEntityBaseModel other) => Orientation == other.Orientation.GetOppositeOrientation();

    public float DistanceTo(MyEntityBaseModel other) => Vector2.Distance(Position, other.Position);

    public Box PredictBoundsAfterMovement(float deltaTime) => CollisionBounds with { Centre = Position + Movement * deltaTime };

    /// <summary>The ropes or another entity stood in the way, and this one got nowhere.</summary>
    public virtual void NotifyInvalidMovementMade()
    {
    }

    public bool HasState(EMyEntityState state) => (EntityState & state) == state;

    public void AddState(EMyEntityState state) => EntityState |= state;

    public void RemoveState(EMyEntityState state) => EntityState &= ~state;

    /// <summary>Replaces every flag.</summary>
    public void UpdateState(EMyEntityState state) => EntityState = state;

    public bool HasTag(string tag) => !string.IsNullOrWhiteSpace(tag) && _customTags.Contains(tag);

    public void AddTag(string tag)
    {
        if (HasTag(tag))
            return;

        _customTags.Add(tag);
        TagsUpdatedEvent?.Invoke();
    }

    public void RemoveTag(string tag)
    {
        _customTags.Remove(tag);
        TagsUpdatedEvent?.Invoke();
    }

    public virtual void Destroy() => EntityDestroyEvent?.Invoke(this);
}
