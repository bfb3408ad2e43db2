/*
 * Shows a balance and animates its rise. The true amount is in _balance and the one on screen in
 * _displayValue. A change of balance stops a running count and starts Count, which raises the
 * display frame by frame while the bar shakes. Disabling breaks the count off, and enabling shows
 * the true balance at once.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Popups;

namespace XQ.UserInterface;

/// <summary>The player's balance of one currency. It counts up to a higher one, and drops straight to a lower one.</summary>
public sealed class MyHUDCurrencyBar : Component
{
    public const decimal MaxCountDurationSeconds = 5;
    private const float ShakeSeconds = 5.8f;

    private MyProfileData? _profileData;
    private MyPopupManager? _popupManager;
    private Tween? _shakeTweener;
    private Routine? _countTweenRoutine;
    private decimal _balance;
    private decimal _displayValue;

    public required EMyCurrencyType ShowCurrency { get; init; }

    public required MyXQText CurrencyValue { get; init; }

    /// <summary>Leads to the shop. A bar that stands in a popup has none.</summary>
    public Button? AddButton { get; init; }

    public void Initialize(MyProfileData profileData, MyPopupManager popupManager)
    {
        (_profileData, _popupManager) = (profileData, popupManager);
        profileData.CurrencyBalanceChangedEvent += OnBalanceChanged;
        // The assignment inside the call takes effect before Show runs, which matters because Show
        // caps the amount at _balance.
        Show(_balance = profileData.CurrencyBalance.GetValue(ShowCurrency));
    }

    protected override void OnCreated() => AddButton?.ClickedEvent += OnAddClicked;

    protected override void OnEnabled() => Show(_balance);

    protected override void OnDisabled() => AbortCount();

    protected override void OnDestroyed() => _profileData?.CurrencyBalanceChangedEvent -= OnBalanceChanged;

    private void OnAddClicked() => _popupManager?.RequestPopup(MyShopPopupRequest.Selling(ShowCurrency));

    private void OnBalanceChanged()
    {
        _balance = _profileData!.CurrencyBalance.GetValue(ShowCurrency);
        AbortCount();
        // Otherwise the new balance is only stored, and OnEnabled shows it later.
        if (IsRunning && _balance != _displayValue)
            StartRoutine(Count(), out _countTweenRoutine);
    }

    private IEnumerator<Wait> Count()
    {
        _shakeTweener = Owner.Shake(ShakeSeconds, strength: 1);
        // From 0 to 1000 the rate is 200 a second, so a frame of 0.02 seconds adds 4. From 0 to 50
        // the same frame would add 0.2, which is raised to 1, so the count ends after 50 frames.
        var rate = (_balance - _displayValue) / MaxCountDurationSeconds;
        // A lower balance skips the loop, and the last Show drops the display to it.
        while (_displayValue < _balance)
        {
            Show(_displayValue + Math.Max(1, Math.Round(rate * (decimal)Time.Delta)));
            yield return Wait.Frame;
        }

        _shakeTweener.Complete();
        Show(_balance);
    }

    private void AbortCount()
    {
        // A count stopped half-way never reaches its own Complete, so the shake is ended here.
        _shakeTweener?.Complete();
        _countTweenRoutine?.Stop();
    }

    private void Show(decimal amount)
    {
        // The cap stops the last step from overshooting: 998 plus 4 shows 1000 when that is the
        // balance. A negative balance comes out as it is, because the cap is applied last.
        _displayValue = Math.Min(Math.Max(amount, 0), _balance);
        CurrencyValue.SetText(MyLocalizedString.DecimalToInteger(_displayValue));
    }
}
