/*
 * Runs the training bout from the loaded scene to the victory popup. Once the scene is there, it
 * spawns both fighters, gives the trainee his AI, and sets the status straight to Playing. From
 * then on the tutorial steps drive the bout, and this class only listens for the introduction
 * tutorial to complete. MyTrainingStep waits for TutorialAIOpponent before it takes the fighters
 * from here.
 */
using XQ.Enums;
using XQ.Popups;
using XQ.Tutorial;

namespace XQ.Model;

/// <summary>No countdown, no clock and no knock-out: the training is over when the trainer says so.</summary>
public sealed class MyTutorialGameBehaviour(MyModel model, MyTutorialGame game) : MyBaseGameBehaviour(model, game)
{
    public const string HomeTeamTraineeHat = "trainee_hat_red";
    public const string GuestTeamTraineeHat = "trainee_hat_blue";

    /// <summary>None until both fighters are in the ring.</summary>
    public MyTutorialAIStateMachine? TutorialAIOpponent { get; private set; }

    protected override MyEndOfMatchPopup.ContentType EndPopupContent => MyEndOfMatchPopup.ContentType.InitialTutorialEndMatch;

    public override void Initialize()
    {
        base.Initialize();
        Profile.SetForfeitedMatch(false);
    }

    public override void PerformPostGameSceneLoadedOperations()
    {
        var fighters = Game.EntityManager;
        // The player boxes as the guest, in line with IsHomeTeam being false, and the training hat
        // replaces the one from the profile.
        var player = fighters.SpawnPlayerEntity(SpawnOf(Profile, home: false) with { Hat = GuestTeamTraineeHat });
        var trainee = fighters.SpawnAIEntity(
            new(Game.Arena.HomeTeamStartingPosition, EMyOrientation.East, EMyPlayerPrefab.DefaultPlayerHome, HomeTeamTraineeHat));
        (LocallyControlledEntity, OpponentEntity) = (player, trainee);
        // Set after both fighters, because MyTrainingStep takes a non-null opponent as the sign
        // that they can be read too.
        TutorialAIOpponent = new(new MyBout(trainee, player, fighters));
        TutorialAIOpponent.Initialize();

        Game.GameState.GameStatus = EMyGameStatus.Playing;
        Model.TutorialManager.ActiveTutorialCompletedEvent += OnActiveTutorialCompleted;
    }

    public override void OnGameRelease()
    {
        Model.TutorialManager.ActiveTutorialCompletedEvent -= OnActiveTutorialCompleted;
        // Null if the game is released before its scene has finished loading.
        TutorialAIOpponent?.Release();
        base.OnGameRelease();
    }

    private void OnActiveTutorialCompleted(MyTutorialBase tutorial)
    {
        // The manager reports every tutorial through this event, and only the introduction ends
        // the training.
        if (tutorial is not MyIntroductionTutorial)
            return;

        var victory = GetGameEndPopupSequence(hasWon: true, MyMatchReport.ResultType.Conclusive, opponentId: null);
        RegisterEndPopupWaiter(victory, rewardsLock: null);
    }
}
