using XQ.Model;

namespace XQ.UserInterface;

/// <summary>A click asks the consent question again, and the toggle then shows the answer.</summary>
public sealed class MyToggleDataUseConsentBehaviour(MyConsentManager consentManager, bool hasConsent)
    : MyToggleButtonBehaviour(StateOf(hasConsent))
{
    public override void HandleClick()
    {
        consentManager.DisplayConsentPopup(
            () => FireToggleStateUpdateRequestedEvent(StateOf(consentManager.HasPersonalizedAdsConsent)));
        FireToggleStateUpdateRequestedEvent(MyToggleButton.ToggleState.Pending);
    }
}
