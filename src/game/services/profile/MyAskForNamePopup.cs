/*
 * Turns the length of the typed nickname into the state of the continue button, which then serves
 * as the check for both ways to submit. OnContinueClicked stores the name through Adopt and closes
 * the popup.
 */
using static XQ.Popups.MyNickname;

namespace XQ.Popups;

/// <summary>Asks a new player for a nickname, and does not close without one.</summary>
public sealed class MyAskForNamePopup : MyPopupBase
{
    public required InputField NicknameInputField { get; init; }

    public required Button ContinueButton { get; init; }

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        NicknameInputField.ValueChangedEvent += OnNicknameInputFieldValueChanged;
        NicknameInputField.SubmittedEvent += OnContinueClicked;
        ContinueButton.ClickedEvent += OnContinueClicked;
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        NicknameInputField.Text = Model.ProfileData.Nickname;
        NicknameInputField.Focus();
        // Called directly so the button fits the prefilled name even if setting the text raises no
        // event.
        OnNicknameInputFieldValueChanged(NicknameInputField.Text);
    }

    /// <summary>
    /// Both ends count: 3 and 19 characters enable the button, 2 and 20 disable it.
    /// </summary>
    private void OnNicknameInputFieldValueChanged(string nickname) =>
        ContinueButton.Interactable = nickname.Length is >= MinNickLength and <= MaxNickLength;

    private void OnContinueClicked()
    {
        // The Enter key gets here too, past the disabled button.
        if (!ContinueButton.Interactable)
            return;

        Adopt(Model, NicknameInputField.Text);
        Close(instant: false);
    }
}
