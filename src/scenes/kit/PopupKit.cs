using XQ.Enums;
using XQ.Popups;
using XQ.UserInterface;

namespace XQ.Scenes;

/// <summary>Popups. Outline one, then add its class: <c>Popup("title", 300, Text("body")).Add(new MyPopup { ... })</c>.</summary>
public static class PopupKit
{
    /// <summary>A panel with a title band and a close button, as tall as the column of its content: 340 at the most.</summary>
    public static UiRect Popup(string titleKey, float width, params IEnumerable<SceneObject> content) =>
        ClosablePopup(Panel(Text(titleKey), width, content));

    /// <summary>With a title that the popup sets. Without a width, it is as wide as its content.</summary>
    public static UiRect Popup(out MyXQText title, float? width, params IEnumerable<SceneObject> content) =>
        ClosablePopup(Panel(Text(out title), width, content));

    /// <summary>A popup that looks like the given view, whatever that is.</summary>
    public static UiRect BarePopup(UiRect view, Button? closeButton = null) =>
        Group(Shade().Hidden().As(out var shade), view.Hidden())
        .Stretched().Named("Popup")
        .With(new MyPopupFrame { ViewContainer = view, ModalBackground = shade, CloseButton = closeButton });

    /// <summary>The look of a popup without its workings.</summary>
    public static UiRect Panel(UiRect title, float? width, params IEnumerable<SceneObject> content)
    {
        var band = Row(title.Heading().OneLine()).Padded(new Insets(36, 0, 36, 2)).On("ui/title_band").Sized(height: 24);
        return Column(content).Padded(new Insets(14, 24, 14, 14)).On("ui/panel").Sized(width).At(Anchors.Centre, 0, -4)
            .With(band.At(Anchors.Top, 0, 8)).Named("Panel");
    }

    /// <summary>The canvas of a scene's popups.</summary>
    public static UiRect PopupHost(out MyPopupManagerView host, IReadOnlyList<MyPopupBase> popups) =>
        OnLayer(Layer.Popups, popups.Select(popup => popup.Owner.Named(popup.GetType().Name)))
            .With(out host, new MyPopupManagerView { Popups = popups });

    private static UiRect ClosablePopup(UiRect panel)
    {
        panel.Add(Picture("ui/button_close", out var cross).Clickable(out var close).At(Anchors.TopRight, 2, 4).Named("X"));
        (close.NormalSprite, close.PressedSprite) = (cross.Sprite, Assets.Sprite("ui/button_close_pressed"));

        // Closing has a sound of its own.
        close.ClickedAudioClip = EMyAudioClip.None;
        return BarePopup(panel, close);
    }
}
