/*
 * Carries the texts and actions of one message to MyGenericPopup, which reads the texts on opening
 * and an action only when its button is clicked. Nothing can be changed after construction.
 */
using XQ.Localization;

namespace XQ.Popups;

/// <summary>Asks for the message box. A button whose text is blank is left out.</summary>
public sealed class MyGenericPopupRequest(
    IMyLocalizedString headerText,
    IMyLocalizedString bodyText,
    IMyLocalizedString? leftButtonText = null,
    Action? leftButtonAction = null,
    IMyLocalizedString? rightButtonText = null,
    Action? rightButtonAction = null,
    bool canBeClosed = true,
    Action? openAction = null)
    : MyPopupRequestBase(typeof(MyGenericPopup), canBeClosed: canBeClosed, openAction: openAction)
{
    public IMyLocalizedString HeaderText { get; } = headerText;

    public IMyLocalizedString BodyText { get; } = bodyText;

    public IMyLocalizedString? LeftButtonText { get; } = leftButtonText;

    /// <summary>
    /// May be null while the text is set: the button then shows and merely closes the box. The
    /// frame's own close button runs neither this action nor the right one.
    /// </summary>
    public Action? LeftButtonAction { get; } = leftButtonAction;

    public IMyLocalizedString? RightButtonText { get; } = rightButtonText;

    public Action? RightButtonAction { get; } = rightButtonAction;

    /// <summary>A message with nothing to decide: its one button closes it.</summary>
    public static MyGenericPopupRequest Notice(IMyLocalizedString headerText, IMyLocalizedString bodyText) =>
        new(headerText, bodyText, MyLocalization.Key("close"));

    /// <summary>
    /// Takes localization keys, not text to display; both are looked up before the other overload
    /// adds the button.
    /// </summary>
    public static MyGenericPopupRequest Notice(string headerKey, string bodyKey) =>
        Notice(MyLocalization.Key(headerKey), MyLocalization.Key(bodyKey));
}
