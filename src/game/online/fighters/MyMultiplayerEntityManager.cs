using XQ.Enums;
using XQ.Model;
using XQ.Multiplayer;

namespace XQ;

/// <summary>
/// Keeps the two players' fighters in step. Each side reports its own fighter and follows the reports about the other's;
/// this half does the reporting.
/// </summary>
public sealed partial class MyMultiplayerEntityManager(MyModel model, MyGameBase game)
    : MyEntityManagerBase(game.RoutineRunner, game.GameState, model.GameProperties, game.Grid)
{
    public const int StateUpdatesPerSecond = 38;
    public const int PositionUpdatesPerSecond = 35;
    public const float SecondsBetweenStateUpdates = 1f / StateUpdatesPerSecond;
    public const float SecondsBetweenPositionUpdates = 1f / PositionUpdatesPerSecond;

    private readonly MyNetworkClient _networkClient = model.NetworkClient;
    private readonly MyBaseGameState _gameState = game.GameState;
    private readonly int _ownClientID = model.NetworkClient.ClientID;

    /// <summary>
    /// Our own blow has touched the opponent, and by all that this side can see it lands. It counts only once his side
    /// confirms it, but the player should not have to wait for that to see it.
    /// </summary>
    public event MyPlayerEntityBaseModel.HitHandler? UnconfirmedHitEvent;

    public MyNetworkedPlayerEntityModel? LocallyControlledPlayerEntity { get; private set; }

    private bool IsPlaying => _gameState.GameStatus == EMyGameStatus.Playing;

    public override void Initialize()
    {
        base.Initialize();
        FollowPeer();
        RoutineRunner.StartRoutine(SendLoop("position", SecondsBetweenPositionUpdates, static own =>
            new MyEntityPositionUpdateNetworkedUpdate(own.EntityID, own.Position)));
        RoutineRunner.StartRoutine(SendLoop("state", SecondsBetweenStateUpdates, static own =>
            new MyEntityStateUpdateNetworkedUpdate(own.EntityID, own.Movement, own.Orientation, own.EntityState)));
    }

    public override void Release()
    {
        StopFollowingPeer();
        base.Release();
    }

    /// <summary>For the host, which brings in both fighters.</summary>
    public void SpawnPlayerNetworkEntity(MyFighterSpawn spawn, int ownerClientID)
    {
        var id = TakeEntityId();
        Send(new MyEntitySpawnNetworkedUpdate(
            spawn.Position, spawn.Facing, ownerClientID, EMyNetworkedEntityType.Player, id, spawn.PrefabID, spawn.Hat));
        Spawn(id, ownerClientID, spawn);
    }

    public MyNetworkedPlayerEntityModel? GetPlayerEntityForClient(int clientID) =>
        AllEntities.OfType<MyNetworkedPlayerEntityModel>().FirstOrDefault(fighter => fighter.OwnerClientID == clientID);

    public override void AcknowledgeHit(MyPlayerEntityBaseModel victim, MyAttackBase attack, MyPlayerEntityBaseModel attacker)
    {
        base.AcknowledgeHit(victim, attack, attacker);
        Send(new MyAttackHitAcknowledgeNetworkedUpdate(victim.EntityID, attacker.EntityID, attack.AttackType));
    }

    protected override void EntityDestroyed(MyEntityBaseModel entity)
    {
        if (entity == LocallyControlledPlayerEntity)
        {
            LocallyControlledPlayerEntity.PlayerEntityHealthChangedEvent -= ReportHealth;
            LocallyControlledPlayerEntity.PlayerEntityAttackBlockedEvent -= ReportBlock;
            LocallyControlledPlayerEntity = null;
        }

        base.EntityDestroyed(entity);
    }

    /// <summary>A touch does no damage by itself: it is one of the two sightings that a hit needs.</summary>
    protected override void OnPlayerEntityWasHit(
        MyPlayerEntityBaseModel victim, MyPlayerEntityBaseModel attacker, MyAttackBase attack)
    {
        if (!IsPlaying) return;

        var now = _gameState.UnscaledMatchTime;
        if (victim == LocallyControlledPlayerEntity)
        {
            LocallyControlledPlayerEntity.RegisterLocalHit(now, attack, attacker);
            return;
        }

        Send(new MyPlayerEntityHitNetworkedUpdate(now, attack.AttackType, attacker.Position, victim.EntityID, attacker.EntityID));
        // As the victim's side is likely to judge it, from the guard that it last reported.
        if (attacker == LocallyControlledPlayerEntity && !victim.Blocks(attack, attacker))
            UnconfirmedHitEvent?.Invoke(victim, attacker, attack);
    }

    private void Spawn(long entityId, int ownerClientID, MyFighterSpawn spawn)
    {
        var fighter = new MyNetworkedPlayerEntityModel(this, _networkClient, entityId, ownerClientID, spawn);
        if (ownerClientID == _ownClientID)
        {
            LocallyControlledPlayerEntity = fighter;
            fighter.PlayerEntityHealthChangedEvent += ReportHealth;
            fighter.PlayerEntityAttackBlockedEvent += ReportBlock;
        }

        Register(fighter);
    }

    private void Send(MyNetworkedUpdateBase update) => _networkClient.SendNetworkedUpdate(update);

    private void ReportHealth(int oldHealth, int newHealth) =>
        Send(new MyPlayerHealthChangeNetworkedUpdate(LocallyControlledPlayerEntity!.EntityID, newHealth));

    private void ReportBlock(MyPlayerEntityBaseModel blocker, MyPlayerEntityBaseModel attacker) =>
        Send(new MyPlayerEntityBlockedAttackNetworkedUpdate(attacker.EntityID));

    private IEnumerator<Wait> SendLoop(string kind, float period, Func<MyPlayerEntityBaseModel, MyNetworkedUpdateBase> describe)
    {
        var due = 0.0;
        while (true)
        {
            yield return Wait.Frame;
            if (!IsPlaying || LocallyControlledPlayerEntity is not { } fighter || Time.UnscaledNow < due) continue;

            // Counting from the due time, not from this frame, keeps a rate that the frame rate does not divide.
            due = Math.Max(due + period, Time.UnscaledNow);
            var start = Time.Clock.GetTimestamp();
            Send(describe(fighter));
            if (Time.Clock.GetElapsedTime(start).TotalSeconds is var taken && taken >= period)
            {
                Log.Warning($"Couldn't keep up with player {kind} updates! "
                    + $"Time taken: {taken}s, Wait time after time taken: {period - taken}s.");
            }
        }
    }
}
