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
    private decimal _displayValue;

    public required EMyCurrencyType ShowCurrency { get; init; }

    public required MyXQText CurrencyValue { get; init; }

    /// <summary>Leads to the shop. A bar that stands in a popup has none.</summary>
    public Button? AddButton { get; init; }

    private decimal Balance => _profileData?.CurrencyBalance.GetValue(ShowCurrency) ?? 0;

    public void Initialize(MyProfileData profileData, MyPopupManager popupManager)
    {
        (_profileData, _popupManager) = (profileData, popupManager);
        profileData.CurrencyBalanceChangedEvent += OnBalanceChanged;
        Show(Balance);
    }

    protected override void OnCreated() => AddButton?.ClickedEvent += OnAddClicked;

    protected override void OnEnabled() => Show(Balance);

    protected override void OnDisabled() => AbortCount();

    protected override void OnDestroyed() => _profileData?.CurrencyBalanceChangedEvent -= OnBalanceChanged;

    private void OnAddClicked() => _popupManager?.RequestPopup(MyShopPopupRequest.Selling(ShowCurrency));

    private void OnBalanceChanged()
    {
        if (!IsRunning || Balance == _displayValue)
            return;

        AbortCount();
        StartRoutine(Count(), out _countTweenRoutine);
    }

    private IEnumerator<Wait> Count()
    {
        _shakeTweener = Owner.Shake(ShakeSeconds, strength: 1);
        var target = Balance;
        var rate = (target - _displayValue) / MaxCountDurationSeconds;
        while (_displayValue < target)
        {
            Show(_displayValue + Math.Max(1, Math.Round(rate * (decimal)Time.Delta)));
            yield return Wait.Frame;
        }

        _shakeTweener.Complete();
        Show(Balance);
    }

    private void AbortCount()
    {
        _shakeTweener?.Complete();
        _countTweenRoutine?.Stop();
    }

    private void Show(decimal amount)
    {
        _displayValue = Math.Min(Math.Max(amount, 0), Balance);
        CurrencyValue.SetText(MyLocalizedString.DecimalToInteger(_displayValue));
    }
}
