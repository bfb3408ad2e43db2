using System.Runtime.InteropServices;
using XQ.Enums;

namespace XQ.Model;

/// <summary>Owns the fighters of a match: it spawns them, moves them, and brings each blow to its victim.</summary>
public class MyEntityManagerBase(MyRoutineRunner runner, MyBaseGameState gameState, MyGameProperties properties, MyArenaGrid grid)
{
    /// <summary>A remote fighter that is this far from where its owner has it is put there at once.</summary>
    public const float EntityDesyncTeleportThreshold = 1.5f;

    /// <summary>World units between the points that <see cref="Reach"/> tries: a good deal shorter than a walking step.</summary>
    public const float ReachStep = 0.05f;

    private readonly List<MyPlayerEntityBaseModel> _entityModels = [];
    private readonly List<MyGridPoint> _obstacles = [];
    private long _nextEntityId;

    public event Action<MyPlayerEntityBaseModel>? EntityCreatedEvent;

    private enum EMyMovementValidationResult
    {
        Valid,
        EntityCollision,
        PointOutsideGrid,
    }

    public MyRoutineRunner RoutineRunner => runner;

    public MyGameProperties GameProperties => properties;

    public MyArenaGrid Grid => grid;

    /// <summary>In the order of their spawning.</summary>
    public IReadOnlyList<MyPlayerEntityBaseModel> AllEntities => _entityModels;

    /// <summary>The round's time is up, or somebody is down. Blows may still be in the air.</summary>
    public bool IsFightOver => gameState.HasRoundStarted
        && (gameState.RoundTimeLeft == TimeSpan.Zero || _entityModels.Exists(static fighter => fighter.IsKnockedOut));

    public virtual void Initialize() => runner.UpdateTickEvent += OnUpdateTickEvent;

    public virtual void Release()
    {
        runner.UpdateTickEvent -= OnUpdateTickEvent;
        _entityModels.ForEach(static fighter => fighter.Destroy());
        _entityModels.Clear();
    }

    public MyPlayerEntityBaseModel SpawnPlayerEntity(MyFighterSpawn spawn) =>
        Register(new MyPlayerEntityBaseModel(this, TakeEntityId(), spawn));

    public MyAIPlayerModel SpawnAIEntity(MyFighterSpawn spawn) => Register(new MyAIPlayerModel(this, TakeEntityId(), spawn));

    public List<MyAIPlayerModel> GetAIPlayerModels() => [.. _entityModels.OfType<MyAIPlayerModel>()];

    public MyPlayerEntityBaseModel? GetEntity(long entityId)
    {
        foreach (var fighter in _entityModels)
        {
            if (fighter.EntityID == entityId)
                return fighter;
        }

        return null;
    }

    /// <summary>The victim calls this while it takes a hit.</summary>
    public virtual void AcknowledgeHit(MyPlayerEntityBaseModel victim, MyAttackBase attack, MyPlayerEntityBaseModel attacker) =>
        victim.Health -= MyAttackBase.HealthLoss;

    /// <summary>Every grid point under the hit boxes of the others. Good until the next export.</summary>
    public ReadOnlySpan<MyGridPoint> ExportObstaclesToGridPoints(MyPlayerEntityBaseModel except) =>
        ExportObstacles(except, static fighter => fighter.InflatedCollisionBounds);

    /// <summary>Only the grid points that the others stand on. Good until the next export.</summary>
    public ReadOnlySpan<MyGridPoint> ExportSingleTileObstaclesToGridPoints(MyPlayerEntityBaseModel except) =>
        ExportObstacles(except, static fighter => new(fighter.Position, Vector2.Zero));

    protected long TakeEntityId() => _nextEntityId++;

    protected T Register<T>(T fighter) where T : MyPlayerEntityBaseModel
    {
        _entityModels.Add(fighter);
        EntityCreated(fighter);
        return fighter;
    }

    protected virtual void EntityCreated(MyPlayerEntityBaseModel fighter)
    {
        fighter.PlayerEntityHitEvent += OnPlayerEntityWasHit;
        fighter.EntityDestroyEvent += EntityDestroyed;
        EntityCreatedEvent?.Invoke(fighter);
    }

    protected virtual void EntityDestroyed(MyEntityBaseModel entity)
    {
        (entity as MyPlayerEntityBaseModel)?.PlayerEntityHitEvent -= OnPlayerEntityWasHit;
        entity.EntityDestroyEvent -= EntityDestroyed;
    }

    protected virtual void OnPlayerEntityWasHit(
        MyPlayerEntityBaseModel victim, MyPlayerEntityBaseModel attacker, MyAttackBase attack) =>
        victim.RegisterHit(attack, attacker);

    private void OnUpdateTickEvent(float deltaTime)
    {
        if (gameState.GameStatus != EMyGameStatus.Playing)
            return;

        for (var i = 0; i < _entityModels.Count; i++)
            Step(_entityModels[i], deltaTime);
    }

