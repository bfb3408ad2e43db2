using XQ.Model;

namespace XQ.Bootstrapper;

/// <summary>Wires the gym to the training game: the trainer at the ringside, and nobody in the seats.</summary>
public sealed class MyTutorialGameBootstrapper : MyBaseGameBootstrapper
{
    protected override bool ShouldInitialize(MyGameBase game) => game is MyTutorialGame;

    protected override void InitializeInternal(MyModel model, MyGameBase game)
    {
        Views.TrainerObject.SetActive(true);
        InitializeMatchViews(model, game, CreateTraineeProfile(model));
    }

    /// <summary>Only for show: anybody will do, as long as the card has the face that stands in the ring.</summary>
    private static MyAIProfileData CreateTraineeProfile(MyModel model)
    {
        var properties = model.GameProperties;
        var anybody = properties.AIProfileDefinitionCollection.GetRandomAIProfileDefinition(properties.UnlockableProperties);
        var trainee = anybody.SetCharacterDefault() with { HatStringIdentifier = MyTutorialGameBehaviour.HomeTeamTraineeHat };
        return new(model.ProfileData, trainee);
    }
}
