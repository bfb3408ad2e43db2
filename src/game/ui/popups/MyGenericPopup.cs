/*
 * Shows a MyGenericPopupRequest and runs the action of the button that is pressed. The handlers
 * are attached once, on creation, and look up the current request at each click, so reusing the
 * box for another message needs no rewiring.
 */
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

    private MyGenericPopupRequest Message => GetRequest<MyGenericPopupRequest>()!;

    /// <summary>
    /// The base call must come first: it stores the request that Message reads in the lines below.
    /// </summary>
    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        HeaderText.SetText(Message.HeaderText);
        BodyText.SetText(Message.BodyText);
        Offer(LeftButton, Message.LeftButtonText);
        Offer(RightButton, Message.RightButtonText);
    }

    protected override void OnCreated()
    {
        LeftButton.ClickedEvent += OnLeftButtonClicked;
        RightButton.ClickedEvent += OnRightButtonClicked;
    }

    private static void Offer(MyXQButton button, IMyLocalizedString? text)
    {
        button.Owner.SetActive(!text.IsNullOrWhitespace());
        button.Caption?.SetText(text ?? MyLocalizedString.Empty);
    }

    private void OnLeftButtonClicked() => Answer(Message.LeftButtonAction);

    private void OnRightButtonClicked() => Answer(Message.RightButtonAction);

    /// <summary>
    /// The action runs before the box closes, and a button without an action just closes it. If the
    /// action throws, the box stays open.
    /// </summary>
    private void Answer(Action? action)
    {
        var answered = Message;
        action?.Invoke();

        // An action that closes everything may already have brought the next message into this box.
        if (Message == answered)
            Close(instant: false);
    }
}
