/*
 * Checks what follows an unhandled exception: reports go out, the crash scene shows the support
 * PIN, and the player can reload or exit. `Throw` raises the exception inside a game frame, and
 * the reports are counted on the deployment's line. ExpectsExceptions has to be set before the
 * first throw.
 */
using XQ.Enums;
using XQ.Model;
using XQ.Testing;

namespace XQ.Tests;

public sealed class CrashTests : IDisposable
{
    private readonly Deployment _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_exception_leads_to_the_crash_scene_with_the_pin_and_a_second_crash_quits()
    {
        using var game = _world.Start("device").Settle();
        game.ExpectsExceptions = true;
        var pin = game.Model.ExceptionReporter.SupportPin;
        game.Earn(EMyCurrencyType.Coins, 5).Model.SaveAllData();

        Throw(game.EnterArena().WaitForStatus(EMyGameStatus.Playing), "first");
        // Both exceptions must be reported, hence the count of 2, though they lead to a single
        // crash scene.
        Log.Exception(new InvalidOperationException("same-frame"));
        game.WaitForScene(MyExceptionReporter.CrashSceneName).WaitForText($"Support PIN: {pin}").Settle();
        Assert.Equal(2, _world.Line.Count("exceptionMessage="));
        Assert.Empty(SceneManager.Persistent.Roots);

        game.Click("Reload").WaitForMainMenu().Settle();
        Assert.Equal((5, pin, false), (game.Coins, game.Model.ExceptionReporter.SupportPin, game.Loop.HasQuit));

        // A crash after the reload quits the game, but its report still goes out as the third.
        Throw(game, "second");
        Assert.True(game.Settle().Loop.HasQuit);
        Assert.Equal(3, _world.Line.Count("exceptionMessage="));
    }

    [Fact]
    public void The_pin_is_remembered_and_a_report_that_fails_is_not_itself_reported()
    {
        using var game = _world.Start("device").Settle();
        var pin = game.Model.ExceptionReporter.SupportPin;
        _world.Line.Breaks = "/reports";
        game.Restart().WaitForMainMenu().Settle();
        game.ExpectsExceptions = true;

        Throw(game, "unreported");
        game.WaitForText($"Support PIN: {pin}").Wait(1).Click("Exit");

        // Only the thrown exception is listed; an error for the failed report would start a loop
        // of reports.
        Assert.Equal(["InvalidOperationException: unreported"], game.Errors);
        Assert.True(game.Loop.HasQuit);
    }

    private static void Throw(Driver game, string message)
    {
        game.Model.RoutineRunner.Invoke(() => throw new InvalidOperationException(message));
        game.Step();
    }
}
