using XQ.Enums;
using XQ.Model;
using XQ.Testing;

namespace XQ.Tests;

/// <summary>Holds in both builds: the usual one, and the one without account services that CI builds as well.</summary>
public sealed class BuildVariantTests
{
    [Fact]
    public void Signing_in_uses_the_account_or_only_the_device_as_the_build_has_them()
    {
        using var game = Driver.AtMainMenu(new() { EmbedsServer = true });
        var services = MyPlatformConstants.HasAccountServices;
        Assert.Equal(services, game.PlayFab is MyPlayFabAndroidManager);
        Assert.Equal(services, game.Model.GameServer.FirebaseManager.Implementation is MyFirebaseGooglePlayImplementation);

        game.SignIn().Settle();

        var expected = services ? EMySocialLoginType.GooglePlayGames : EMySocialLoginType.DeviceUUID;
        Assert.Equal((true, expected), (game.PlayFab.PlayFabAuthenticated, game.PlayFab.CurrentAuthentication));
    }
}