    /// <summary>
    /// A computer fighter steers only as it moves, so it is told whenever it gets nowhere, or it would lean on the ropes
    /// for ever. A push into the ropes ends by itself.
    /// </summary>
    private void Step(MyPlayerEntityBaseModel fighter, float deltaTime)
    {
        switch (ValidateMovement(fighter, deltaTime))
        {
            case { Result: EMyMovementValidationResult.Valid }:
                fighter.Move(deltaTime);
                break;
            case { CollidingEntity: { } other } when !TrySlidePast(other, fighter, deltaTime):
            case { Result: EMyMovementValidationResult.PointOutsideGrid } when !fighter.HasState(EMyEntityState.KnockedBack):
                fighter.NotifyInvalidMovementMade();
                break;
        }
    }

    /// <summary>
    /// The farthest point on the straight way between two points that steps of this length would reach, by the rules of
    /// <see cref="Step"/> for a fighter who faces the way he goes, but without sliding past another: short of the ropes
    /// and of a body ahead, and free to walk out of one. A fighter's own steps stop him up to a step short of the ropes,
    /// so steps as long as his show no more than he could reach. As close to the other as the fighter himself stands is
    /// allowed: a report may put him closer than steps would have.
    /// </summary>
    public Vector2 Reach(MyPlayerEntityBaseModel fighter, Vector2 from, Vector2 goal, float stepLength = ReachStep)
    {
        var length = Vector2.Distance(from, goal);
        if (length == 0 || stepLength <= 0)
            return from;

        var (start, direction) = (from, (goal - from) / length);
        var facing = MyEntityBaseModel.FacingAlong(direction, fighter.Orientation);
        for (var walked = 0f; walked < length;)
        {
            walked = MathF.Min(walked + stepLength, length);
            var next = start + direction * walked;
            if (!MayStepTo(fighter, from, facing, next))
                break;
            from = next;
        }

        return from;
    }

    private bool MayStepTo(MyPlayerEntityBaseModel fighter, Vector2 from, EMyOrientation facing, Vector2 next) =>
        Validate(fighter, from, facing, fighter.CollisionBounds with { Centre = next }) switch
        {
            { Result: EMyMovementValidationResult.Valid } => true,
            { CollidingEntity: { } other } => Vector2.Distance(next, other.Position) >= fighter.DistanceTo(other),
            _ => false,
        };

    private MovementValidationResult ValidateMovement(MyPlayerEntityBaseModel fighter, float deltaTime) =>
        Validate(fighter, fighter.Position, fighter.Orientation, fighter.PredictBoundsAfterMovement(deltaTime));

    private MovementValidationResult Validate(
        MyPlayerEntityBaseModel fighter, Vector2 from, EMyOrientation facing, Box destination)
    {
        if (!grid.Contains(destination.Centre))
            return MovementValidationResult.CreateOutOfGridResult();
        if (fighter is MyAIPlayerModel { IgnoringCollision: true })
            return MovementValidationResult.Valid;

        foreach (var other in _entityModels)
        {
            if (other != fighter && other.CollisionBounds.Intersects(destination) && MyBodyContact.IsAhead(other, from, facing))
                return MovementValidationResult.CreateEntityCollisionResult(other);
        }

        return MovementValidationResult.Valid;
    }

    /// <summary>At half speed, and never beyond the ropes, where every further move would be refused.</summary>
    private bool TrySlidePast(MyPlayerEntityBaseModel other, MyPlayerEntityBaseModel fighter, float deltaTime)
    {
        if (fighter.Movement == Vector2.Zero || fighter.IsInvulnerable)
            return false;

        var (start, speed) = (fighter.Position, fighter.PlayerProperties.PlayerMovementSpeed / 2);
        fighter.Move(MyBodyContact.SlideDirection(fighter, other) * (speed * deltaTime));
        fighter.SetPosition(grid.Clamp(fighter.Position));
        return fighter.Position != start;
    }

    private ReadOnlySpan<MyGridPoint> ExportObstacles(MyPlayerEntityBaseModel except, Func<MyPlayerEntityBaseModel, Box> area)
    {
        _obstacles.Clear();
        foreach (var fighter in _entityModels)
        {
            if (fighter != except)
                grid.GetObjectOverlappingGridPoints(area(fighter), _obstacles);
        }

        return CollectionsMarshal.AsSpan(_obstacles);
    }

    private readonly record struct MovementValidationResult(
        EMyMovementValidationResult Result, MyPlayerEntityBaseModel? CollidingEntity = null)
    {
        public static MovementValidationResult Valid => new(EMyMovementValidationResult.Valid);

        public static MovementValidationResult CreateOutOfGridResult() => new(EMyMovementValidationResult.PointOutsideGrid);

        public static MovementValidationResult CreateEntityCollisionResult(MyPlayerEntityBaseModel other) =>
            new(EMyMovementValidationResult.EntityCollision, other);
    }
}
