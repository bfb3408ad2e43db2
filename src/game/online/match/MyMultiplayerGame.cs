/*
 * Builds the parts of an online match and exposes them under their online types. The constructor
 * picks the host's or the guest's behaviour by the client's role; the host's derives from the
 * guest's, so one property type serves both. An opponent profile must have been kept beforehand,
 * or construction throws.
 */
using XQ.SceneLoading;

namespace XQ.Model.Multiplayer;

/// <summary>A match against another player. Both run the same code; the host leads the flow and the guest follows it.</summary>
public sealed class MyMultiplayerGame : MyGameBase
{
    public MyMultiplayerGame(MyModel model, MyMultiplayerMatchStartParameters parameters) : base(model, parameters)
    {
        OpponentProfile = model.OpponentManager.KeptOpponentProfile
            ?? throw new InvalidOperationException("An online match needs an opponent.");
        // The order matters: the entity manager reads GameState from this game as it is built, and
        // the emotes manager reads EntityManager.
        GameState = new(model, this);
        EntityManager = new(model, this);
        GameBehaviour = model.NetworkClient.IsHost
            ? new MyMultiplayerHostBehaviour(model, this)
            : new MyMultiplayerOpponentBehaviour(model, this);
        PlayerController = new MyMultiplayerPlayerController(model, this);
        GameEmotesManager = new MyMultiplayerGameEmotesManager(model, this);
    }

    public MyPublicProfileData OpponentProfile { get; }

    public override MyMultiplayerMatchStartParameters MatchStartParameters =>
        (MyMultiplayerMatchStartParameters)base.MatchStartParameters;

    public override MyMultiplayerGameState GameState { get; }

    public override MyMultiplayerOpponentBehaviour GameBehaviour { get; }

    public override MyMultiplayerEntityManager EntityManager { get; }

    public override MyBasePlayerController PlayerController { get; }

    public override MyGameEmotesManager GameEmotesManager { get; }

    /// <summary>
    /// Passing on the same parameters keeps the arena, home side and crowd seed for the rematch.
    /// </summary>
    public override MyMultiplayerGameSceneLoadRequest CreateRematchRequest() => new(Model, MatchStartParameters);
}
