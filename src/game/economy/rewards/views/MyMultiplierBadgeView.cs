/*
 * Writes a multiplier into the badge as localized text, with the number passed through
 * DecimalToInteger.
 */
using XQ.Localization;
using XQ.UserInterface;

namespace XQ.View;

public sealed class MyMultiplierBadgeView : Component
{
    public required MyXQText MultiplyText { get; init; }

    public void Initialize(decimal multiplier) =>
        MultiplyText.SetText(MyLocalization.Key("badge_times_x"), MyLocalizedString.DecimalToInteger(multiplier));
}
