/*
 * Builds the general message popup, whose title, body and both button captions are left for
 * MyGenericPopup to set.
 */
using XQ.Popups;

namespace XQ.Scenes;

public static class MessageBox
{
    public static MyGenericPopup Build() =>
        Popup(out var header, 340,
            Column(Text(out var body)).Padded(10, 8),
            Buttons(Button(out var left).Green(), Button(out var right).Red()))
        .Add(new MyGenericPopup { HeaderText = header, BodyText = body, LeftButton = left, RightButton = right });
}
