using XQ.Localization;
using XQ.Platform;
using XQ.UserInterface;

namespace XQ.Scenes;

/// <summary>The store's own question, laid over the game while it has a checkout open.</summary>
public sealed class PaymentDialog : Component
{
    // Or the second half of a double click in the shop would answer a question that the player has not yet seen.
    private const float DeafSeconds = 0.35f;

    private readonly Billing _billing;
    private readonly UiRect _view;
    private readonly MyXQText _title;
    private readonly MyXQText _price;
    private double _openedAt;

    private PaymentDialog(Billing billing)
    {
        _billing = billing;
        _view = Group(Shade(), Panel(Text("payment_title"), 280,
            Well(Row(Icon("shop"), Text(out _title).Left().Growing(), Text(out _price).Heading().Tinted(Colors.Gold))),
            Column(Text("payment_free").Tinted(Colors.Lime), Text("payment_explanation").Faded()).Spaced(3).Padded(0, 6),
            Buttons(Button("payment_confirm", out var confirm).Green(), Button("cancel", out var cancel).Red())))
            .Stretched().Hidden();
        confirm.ClickedEvent += billing.Pay;
        cancel.ClickedEvent += billing.Cancel;
    }

    public static UiRect Build(Billing billing)
    {
        var dialog = new PaymentDialog(billing);
        return Group(dialog._view).Stretched().Named(nameof(PaymentDialog)).With(dialog);
    }

    protected override void OnUpdate()
    {
        if (_billing.Checkout is { } product && !_view.ActiveSelf)
        {
            _openedAt = Time.UnscaledNow;
            _title.SetText(MyLocalizedString.Literal(product.Title));
            _price.SetText(MyLocalizedString.Literal(product.Price));
        }

        _view.SetActive(_billing.Checkout is not null);
        _view.Interactive = Time.UnscaledNow >= _openedAt + DeafSeconds;
    }
}
