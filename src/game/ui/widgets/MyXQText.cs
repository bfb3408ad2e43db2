using XQ.AssetCollections;
using XQ.Enums;
using XQ.Localization;
using XQ.Properties;

namespace XQ.UserInterface;

/// <summary>The text of every screen: localized, and in one of the authored styles.</summary>
public sealed class MyXQText : Label
{
    private bool _wasSet;

    /// <summary>Translated when the text is first shown, unless something else has been set by then.</summary>
    public string InitialLocalizationKey { get; init; } = "";

    public bool TextToUpper { get; set; }

    public void SetText(IMyLocalizedString text) => Show(text.Translate());

    public void SetText(IMyLocalizedString text, params IMyLocalizedString[] parameters) =>
        Show(text.TranslateFormatted(parameters));

    public void ApplyStyle(EMyXQTextStyle style)
    {
        if (MyXQTextStyleAssetCollection.GetAsset(style) is { } record)
            ApplyStyle(record);
    }

    public void ApplyStyle(MyXQTextStyleProperties style)
    {
        Font = style.Font ?? Font;
        (Color, Zoom, Shadow, Outline) = (style.TextColor, style.FontSize, style.Shadow, style.Outline);
    }

    protected override void OnCreated()
    {
        if (!_wasSet && !string.IsNullOrWhiteSpace(InitialLocalizationKey))
            SetText(MyLocalization.Key(InitialLocalizationKey));
    }

    private void Show(string text) => (Text, _wasSet) = (TextToUpper ? text.ToUpperInvariant() : text, true);
}
