/*
 * Puts the consent question to the player and passes the answer to the consent manager. Initialize
 * takes that manager from the model, Open words the refusal button, and both answer buttons meet
 * in Answer.
 */
using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>Asks whether ads may be personalised.</summary>
public sealed class MyRequestDataUsageConsentPopup : MyPopupBase
{
    private MyConsentManager? _consentManager;

    public required MyXQButton GiveConsentButton { get; init; }

    public required MyXQButton RevokeConsentButton { get; init; }

    public required MyXQButton PrivacyPolicyButton { get; init; }

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        _consentManager = model.ConsentManager;
        PrivacyPolicyButton.Owner.SetActive(_consentManager.PrivacyPolicyUrl is not null);
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        var hasConsent = _consentManager is { HasPersonalizedAdsConsent: true };
        // With consent in force the button offers to withdraw it; after a refusal, or before any
        // answer, it offers to decline. A click records false in either case.
        RevokeConsentButton.Caption?.SetText(MyLocalization.Key(hasConsent ? "withdraw_consent" : "dont_give_consent"));
    }

    protected override void OnCreated()
    {
        GiveConsentButton.ClickedEvent += OnGiveConsentClicked;
        RevokeConsentButton.ClickedEvent += OnRevokeConsentClicked;
        PrivacyPolicyButton.ClickedEvent += OnViewPrivacyPolicyClicked;
    }

    private void OnGiveConsentClicked() => Answer(hasConsent: true);

    private void OnRevokeConsentClicked() => Answer(hasConsent: false);

    private void OnViewPrivacyPolicyClicked() => _consentManager?.OpenPrivacyPolicyOnline();

    private void Answer(bool hasConsent)
    {
        // The answer must be stored before the popup closes, because the settings toggle reads it
        // from the manager in its closed callback.
        _consentManager?.UpdatePersonalizedAdsConsent(hasConsent);
        Close(instant: false);
    }
}
