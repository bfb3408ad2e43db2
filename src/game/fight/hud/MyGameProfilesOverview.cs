/*
 * Initialize deals the two profiles to the home and guest cards and subscribes to two events,
 * which from then on decide when the shared container shows. Status changes show it before the
 * fight and hide it for the countdown and the fight, while the game behaviour's end event brings
 * it back. OnDestroyed takes both subscriptions away again.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.View;

/// <summary>The two profile cards, which show before the countdown and again beside the result.</summary>
public sealed class MyGameProfilesOverview : Component
{
    private MyBaseGameState? _gameState;
    private MyBaseGameBehaviour? _gameBehaviour;

    public required SceneObject ProfilesContainer { get; init; }

    public required MyGameProfileOverview HomeProfileOverview { get; init; }

    public required MyGameProfileOverview GuestProfileOverview { get; init; }

    public void Initialize(
        MyBaseGameState gameState,
        MyUnlockablesManager unlockablesManager,
        MyProfileData player,
        MyBaseProfileData opponent,
        MyFriendsManager friendsManager,
        MyBaseGameBehaviour gameBehaviour)
    {
        (_gameState, _gameBehaviour) = (gameState, gameBehaviour);
        gameState.GameStatusChangedEvent += OnGameStatusChanged;
        gameBehaviour.GameEndWaiterFinishEvent += TryShowProfileCards;

        // The cards belong to corners, not to people: a player who is the guest gets the guest
        // card, and the opponent the home one.
        var home = gameState.IsHomeTeam;
        (home ? HomeProfileOverview : GuestProfileOverview).Initialize(player, unlockablesManager, friendsManager);
        (home ? GuestProfileOverview : HomeProfileOverview).Initialize(opponent, unlockablesManager, friendsManager);
    }

    public void TryShowProfileCards()
    {
        // Both cards are read afresh before they appear, so a record or friendship that changed
        // since the last showing is up to date.
        GuestProfileOverview.UpdateVisuals();
        HomeProfileOverview.UpdateVisuals();
        ProfilesContainer.SetActive(true);
    }

    public void HideProfileCards() => ProfilesContainer.SetActive(false);

    protected override void OnDestroyed()
    {
        _gameState?.GameStatusChangedEvent -= OnGameStatusChanged;
        _gameBehaviour?.GameEndWaiterFinishEvent -= TryShowProfileCards;
    }

    private void OnGameStatusChanged(EMyGameStatus oldStatus, EMyGameStatus newStatus)
    {
        // Ended falls through both branches and leaves the cards as they are, because
        // GameEndWaiterFinishEvent shows them later.
        if (newStatus is EMyGameStatus.ViewProfiles or EMyGameStatus.WaitingToStart)
            TryShowProfileCards();
        else if (newStatus != EMyGameStatus.Ended)
            HideProfileCards();
    }
}
