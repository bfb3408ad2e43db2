using XQ.Localization;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>The message box: a header, a text and up to two buttons.</summary>
public sealed class MyGenericPopup : MyPopupBase
{
    public required MyXQText HeaderText { get; init; }

    public required MyXQText BodyText { get; init; }

    public required MyXQButton LeftButton { get; init; }

    public required MyXQButton RightButton { get; init; }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        var message = (MyGenericPopupRequest)request;
        HeaderText.SetText(message.HeaderText);
        BodyText.SetText(message.BodyText);
        Offer(LeftButton, message.LeftButtonText);
        Offer(RightButton, message.RightButtonText);
    }

    protected override void OnCreated()
    {
        LeftButton.ClickedEvent += () => Answer(static message => message.LeftButtonAction);
        RightButton.ClickedEvent += () => Answer(static message => message.RightButtonAction);
    }

    private static void Offer(MyXQButton button, IMyLocalizedString? text)
    {
        button.Owner.SetActive(!text.IsNullOrWhitespace());
        button.Caption?.SetText(text ?? MyLocalizedString.Empty);
    }

    private void Answer(Func<MyGenericPopupRequest, Action?> actionOf)
    {
        var message = GetRequest<MyGenericPopupRequest>()!;
        actionOf(message)?.Invoke();

        // An action that closes everything may already have brought the next message into this box.
        if (message == GetRequest<MyGenericPopupRequest>())
            Close(instant: false);
    }
}
