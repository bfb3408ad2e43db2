using XQ.Properties;

namespace XQ.Model;

/// <summary>The computer's fighter: like any other, but it can also walk a path over the grid.</summary>
public sealed class MyAIPlayerModel(MyEntityManagerBase entityManager, long entityId, MyFighterSpawn spawn)
    : MyPlayerEntityBaseModel(entityManager, entityId, spawn)
{
    /// <summary>An opponent who is nearer than this on both axes is too close to turn to.</summary>
    public const float OrientationDeterminationThreshold = 1.4f;

    private readonly MyAIPlayerProperties _aiPlayerProperties = entityManager.GameProperties.AIPlayerProperties;
    private MyArenaGridPath? _activePath;
    private int _activePathIndex;
    private float _movementSpeed;

    public event Action<MyArenaGridPath>? PathNavigationSetEvent;

    /// <summary>With the path that was dropped, if there was one.</summary>
    public event Action<MyArenaGridPath?>? PathNavigationClearedEvent;

    /// <summary>The last tile has been reached, and the path cleared.</summary>
    public event Action? PathNavigationFinishedEvent;

    public bool HasPath => _activePath is not null;

    /// <summary>While set, other fighters do not stop this one.</summary>
    public bool IgnoringCollision { get; private set; }

    public Vector2? TileTargetPosition => _activePath?.PathTiles[_activePathIndex].WorldLocation;

    public Vector2? EndTargetPosition => _activePath?.PathTiles[^1].WorldLocation;

    /// <summary>Puts the fighter on the path's first tile, which is the one it stands nearest to.</summary>
    public void SetPath(MyArenaGridPath path, float speed, bool ignoringCollision = false)
    {
        if (HasPath)
            ClearPath();

        (_activePath, _activePathIndex, _movementSpeed, IgnoringCollision) = (path, 0, speed, ignoringCollision);
        SetPosition(path.PathTiles[0].WorldLocation);
        SetMovement(Vector2.Zero);
        PathNavigationSetEvent?.Invoke(path);
    }

    public void ClearPath()
    {
        PathNavigationClearedEvent?.Invoke(_activePath);
        (_activePath, IgnoringCollision) = (null, false);
        SetMovement(Vector2.Zero);
    }

    public override void Move(float deltaTime)
    {
        base.Move(deltaTime);
        if (_activePath is not { PathTiles: var tiles })
            return;

        var tolerance = MathF.Max(_aiPlayerProperties.TargetPositionErrorThreshold, _movementSpeed * deltaTime);
        if (Vector2.Distance(Position, tiles[_activePathIndex].WorldLocation) <= tolerance)
        {
            if (_activePathIndex == tiles.Count - 1)
            {
                ClearPath();
                PathNavigationFinishedEvent?.Invoke();
                return;
            }

            _activePathIndex++;
        }

        SetMovement((tiles[_activePathIndex].WorldLocation - Position).Normalized() * _movementSpeed);
    }

    public override void NotifyInvalidMovementMade() => ClearPath();

    /// <summary>Faces the way it walks, east or west before north or south. False if it stands still.</summary>
    public bool TryFaceAlongMovement()
    {
        FaceAlong(Movement.X != 0 ? Movement with { Y = 0 } : Movement);
        return Movement != Vector2.Zero;
    }
}
