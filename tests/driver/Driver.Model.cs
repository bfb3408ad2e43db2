using XQ.Enums;
using XQ.SceneLoading;

namespace XQ.Testing;

// Short cuts into the running game.
public sealed partial class Driver
{
    /// <summary>A restart makes a new one.</summary>
    public MyModel Model => MySceneLoader.LastLoadRequest?.Model ?? throw Failure("The game has not built its model.");

    public MyProfileData Profile => Model.ProfileData;

    public decimal Coins => Profile.CurrencyBalance.GetValue(EMyCurrencyType.Coins);

    public decimal Gloves => Profile.CurrencyBalance.GetValue(EMyCurrencyType.BoxingGloves);

    /// <summary>Starts the game, for a player who is through with the tutorials, and plays on to its main menu.</summary>
    public static Driver AtMainMenu(DriverOptions? options = null, int coins = 0, int gloves = 0)
    {
        var game = new Driver(options);
        try
        {
            return game.SaveAsTaught().WaitForMainMenu()
                .Earn(EMyCurrencyType.Coins, coins).Earn(EMyCurrencyType.BoxingGloves, gloves);
        }
        catch
        {
            // Or the one failure would fail every later test, which could not start a game of its own.
            game.Dispose();
            throw;
        }
    }

    public Driver WaitForMainMenu() => WaitForScene(MyMainMenuSceneLoadRequest.MainMenuSceneName);

    public Driver Earn(EMyCurrencyType type, int amount)
    {
        if (amount > 0)
            Profile.EarnCurrency(new(type, amount));
        return this;
    }
}
