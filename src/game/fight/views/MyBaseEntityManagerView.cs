/*
 * Keeps the views of a match's fighters in a dictionary by entity id. Initialize subscribes to the
 * entity manager and the game state; from then on a created fighter gets a view made from its
 * prefab, and its destroy event takes that view away. The winner's cheer and the end of the match
 * reach the views through the same dictionary. Initialize has to come before the fighters are
 * spawned, because it does not look for those that already exist.
 */
using System.Diagnostics.CodeAnalysis;
using XQ.AssetCollections;
using XQ.Enums;
using XQ.Model;

namespace XQ.View;

/// <summary>Gives every fighter of a match a view, for as long as the fighter exists.</summary>
public sealed class MyBaseEntityManagerView : Component
{
    private readonly Dictionary<long, MyPlayerEntityBaseView> _entityViewDictionary = [];
    private MyEntityManagerBase? _entityManagerModel;
    private MyBaseGameState _gameState = null!;
    private MySoundManager _soundManager = null!;
    private MyGameProperties _gameProperties = null!;
    private MyUnlockablesManager _unlockablesManager = null!;

    /// <summary>Raised once the view is set up, before its first frame.</summary>
    public event Action<MyPlayerEntityBaseModel, MyPlayerEntityBaseView>? FighterViewCreatedEvent;

    public void Initialize(
        MyEntityManagerBase entityManager,
        MySoundManager soundManager,
        MyBaseGameState gameState,
        MyGameProperties gameProperties,
        MyUnlockablesManager unlockablesManager)
    {
        (_entityManagerModel, _soundManager, _gameState) = (entityManager, soundManager, gameState);
        (_gameProperties, _unlockablesManager) = (gameProperties, unlockablesManager);
        entityManager.EntityCreatedEvent += OnEntityCreated;
        gameState.WinningEntityIDSetEvent += OnWinnerSet;
        gameState.GameStatusChangedEvent += OnGameStatusChanged;
    }

    public bool TryGetEntity(long entityId, [NotNullWhen(true)] out MyPlayerEntityBaseView? view) =>
        _entityViewDictionary.TryGetValue(entityId, out view);

    protected override void OnDestroyed()
    {
        // Still null if Initialize was never called, and then there is nothing to unhook.
        if (_entityManagerModel is null)
            return;

        _entityManagerModel.EntityCreatedEvent -= OnEntityCreated;
        _gameState.WinningEntityIDSetEvent -= OnWinnerSet;
        _gameState.GameStatusChangedEvent -= OnGameStatusChanged;
    }

    private void OnEntityCreated(MyPlayerEntityBaseModel fighter)
    {
        // A prefab id without an asset leaves the fighter without a view, so TryGetEntity can
        // return false for a fighter that exists.
        if (MyPlayerPrefabAssetCollection.GetAsset(fighter.PrefabID) is not { } template)
            return;

        var view = template.Instantiate(Owner);
        var hat = _unlockablesManager.GetUnlockable<MyUnlockableHat>(fighter.HatStringIdentifier);
        view.Initialize(fighter, _soundManager, _gameState, _gameProperties.PlayerProperties, hat);
        fighter.EntityDestroyEvent += OnEntityDestroyed;
        // Stored before the event below goes out, so that a listener can already find the view
        // through TryGetEntity.
        _entityViewDictionary.Add(fighter.EntityID, view);
        FighterViewCreatedEvent?.Invoke(fighter, view);
    }

    private void OnEntityDestroyed(MyEntityBaseModel entity)
    {
        entity.EntityDestroyEvent -= OnEntityDestroyed;
        // Taken out of the dictionary before it is destroyed, so that a later winner or status
        // event cannot reach a dead view.
        if (_entityViewDictionary.Remove(entity.EntityID, out var view))
            view.Owner.Destroy();
    }

    /// <summary>
    /// A winner without a view, such as one already destroyed, is passed over.
    /// </summary>
    private void OnWinnerSet(long entityId) => _entityViewDictionary.GetValueOrDefault(entityId)?.SetCheering();

    // Blinking stops with the match, and must not stop in the dark.
    private void OnGameStatusChanged(EMyGameStatus oldStatus, EMyGameStatus newStatus)
    {
        if (newStatus != EMyGameStatus.Ended)
            return;

        foreach (var view in _entityViewDictionary.Values)
            view.SetRendererEnabled();
    }
}
