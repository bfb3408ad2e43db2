/*
 * Gives each region a bit of its own, so that one value can name several. MyHUDRegionManager
 * counts a request on a union for every region inside it: HealthBars, 16 + 32 = 48, counts for
 * HealthBarLeft, 16. Withdrawing by the opposite request takes exactly the same value.
 */
namespace XQ.Enums;

/// <summary>The parts of the interface that can be hidden one by one.</summary>
[Flags]
public enum EMyHUDRegion
{
    MovementControls = 1 << 0,
    KickAttackButton = 1 << 1,
    PunchAttackButton = 1 << 2,
    BlockButton = 1 << 3,
    HealthBarLeft = 1 << 4,
    HealthBarRight = 1 << 5,
    GameTime = 1 << 6,
    GameText = 1 << 7,
    SoftCurrencyBar = 1 << 8,
    HardCurrencyBar = 1 << 9,
    SoftCurrencyAddButton = 1 << 10,
    HardCurrencyAddButton = 1 << 11,
    ArenaButton = 1 << 12,
    HatsButton = 1 << 13,
    FighterButton = 1 << 14,
    PlayNowButton = 1 << 15,
    SettingsButton = 1 << 16,
    ShopButton = 1 << 17,
    UsernameBox = 1 << 18,
    TrainerContinueLeft = 1 << 19,
    TrainerContinueRight = 1 << 20,
    LeaderboardsButton = 1 << 21,
    EmotesCustomizeButton = 1 << 22,

    HealthBars = HealthBarLeft | HealthBarRight,
    AttackAndBlockButtons = KickAttackButton | PunchAttackButton | BlockButton,
    LowerGameRegion = MovementControls | AttackAndBlockButtons,
    UpperGameRegion = HealthBars | GameTime | GameText,
    SoftCurrencyBarElement = SoftCurrencyBar | SoftCurrencyAddButton,
    HardCurrencyBarElement = HardCurrencyBar | HardCurrencyAddButton,
    MainMenuCustomizationButtons = ArenaButton | HatsButton | FighterButton | EmotesCustomizeButton,
    TrainerContinueButtons = TrainerContinueLeft | TrainerContinueRight,
    /// <summary>
    /// The two currency bars drop out, but their add buttons stay in.
    /// </summary>
    AllInteractive = All & ~(UpperGameRegion | SoftCurrencyBar | HardCurrencyBar),
    /// <summary>
    /// Covers bits 0 to 22. A region added at bit 23 needs a shift of 24 here, or All would miss
    /// it.
    /// </summary>
    All = (1 << 23) - 1,
}
