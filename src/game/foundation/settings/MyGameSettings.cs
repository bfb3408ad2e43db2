/*
 * Keeps volumes, display switches and the touch control layout in memory, on top of a storage
 * dictionary. Construction reads each value from storage or takes its default, the setters change
 * memory alone, and Serialize copies everything back, so a change made after the last Serialize is
 * not in storage. Setters for volumes, the frame cap and the touch layout raise an event after
 * assigning, and listeners read the new value from the property.
 */
using XQ.Enums;
using XQ.Storage;

namespace XQ;

/// <summary>The settings of the device, which stay when the player's profile is replaced from the cloud.</summary>
public sealed class MyGameSettings(MyStorageDictionary storage)
{
    public const string SettingsKey = "SettingsManager";
    /// <summary>
    /// These names are the stored entries. Renaming one makes an existing save fall back to that
    /// setting's default.
    /// </summary>
    public const string TouchControlsEnabledSettingKey = "TouchControlsEnabled";
    public const string SFXVolumeSettingKey = "SFXVolume";
    public const string MusicVolumeSettingKey = "MusicVolume";
    public const string UseZoomedArenaKey = "UseZoomedArena";
    public const string EnableScreenShakeKey = "EnableScreenShake";
    public const string MovementControlScaleKey = "MovementControlScaleMultiplier";
    public const string ActionControlScaleKey = "ActionControlScaleMultiplier";
    public const string MovementControlXOffsetKey = "MovementControlXOffsetMultiplier";
    public const string MovementControlYOffsetKey = "MovementControlYOffsetMultiplier";
    public const string ActionControlXOffsetKey = "ActionControlXOffsetMultiplier";
    public const string ActionControlYOffsetKey = "ActionControlYOffsetMultiplier";

    /// <summary>Despite its name, true under this key means that the cap is on.</summary>
    public const string DisableFPSCapKey = "DisableFPSCap";

    /// <summary>
    /// The defaults, like the values they stand in for, are fractions from 0 to 1, so 0.5 for a
    /// control means the middle of its range, not half size.
    /// </summary>
    public const float DefaultMusicVolume = 0.25f;
    public const float DefaultSFXVolume = 0.7f;
    public const float DefaultMovementControlScaleMultiplier = 0.5f;
    public const float DefaultActionControlScaleMultiplier = 0.5f;
    public const float DefaultControlsXOffsetMultiplier = 0.5f;
    public const float DefaultControlsYOffsetMultiplier = 0.5f;

    /// <summary>
    /// The player's own choice, kept apart from what is in force. With nothing stored it starts as
    /// true under ForceTouch and false otherwise.
    /// </summary>
    private bool _touchControlsEnabledSetting = storage.Get(TouchControlsEnabledSettingKey, TouchIsForced);

    public event Action? SFXVolumeChangedEvent;

    public event Action? MusicVolumeChangedEvent;

    public event Action? FPSCapSettingChangedEvent;

    /// <summary>
    /// Carries the control and not its new value, which the listener reads from the matching
    /// property.
    /// </summary>
    public event Action<EMyTouchControl>? TouchControlScaleChangedEvent;

    /// <summary>
    /// Shared by both axes, so moving a control in X and Y raises it twice, the first time with the
    /// old Y still in place.
    /// </summary>
    public event Action<EMyTouchControl>? TouchControlOffsetChangedEvent;

    public static bool CanChangeTouchControlsSetting =>
        MyPlatformConstants.UserInterfaceType == EMyUserInterfaceType.HardwareAllowTouch;

    /// <summary>
    /// Hardware gives false and ForceTouch gives true, whatever was stored; the stored choice
    /// counts under HardwareAllowTouch. A stored true on Hardware therefore reads as false here.
    /// </summary>
    public bool TouchControlsEnabled => CanChangeTouchControlsSetting ? _touchControlsEnabledSetting : TouchIsForced;

    public float SFXVolume { get; private set; } = Fraction(storage, SFXVolumeSettingKey, DefaultSFXVolume);

    public float MusicVolume { get; private set; } = Fraction(storage, MusicVolumeSettingKey, DefaultMusicVolume);

    public bool UseZoomedArena { get; private set; } = storage.Get(UseZoomedArenaKey, false);

    public bool EnableScreenShake { get; private set; } = storage.Get(EnableScreenShakeKey, true);

    /// <summary>
    /// Read without negation, in keeping with the meaning described at the key.
    /// </summary>
    public bool EnableFPSCap { get; private set; } = storage.Get(DisableFPSCapKey, true);

    public float MovementControlScaleMultiplier { get; private set; } =
        Fraction(storage, MovementControlScaleKey, DefaultMovementControlScaleMultiplier);

    public float ActionControlScaleMultiplier { get; private set; } =
        Fraction(storage, ActionControlScaleKey, DefaultActionControlScaleMultiplier);

    public float MovementControlXOffsetMultiplier { get; private set; } =
        Fraction(storage, MovementControlXOffsetKey, DefaultControlsXOffsetMultiplier);

    public float MovementControlYOffsetMultiplier { get; private set; } =
        Fraction(storage, MovementControlYOffsetKey, DefaultControlsYOffsetMultiplier);

    public float ActionControlXOffsetMultiplier { get; private set; } =
        Fraction(storage, ActionControlXOffsetKey, DefaultControlsXOffsetMultiplier);

