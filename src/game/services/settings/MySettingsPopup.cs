/*
 * Binds sliders, toggles and buttons to the game settings, the consent manager and the support
 * pin. Initialize attaches the handlers of the sliders and buttons, Open loads the current values
 * and gives the toggles new behaviours, and Unsubscribe releases those toggles again. Changes to
 * the consent or the pin made elsewhere arrive through ShowConsent and ShowSupportPin while the
 * popup is subscribed. The help and copy buttons put a notice on top, and the scale button leaves
 * for the scene of the UI editor.
 */
using XQ.Localization;
using XQ.SceneLoading;
using XQ.UserInterface;
using XQ.Utils;
using static XQ.Localization.MyLocalization;
using static XQ.Popups.MyGenericPopupRequest;
using static XQ.UserInterface.MyToggleButton;

namespace XQ.Popups;

/// <summary>The settings of this device, and those of the account. Every change takes effect at once.</summary>
public sealed class MySettingsPopup : MySignInPopupBase
{
    public required Slider SfxSlider { get; init; }

    public required Slider MusicSlider { get; init; }

    public required MyToggleButton TouchControlsToggle { get; init; }

    public required MyToggleButton CameraZoomToggle { get; init; }

    public required MyToggleButton ScreenShakeToggle { get; init; }

    public required MyToggleButton FpsCapToggle { get; init; }

    public required MyToggleButton ConsentToggle { get; init; }

    public required Button ZoomHelpButton { get; init; }

    public required Button FpsHelpButton { get; init; }

    public required Button EditUIScaleButton { get; init; }

    public required SceneObject SupportPinContainer { get; init; }

    public required MyXQText SupportPinText { get; init; }

    public required Button CopySupportPinButton { get; init; }

    /// <summary>
    /// Shared by the label and the clipboard, so the copied text has the same format as the shown
    /// pin.
    /// </summary>
    private string SupportPin => Model.ExceptionReporter.SupportPin.ToString(CurrentCulture);

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        SfxSlider.ValueChangedEvent += model.Settings.SetSFXVolume;
        MusicSlider.ValueChangedEvent += model.Settings.SetMusicVolume;
        ZoomHelpButton.ClickedEvent += OnToggleArenaZoomHelpClicked;
        FpsHelpButton.ClickedEvent += OnToggleFPSLimiterHelpClicked;
        CopySupportPinButton.ClickedEvent += OnCopySupportPinToClipboardClicked;
        EditUIScaleButton.ClickedEvent += OnEditUIControlSizesClicked;
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        ShowDeviceSettings(Model.Settings);

        var consent = Model.ConsentManager;
        // Starts from the consent known now; later changes come through ShowConsent, which alters
        // the state of the toggle without giving it a new behaviour.
        ConsentToggle.Initialize(
            new MyToggleDataUseConsentBehaviour(consent, consent.HasPersonalizedAdsConsent), Key("data_usage_consent"));
        SocialLoginToggle.SetActive(PlayFabManager.SocialLoginAvailable);
        ShowSupportPin();
    }

    protected override void Subscribe()
    {
        Model.ConsentManager.PersonalizedAdsConsentUpdatedEvent += ShowConsent;
        Model.ExceptionReporter.SupportPinUpdatedEvent += ShowSupportPin;
    }

    protected override void Unsubscribe()
    {
        Model.ConsentManager.PersonalizedAdsConsentUpdatedEvent -= ShowConsent;
        Model.ExceptionReporter.SupportPinUpdatedEvent -= ShowSupportPin;
        // These five are given a behaviour on every Open, so the old ones are let go here before
        // the next opening binds new ones.
        foreach (var toggle in new[] { TouchControlsToggle, CameraZoomToggle, ScreenShakeToggle, FpsCapToggle, ConsentToggle })
            toggle.Release();
        base.Unsubscribe();
    }

    /// <summary>
    /// Pairs the starting state with the setter that takes later ones, so a toggle writes straight
    /// to the settings and needs no separate step to apply it.
    /// </summary>
    private static void Bind(MyToggleButton toggle, string labelKey, bool on, Action<bool> set) =>
        toggle.Initialize(new MyToggleOnOffButtonBehaviour(set, on), Key(labelKey));

    private void ShowDeviceSettings(MyGameSettings settings)
    {
        SfxSlider.Value = settings.SFXVolume;
        MusicSlider.Value = settings.MusicVolume;
        Bind(TouchControlsToggle, "touch_controls", settings.TouchControlsEnabled, settings.SetTouchControlEnabled);
        Bind(CameraZoomToggle, "camera_zoom_in", settings.UseZoomedArena, settings.SetArenaZoomEnabled);
        Bind(ScreenShakeToggle, "screen_shake", settings.EnableScreenShake, settings.SetEnableScreenShake);
        Bind(FpsCapToggle, "fps_cap", settings.EnableFPSCap, settings.SetFPSCapEnabled);
        // Bound above even when it is hidden, so Unsubscribe can treat the five toggles alike.
        TouchControlsToggle.SetActive(MyGameSettings.CanChangeTouchControlsSetting);
    }

    private void ShowConsent(bool hasConsent) => ConsentToggle.UpdateState(hasConsent ? ToggleState.On : ToggleState.Off);

    /// <summary>
    /// Runs on opening and on each pin update. Without a pin the container is hidden, and the text
    /// is set all the same.
    /// </summary>
    private void ShowSupportPin()
    {
        SupportPinContainer.SetActive(Model.ExceptionReporter.HasSupportPin);
        SupportPinText.SetText(Key("support_pin_format"), MyLocalizedString.Literal(SupportPin));
    }

    private void OnToggleArenaZoomHelpClicked() => OpenOnTop(Notice("camera_zoom_in", "setting_camera_zoom_info"));

    private void OnToggleFPSLimiterHelpClicked() => OpenOnTop(Notice("fps_limiter", "fps_limiter_info"));

    private void OnCopySupportPinToClipboardClicked()
    {
        MyXQTextUtils.CopyToClipboard(SupportPin);
        OpenOnTop(Notice("copied_to_clipboard_info", "support_pin_copied_to_clipboard_body"));
    }

    // The request stays open, so the main menu shows this popup again when the player comes back from the editor.
    private void OnEditUIControlSizesClicked()
    {
        // A click during sign-in does nothing, so the scene is not changed in the middle of it.
        if (PlayFabManager.IsAuthenticating)
            return;

        // Disabled before loading starts, so a second click cannot ask for the scene again.
        EditUIScaleButton.Interactable = false;
        MySceneLoader.Load(new MyEditUISceneLoadRequest(Model));
    }
}
