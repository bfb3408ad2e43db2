using XQ.Enums;
using XQ.Platform;
using XQ.Storage;

namespace XQ.Model;

/// <summary>The client of builds without account sign-in: the device's id is the login, and no push message arrives.</summary>
public sealed class MyPlayFabEditorManager(MyStorageDictionary storage, PlatformServices platform)
    : MyPlayFabManager(storage, platform)
{
    public override void Authenticate(Action? onSuccess = null, Action? onError = null)
    {
        if (CurrentAuthentication == EMySocialLoginType.None)
            AuthenticateAsDevice(createAccount: true, onSuccess, onError);
    }
}
