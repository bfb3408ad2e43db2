/*
 * Lays out the popup that asks the player to agree to data usage, and hands its three buttons to
 * the component added to it. The revoke button gets no caption key here, unlike the other two.
 */
using XQ.Popups;

namespace XQ.Scenes;

public static class ConsentPopup
{
    public static MyRequestDataUsageConsentPopup Build() =>
        Popup("consent_title", 400,
            Well(Row(Picture("ui/shop_video"), Text("consent_info").Left().Growing()).Spaced(10)),
            Text("consent_change_hint").Faded(),
            Row(Button("privacy_policy", out var policy).Purple()),
            Buttons(Button("give_consent", out var give).Green().Sized(140), Button(out var revoke).Red().Sized(140)))
        .Add(new MyRequestDataUsageConsentPopup
        {
            GiveConsentButton = give,
            RevokeConsentButton = revoke,
            PrivacyPolicyButton = policy,
        });
}
