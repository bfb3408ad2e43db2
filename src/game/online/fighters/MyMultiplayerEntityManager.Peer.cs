/*
 * Applies the peer's reports to the fighters held on this side. FollowPeer ties a handler to each
 * kind of report, and StopFollowingPeer unties the same set. The handlers look fighters up through
 * GetOwnedEntity, so a report about the sender's fighter changes only a fighter that the sender
 * owns, while hit and block reports must name one of ours. Reported positions pass through
 * Grid.Clamp before use. When play stops or the copy is knocked out, ComeToRest clears what it was
 * last told to do.
 */
using XQ.Enums;
using XQ.Model;
using XQ.Multiplayer;

namespace XQ;

// Following the peer's reports, which may come late, out of order, or about a fighter that is not theirs.
public sealed partial class MyMultiplayerEntityManager
{
    /// <summary>
    /// A copy this near its target is left where it is, and CloseInOn aims to end within this
    /// distance.
    /// </summary>
    private const float CloseEnough = 0.1f;

    private const EMyEntityState PassingStates =
        EMyEntityState.Hit | EMyEntityState.Stunned | EMyEntityState.KnockedBack | EMyEntityState.Blocking;

    /// <summary>
    /// Initialize calls this once the base is ready. A handler added here needs its counterpart in
    /// StopFollowingPeer, or it would go on running after Release.
    /// </summary>
    private void FollowPeer()
    {
        var events = _networkClient.MultiplayerGameEvents;
        events.RemoteEntitySpawnedEvent += OnRemoteSpawn;
        events.RemoteEntityPositionUpdateEvent += OnRemotePosition;
        events.RemoteEntityStateUpdateEvent += OnRemoteState;
        events.RemotePlayerAttackEvent += OnRemoteAttack;
        events.RemotePlayerHitEvent += OnRemoteHit;
        events.PlayerHealthChangeEvent += OnRemoteHealth;
        events.PlayerEntityBlockedAttackEvent += OnRemoteBlock;
        events.EntityAcknowledgedHitEvent += OnRemoteAcknowledgement;
        _gameState.GameStatusChangedEvent += OnGameStatusChanged;
    }

    private void StopFollowingPeer()
    {
        var events = _networkClient.MultiplayerGameEvents;
        events.RemoteEntitySpawnedEvent -= OnRemoteSpawn;
        events.RemoteEntityPositionUpdateEvent -= OnRemotePosition;
        events.RemoteEntityStateUpdateEvent -= OnRemoteState;
        events.RemotePlayerAttackEvent -= OnRemoteAttack;
        events.RemotePlayerHitEvent -= OnRemoteHit;
        events.PlayerHealthChangeEvent -= OnRemoteHealth;
        events.PlayerEntityBlockedAttackEvent -= OnRemoteBlock;
        events.EntityAcknowledgedHitEvent -= OnRemoteAcknowledgement;
        _gameState.GameStatusChangedEvent -= OnGameStatusChanged;
    }

    /// <summary>The fighter with this id, if that player owns it.</summary>
    public MyNetworkedPlayerEntityModel? GetOwnedEntity(long entityId, int ownerClientID) =>
        GetEntity(entityId) is MyNetworkedPlayerEntityModel fighter && fighter.OwnerClientID == ownerClientID ? fighter : null;

    /// <summary>
    /// A fighter that the sender already owns is only moved and turned. A new one is made if the id
    /// is free and its owner has none yet; anything else is ignored, so a repeated spawn adds no
    /// second fighter. The owner comes from the update and not from the sender, because the host
    /// also spawns the guest's fighter.
    /// </summary>
    private void OnRemoteSpawn(MyEntitySpawnNetworkedUpdate update, int sender)
    {
        var (position, owner) = (Grid.Clamp(update.Position), update.OwnerClientID);
        if (GetOwnedEntity(update.EntityID, sender) is { } known)
        {
            known.SetPosition(position);
            known.SetOrientation(update.Orientation);
        }
        else if (GetEntity(update.EntityID) is null && LacksFighter(owner))
        {
            // A template value outside the enum falls back to the default one, and a missing hat
            // to an empty string.
            var template = Enum.IsDefined(update.PlayerTemplate) ? update.PlayerTemplate : default;
            Spawn(update.EntityID, owner, new(position, update.Orientation, template, update.HatStringIdentifier ?? ""));
        }
    }

    /// <summary>
    /// The "or" belongs to the pattern, so the test reads as (host or guest) and no fighter yet.
    /// Any other client id gives false.
    /// </summary>
    private bool LacksFighter(int clientID) =>
        clientID is MyNetworkClient.HostClientID or MyNetworkClient.GuestClientID && GetPlayerEntityForClient(clientID) is null;

    private void OnRemotePosition(MyEntityPositionUpdateNetworkedUpdate update, int sender)
    {
        if (GetOwnedEntity(update.EntityID, sender) is not { } fighter) return;

        var target = Grid.Clamp(update.Position);
        // A large gap is jumped in one go, right onto the target; a smaller one is left to
        // CloseInOn, which may stop just short of it.
        if (Vector2.Distance(fighter.Position, target) >= EntityDesyncTeleportThreshold) fighter.SetPosition(target);
        else CloseInOn(target, fighter);
    }

