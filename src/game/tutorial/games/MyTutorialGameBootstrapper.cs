using XQ.Model;

namespace XQ.Bootstrapper;

/// <summary>Wires the gym to the training game: the trainer at the ringside, and nobody in the seats.</summary>
public sealed class MyTutorialGameBootstrapper : MyBaseGameBootstrapper
{
    protected override bool ShouldInitialize(MyGameBase game) => game is MyTutorialGame;

    protected override void InitializeInternal(MyModel model, MyGameBase game)
    {
        Views.TrainerObject.SetActive(true);
        InitializeMatchViews(model, game, new MySparringPartnerProfileData());
    }
}
