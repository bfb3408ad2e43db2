/*
 * Lays out the update popup, in which only the red button has a fixed caption; title, body and
 * green button are created without a key.
 */
using XQ.Popups;

namespace XQ.Scenes;

public static class UpdatePopup
{
    public static MyGameUpdatePopup Build() =>
        Popup(out var title, 340,
            Well(Row(Picture("ui/glove_large"), Text(out var body).Left().Growing()).Spaced(10)),
            Buttons(Button(out var green).Green(), Button("later", out var red).Red()))
        .Add(new MyGameUpdatePopup { TitleText = title, BodyText = body, GreenButton = green, RedButton = red });
}
