namespace XQ.Testing;

// What a player does. All of it goes through the engine's input queue and its real hit test.
public sealed partial class Driver
{
    /// <summary>Waits until some text on screen contains this one. Case does not matter.</summary>
    public Driver WaitForText(string text, float seconds = 20) => WaitUntil(() => Sees(text), seconds, $"the text \"{text}\"");

    public static bool Sees(string text) => Sight.Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>Clicks the control with this name or text, as soon as it can be reached and has stopped moving.</summary>
    public Driver Click(string name) => ClickAt(Aim(name));

    /// <summary>Two clicks on the same spot, as fast as they can come.</summary>
    public Driver DoubleClick(string name)
    {
        var point = Aim(name);
        return ClickAt(point).ClickAt(point);
    }

    public Driver ClickAt(Vector2 point) => Post(InputEvent.PointerDown(point)).Post(InputEvent.PointerUp(point));

    public Driver Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Post(InputEvent.PointerDown(from));
        for (var i = 1; i <= frames; i++)
            Post(InputEvent.PointerMoved(Vector2.Lerp(from, to, i / (float)frames)));
        return Post(InputEvent.PointerUp(to));
    }

    /// <summary>Turns the wheel over a point; down a list is negative.</summary>
    public Driver Scroll(Vector2 over, float notches) => Post(InputEvent.PointerMoved(over)).Post(InputEvent.Wheel(notches));

    public Driver Press(Key key) => Hold(key).Release(key);

    public Driver Hold(Key key) => Post(InputEvent.KeyDown(key));

    public Driver Release(Key key) => Post(InputEvent.KeyUp(key));

    public Driver Type(string text)
    {
        foreach (var letter in text)
            Input.Post(InputEvent.Typed(letter));
        return Step();
    }

    /// <summary>Posts one event, and runs the frame that takes it.</summary>
    public Driver Post(InputEvent input)
    {
        Input.Post(input);
        return Step();
    }

    private Vector2 Aim(string name)
    {
        Vector2? point = null;
        WaitUntil(IsAtRest, what: $"something to click named \"{name}\"");
        return point!.Value;

        bool IsAtRest()
        {
            var before = point;
            point = Sight.PointToClick(name);
            return point is not null && point == before;
        }
    }
}
