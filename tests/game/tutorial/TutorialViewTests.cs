/*
 * Checks how the tutorial view places its trainer and its pointer, by calling the view directly in
 * the main menu and stepping the game until the result shows. Each test gets its own Driver, since
 * xUnit makes a new instance of the class for each test and disposes it afterwards.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Testing;
using XQ.View;
using static XQ.Tutorial.MyTutorialPointTarget;

namespace XQ.Tests;

public sealed class TutorialViewTests : IDisposable
{
    private readonly Driver _game = Driver.AtMainMenu();

    private static MyTutorialView View => Driver.FindAll<MyTutorialView>().Single();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_trainer_leaves_one_side_before_he_enters_from_the_other()
    {
        View.ShowTrainerWithText(MyLocalizedString.Literal("Here"), target: null);
        _game.WaitUntil(() => View.LeftTrainerView.Showing);

        // A target at the far left sends the trainer to the right side, away from what he points
        // at.
        var farLeft = CreateWorldPositionTarget(new(-100, 0), PointerStyleType.Pointing, offset: 0);
        View.ShowTrainerWithText(MyLocalizedString.Literal("There"), farLeft);
        _game.WaitUntil(() => View.RightTrainerView.Portrait.IsRunning);
        Assert.False(View.LeftTrainerView.Portrait.IsRunning);
        Assert.False(View.TrainerShowing);

        _game.WaitUntil(() => View.TrainerShowing).WaitForText("There");
    }

    [Fact]
    public void A_region_that_the_scene_lacks_is_reported_and_not_pointed_at()
    {
        View.SetTutorialPointer(CreateUIElementTarget(EMyHUDRegion.BlockButton, PointerStyleType.Tapping, offset: 0), default);

        // Assert.Single also returns the element, so one step must report exactly one error, and
        // that error must name the region.
        Assert.Contains("BlockButton", Assert.Single(_game.Step().Errors));
        Assert.Null(Pupil.Fingertip);
    }
}
