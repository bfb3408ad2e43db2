using XQ.Enums;
using XQ.Model;
using XQ.View;

namespace XQ.Bootstrapper;

/// <summary>
/// Wires an arena scene to one kind of match. The scene has one for each kind, each on an object of its own, and those
/// that do not fit the match take themselves away.
/// </summary>
public abstract class MyBaseGameBootstrapper : MySceneBootstrapper
{
    public required MyMatchViews Views { get; init; }

    protected abstract bool ShouldInitialize(MyGameBase game);

    /// <summary>Adds what this kind does its own way, and calls <see cref="InitializeMatchViews"/> with its opponent.</summary>
    protected abstract void InitializeInternal(MyModel model, MyGameBase game);

    protected sealed override void Initialize(MyModel model)
    {
        if (model.Game is not { } game || !ShouldInitialize(game))
        {
            Owner.Destroy();
            return;
        }

        Views.PopupHost.Initialize(model, model.HudRegionManager, model.PopupManager);
        Views.HudRegions.Initialize(model.HudRegionManager);
        Views.Tutorial.Initialize(model.TutorialManager, Views.Ring.Fighters, model.HudRegionManager, Views.HudRegions);
        Views.Emotes.Initialize(game.GameEmotesManager, Views.Ring.Fighters);
        Views.EmoteSelector.Initialize(
            model.ProfileData, game.GameEmotesManager, model.UnlockablesManager, model.TutorialManager);
        InitializeInternal(model, game);

        // A rematch goes on with the tune that is playing.
        if (model.SoundManager.MusicClip is null)
            model.SoundManager.PlayMusic(EMyMusicClip.Soundtrack);
    }

    protected void InitializeCrowd(MyModel model, MyGameBase game, int seed) => Views.Crowd.Initialize(
        model.UnlockablesManager.GetCrowd(game.MatchStartParameters.CrowdUnlockableStringIdentifier), seed);

    protected void InitializeMatchViews(MyModel model, MyGameBase game, MyBaseProfileData opponent)
    {
        var (state, behaviour) = (game.GameState, game.GameBehaviour);
        Views.Ring.Initialize(model, state, game.EntityManager, game.MatchStartParameters);
        Views.Countdown.Initialize(state, behaviour, Views.Ring.Fighters);
        Views.Clock.Initialize(state);
        Views.Profiles.Initialize(state, model.UnlockablesManager, model.ProfileData, opponent, model.FriendsManager, behaviour);
        Views.OpponentHealth.Initialize(opponent, behaviour);
        Views.OpponentHealth.SetCorner(!state.IsHomeTeam);
        Views.PlayerHealth.Initialize(behaviour);
        Views.PlayerHealth.SetCorner(state.IsHomeTeam);
        Views.CameraOperator.Initialize(state, model.Settings, behaviour);
    }
}