    private void OnRemoteState(MyEntityStateUpdateNetworkedUpdate update, int sender)
    {
        // A late report could set walking again a copy that OnGameStatusChanged has already
        // brought to rest.
        if (_gameState.GameStatus == EMyGameStatus.Ended) return;

        // A report from before the knock-out must not stand the fighter up again.
        if (GetOwnedEntity(update.EntityID, sender) is not { IsKnockedOut: false } fighter) return;

        fighter.SetOrientation(update.Orientation);
        fighter.SetMovement(update.Movement);
        fighter.UpdateState(update.EntityState);
    }

    private void OnRemoteAttack(MyPerformedAttackNetworkedUpdate update, int sender)
    {
        if (GetOwnedEntity(update.EntityID, sender) is not { } fighter) return;

        // An attacker stands still. Left walking until the next report, the copy would turn away from its own blow.
        fighter.SetMovement(Vector2.Zero);
        fighter.SetOrientation(update.AttackOrientation);
        // Even a gap beyond the teleport threshold is closed here, because CloseInOn comes near
        // the target within a single call.
        CloseInOn(Grid.Clamp(update.AttackPosition), fighter);
        fighter.ActiveAttack?.Cancel();
        fighter.PerformAttack(update.AttackType, update.PunchRightHand);
    }

    /// <summary>
    /// Takes the attacker's sighting of a blow against our fighter. It does no damage by itself:
    /// RegisterRemoteHit keeps it, stamped with the attacker's match time, until a sighting of our
    /// own agrees with it.
    /// </summary>
    private void OnRemoteHit(MyPlayerEntityHitNetworkedUpdate update, int sender)
    {
        if (IsPlaying
            && GetOwnedEntity(update.HitEntityID, _ownClientID) is { IsKnockedOut: false } victim
            && GetOwnedEntity(update.AttackerEntityID, sender) is { } attacker)
        {
            victim.RegisterRemoteHit(update.HitUnscaledMatchTime, attacker.GetAttackFromType(update.HitAttackType)!, attacker);
        }
    }

    private void OnRemoteHealth(MyPlayerHealthChangeNetworkedUpdate update, int sender)
    {
        // Health only ever falls, so a higher figure is an older one.
        if (GetOwnedEntity(update.EntityID, sender) is not { } fighter || update.NewHealth >= fighter.Health) return;

        // At health 30, a report of 20 is taken, 30 or 40 has been dropped above, and -5 becomes
        // 0.
        fighter.Health = Math.Max(0, update.NewHealth);
        // OnRemoteState ignores a knocked-out fighter, so no later state report would stop its
        // walking.
        if (fighter.IsKnockedOut) ComeToRest(fighter);
    }

    /// <summary>
    /// The answer to a blow of ours that the peer's fighter blocked: the stun falls on our own
    /// attacker, for the time set in its properties.
    /// </summary>
    private void OnRemoteBlock(MyPlayerEntityBlockedAttackNetworkedUpdate update, int sender)
    {
        if (GetOwnedEntity(update.BlockedEntityID, _ownClientID) is { } attacker)
            attacker.SetStunned(attacker.PlayerProperties.StunTimeAfterBlockSeconds);
    }

    /// <summary>
    /// The victim's owner has confirmed our hit. This only raises the event on the copy; the loss
    /// of health arrives separately, through OnRemoteHealth.
    /// </summary>
    private void OnRemoteAcknowledgement(MyAttackHitAcknowledgeNetworkedUpdate update, int sender)
    {
        if (GetOwnedEntity(update.EntityID, sender) is { } victim
            && GetOwnedEntity(update.AttackerEntityID, _ownClientID) is { } attacker)
        {
            victim.FirePlayerEntityAcknowledgeHitEvent(attacker, attacker.GetAttackFromType(update.AttackType)!);
        }
    }

    private void OnGameStatusChanged(EMyGameStatus oldStatus, EMyGameStatus newStatus)
    {
        // Only leaving Playing matters, since SendLoop reports nothing outside it. Our own fighter
        // is left alone, as it does not depend on reports.
        if (oldStatus != EMyGameStatus.Playing) return;

        foreach (var fighter in AllEntities)
        {
            if (fighter != LocallyControlledPlayerEntity) ComeToRest(fighter);
        }
    }

    /// <summary>Once reports are no longer followed, the last would leave the copy walking or blinking for good.</summary>
    private static void ComeToRest(MyPlayerEntityBaseModel fighter)
    {
        fighter.RemoveState(PassingStates);
        fighter.SetMovement(Vector2.Zero);
    }

    /// <summary>Moves by as many steps of a frame's share of the distance as it takes to come close, and never beyond.</summary>
    private static void CloseInOn(Vector2 target, MyPlayerEntityBaseModel fighter)
    {
        var distance = Vector2.Distance(fighter.Position, target);
        if (distance <= CloseEnough) return;

        var step = distance * Time.Delta;
        // With a distance of 1 and a frame of 0.04 s, a step is 0.04; 0.9 / 0.04 = 22.5 rounds up
        // to 23 steps, a share of 0.92, which leaves 0.08. A frame time of zero would divide by
        // zero, so the share is then 1 and the fighter lands on the target.
        var share = step > 0 ? MathF.Ceiling((distance - CloseEnough) / step) * Time.Delta : 1;
        fighter.SetPosition(Vector2.Lerp(fighter.Position, target, MathF.Min(share, 1)));
    }
}
