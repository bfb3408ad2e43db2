using XQ.Enums;
using XQ.Model;
using XQ.UserInterface;

namespace XQ.View;

/// <summary>A strip of tabs that keeps its social pages from a player who is signed out.</summary>
public sealed class MySocialAuthTabController : MyTabController
{
    private MyPlayFabManager? _playFabManager;

    /// <summary>Shown in place of a page that the player may not see.</summary>
    public required SceneObject UnauthedContent { get; init; }

    public bool CanAccessSocial => _playFabManager is { SocialLoginAvailable: true, IsSocialAuthenticated: true }
        or { SocialLoginAvailable: false, CurrentAuthentication: EMySocialLoginType.DeviceUUID };

    public void Initialize(MyPlayFabManager playFabManager)
    {
        _playFabManager = playFabManager;
        playFabManager.LoginChangedEvent += OnPlayFabStateChanged;
        Initialize();
    }

    public override void Release()
    {
        _playFabManager?.LoginChangedEvent -= OnPlayFabStateChanged;
        _playFabManager = null;
        base.Release();
    }

    protected override void OnTabClicked(int index)
    {
        var mayOpen = CanAccessSocial || Tabs.ElementAtOrDefault(index) is { RequiresSocialAuth: false };
        UnauthedContent.SetActive(!mayOpen);
        if (mayOpen)
            base.OnTabClicked(index);
        else
            DisableAllTabs();
    }

    private void OnPlayFabStateChanged() => OnTabClicked(ActiveIndex ?? DefaultSelectedIndex);
}