    public float ActionControlYOffsetMultiplier { get; private set; } =
        Fraction(storage, ActionControlYOffsetKey, DefaultControlsYOffsetMultiplier);

    private static bool TouchIsForced => MyPlatformConstants.UserInterfaceType == EMyUserInterfaceType.ForceTouch;

    /// <summary>
    /// Where the platform leaves no choice, the argument is ignored and the forced value replaces
    /// the field, which the next Serialize then stores. No event is raised, so users of the setting
    /// must ask TouchControlsEnabled again.
    /// </summary>
    public void SetTouchControlEnabled(bool enabled) =>
        _touchControlsEnabledSetting = CanChangeTouchControlsSetting ? enabled : TouchIsForced;

    public void SetArenaZoomEnabled(bool set) => UseZoomedArena = set;

    public void SetEnableScreenShake(bool set) => EnableScreenShake = set;

    /// <summary>
    /// Raises the event even when the value is unchanged.
    /// </summary>
    public void SetFPSCapEnabled(bool set)
    {
        EnableFPSCap = set;
        FPSCapSettingChangedEvent?.Invoke();
    }

    /// <summary>
    /// Clamps first, so 1.3 becomes 1 and -0.2 becomes 0. The assignment must precede the event,
    /// because MySoundManager answers it by reading SFXVolume.
    /// </summary>
    public void SetSFXVolume(float volume)
    {
        SFXVolume = Maths.Clamp01(volume);
        SFXVolumeChangedEvent?.Invoke();
    }

    public void SetMusicVolume(float volume)
    {
        MusicVolume = Maths.Clamp01(volume);
        MusicVolumeChangedEvent?.Invoke();
    }

    /// <summary>
    /// The property is passed as an assigning lambda, since a property cannot be passed by
    /// reference. A scale of 1.2 stores 1 and then reports Movement.
    /// </summary>
    public void SetMovementControlScaleMultiplier(float scale) => SetControl(
        EMyTouchControl.Movement, scale, value => MovementControlScaleMultiplier = value, TouchControlScaleChangedEvent);

    public void SetActionControlScaleMultiplier(float scale) => SetControl(
        EMyTouchControl.Action, scale, value => ActionControlScaleMultiplier = value, TouchControlScaleChangedEvent);

    public void SetMovementControlXOffsetMultiplier(float offset) => SetControl(
        EMyTouchControl.Movement, offset, value => MovementControlXOffsetMultiplier = value, TouchControlOffsetChangedEvent);

    public void SetMovementControlYOffsetMultiplier(float offset) => SetControl(
        EMyTouchControl.Movement, offset, value => MovementControlYOffsetMultiplier = value, TouchControlOffsetChangedEvent);

    public void SetActionControlXOffsetMultiplier(float offset) => SetControl(
        EMyTouchControl.Action, offset, value => ActionControlXOffsetMultiplier = value, TouchControlOffsetChangedEvent);

    public void SetActionControlYOffsetMultiplier(float offset) => SetControl(
        EMyTouchControl.Action, offset, value => ActionControlYOffsetMultiplier = value, TouchControlOffsetChangedEvent);

    /// <summary>
    /// Every entry here pairs with an initialiser that reads the same key; a setting missing from
    /// either side would not survive a restart.
    /// </summary>
    public void Serialize()
    {
        // Writes the field and not TouchControlsEnabled, so that a platform which overrides the
        // choice does not overwrite it merely by saving.
        storage.Set(TouchControlsEnabledSettingKey, _touchControlsEnabledSetting);
        storage.Set(SFXVolumeSettingKey, SFXVolume);
        storage.Set(MusicVolumeSettingKey, MusicVolume);
        storage.Set(UseZoomedArenaKey, UseZoomedArena);
        storage.Set(EnableScreenShakeKey, EnableScreenShake);
        // Must stay without negation to match the initialiser, or the cap would flip with each
        // save and load.
        storage.Set(DisableFPSCapKey, EnableFPSCap);
        storage.Set(MovementControlScaleKey, MovementControlScaleMultiplier);
        storage.Set(ActionControlScaleKey, ActionControlScaleMultiplier);
        storage.Set(MovementControlXOffsetKey, MovementControlXOffsetMultiplier);
        storage.Set(MovementControlYOffsetKey, MovementControlYOffsetMultiplier);
        storage.Set(ActionControlXOffsetKey, ActionControlXOffsetMultiplier);
        storage.Set(ActionControlYOffsetKey, ActionControlYOffsetMultiplier);
    }

    /// <summary>A control's size and place are each a fraction of its range; its views hear of a change once it is made.</summary>
    private static void SetControl(
        EMyTouchControl control, float fraction, Action<float> set, Action<EMyTouchControl>? changed)
    {
        set(Maths.Clamp01(fraction));
        // The delegate is null when the event had no listeners at the time the setter was called.
        changed?.Invoke(control);
    }

    /// <summary>
    /// Static because the property initialisers call it, and they cannot use instance members. The
    /// value is read as a double and narrowed; a float default such as 0.7f comes back exactly, as
    /// widening loses nothing.
    /// </summary>
    private static float Fraction(MyStorageDictionary storage, string key, double fallback) => (float)storage.Get(key, fallback);
}
