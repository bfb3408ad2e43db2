/*
 * Holds the ads consent answer and its two stamps in memory, loaded from storage on construction
 * and written back by Serialize. The consent popup reports an answer through
 * UpdatePersonalizedAdsConsent, which sets all three values before it raises the event, so
 * listeners see the new state.
 */
using XQ.Popups;
using XQ.Storage;

namespace XQ.Model;

/// <summary>The player's answer to whether ads may be personalised, and when it was given.</summary>
public sealed class MyConsentManager(MyStorageDictionary storage, MyPopupManager popupManager, Uri? privacyPolicyUrl)
{
    public const string StorageKey = "ConsentManager";
    public const string HasGivenPersonalizedAdsConsentKey = "PersonalizedAdsConsent";
    public const string PersonalizedAdsConsentGivenUtcKey = "PersonalizedAdsConsentUTCDateTime";
    public const string PersonalizedAdsConsentUpdatedUtcKey = "PersonalizedAdsConsentUpdatedUTCDateTime";

    private DateTime? _personalizedAdsConsentGivenUtc = storage.GetDateTime(PersonalizedAdsConsentGivenUtcKey);
    private DateTime? _personalizedAdsConsentUpdatedUtc = storage.GetDateTime(PersonalizedAdsConsentUpdatedUtcKey);

    /// <summary>Raised on every answer, also one that repeats the last.</summary>
    public event Action<bool>? PersonalizedAdsConsentUpdatedEvent;

    /// <summary>
    /// Without a stored answer this is false, just as after a refusal;
    /// HasRequestedPersonalizedAdsConsent tells the two apart.
    /// </summary>
    public bool HasPersonalizedAdsConsent { get; private set; } = storage.Get(HasGivenPersonalizedAdsConsentKey, false);

    /// <summary>The question has been answered at least once, either way.</summary>
    public bool HasRequestedPersonalizedAdsConsent => _personalizedAdsConsentUpdatedUtc is not null;

    /// <summary>Null when the deployment names none.</summary>
    public Uri? PrivacyPolicyUrl => privacyPolicyUrl;

    public void UpdatePersonalizedAdsConsent(bool hasConsent)
    {
        HasPersonalizedAdsConsent = hasConsent;
        _personalizedAdsConsentUpdatedUtc = Time.UtcNow;
        // After a yes both stamps hold the same instant. A no clears this one but leaves the
        // updated stamp, so the question still counts as answered.
        _personalizedAdsConsentGivenUtc = hasConsent ? _personalizedAdsConsentUpdatedUtc : null;
        PersonalizedAdsConsentUpdatedEvent?.Invoke(hasConsent);
    }

    public void DisplayConsentPopup(Action? onClosed, MyPopupSequence? sequence = null)
    {
        var request = new MyRequestDataUsageConsentPopupRequest(onClosed);
        if (sequence is null)
            popupManager.RequestInActiveSequence(request);
        else
            sequence.Add(request);
    }

    /// <summary>
    /// The consent popup hides its policy button when there is no address to open.
    /// </summary>
    public void OpenPrivacyPolicyOnline() => Application.OpenUrl(PrivacyPolicyUrl?.AbsoluteUri);

    public void Serialize()
    {
        storage.Set(HasGivenPersonalizedAdsConsentKey, HasPersonalizedAdsConsent);
        // A refusal leaves this stamp null, so the date of an earlier consent is removed from
        // storage too.
        storage.SetOrRemove(PersonalizedAdsConsentGivenUtcKey, _personalizedAdsConsentGivenUtc);
        storage.SetOrRemove(PersonalizedAdsConsentUpdatedUtcKey, _personalizedAdsConsentUpdatedUtc);
    }
}
