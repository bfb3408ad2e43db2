using XQ.Enums;
using XQ.Properties;
using XQ.UserInterface;

namespace XQ.Scenes;

/// <summary>The authored looks. The kit reads them here, because the first scene is built before any collection exists.</summary>
public static class Styles
{
    public static IReadOnlyDictionary<EMyXQTextStyle, MyXQTextStyleProperties> Texts => field ??=
        Assets.Read("styles/texts.json", ContentRecords.Content.DictionaryEMyXQTextStyleMyXQTextStyleProperties);

    /// <summary>Those that the game can switch to while it runs, and a few more that only scenes use.</summary>
    public static IReadOnlyDictionary<string, MyXQButtonStyle> Buttons => field ??=
        Assets.Read("styles/buttons.json", ContentRecords.Content.DictionaryStringMyXQButtonStyle);

    public static IReadOnlyDictionary<EMyXQButtonStyle, MyXQButtonStyle> ButtonsById => Enum.GetValues<EMyXQButtonStyle>()
        .Where(id => id != EMyXQButtonStyle.CustomScriptImage).ToDictionary(id => id, id => Buttons[id.ToString()]);
}
