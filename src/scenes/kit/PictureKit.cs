using XQ.UserInterface;

namespace XQ.Scenes;

/// <summary>Pictures. One with a border stretches; any other keeps its pixels, and is centred in the room that it gets.</summary>
public static class PictureKit
{
    public static UiRect Picture(string sprite) => Picture(sprite, out _);

    public static UiRect Picture(string sprite, out Image image) =>
        new UiRect(sprite).With(out image, new Image { Sprite = Assets.Sprite(sprite) });

    /// <summary>Empty until its owner gives it a sprite.</summary>
    public static UiRect Picture(out Image image) => new UiRect("Picture").With(out image, new Image());

    /// <summary>A plain rectangle of colour.</summary>
    public static UiRect Fill(Color color, out Image image) =>
        new UiRect("Fill").With(out image, new Image { Sprite = Sprite.Solid, Color = color });

    /// <summary>One of the small pictures "ui/icon_NAME".</summary>
    public static UiRect Icon(string name) => Picture($"ui/icon_{name}");

    /// <summary>Loops through the sprites "FRAMES_0", "FRAMES_1" and so on.</summary>
    public static UiRect Animation(string frames, float secondsPerFrame) => Picture($"{frames}_0", out var image).With(
        new MyAnimatedImage
        {
            Image = image,
            Frames = Assets.Frames(frames),
            DelayBetweenFrames = secondsPerFrame,
            DelayAtEnd = secondsPerFrame,
        });

    /// <summary>Turns by itself, in drawn steps, since a rotated sprite would lose its pixels.</summary>
    public static UiRect Spinner() =>
        Animation("ui/spinner", 360 / MyToggleButton.SpinnerSpeed / Assets.Frames("ui/spinner").Length);

    /// <summary>A red "!" on the upper right corner of its parent, hidden until there is news.</summary>
    public static UiRect Badge() =>
        Row(Symbol("!")).On("ui/badge").Sized(13, 13).At(Anchors.TopRight, 3, 3).Named("Badge").Hidden();

    /// <summary>Dims the whole of its parent, and shields it from clicks.</summary>
    public static UiRect Shade() => new UiRect("Shade").Stretched()
        .With(new Image { Sprite = Sprite.Solid, Color = Colors.Ink.Faded(0.72f), StopsPointer = true });

    /// <summary>Puts a background behind the content.</summary>
    public static UiRect On(this UiRect rect, string sprite) => rect.On(sprite, out _);

    public static UiRect On(this UiRect rect, string sprite, out Image background) =>
        rect.With(out background, new Image { Sprite = Assets.Sprite(sprite) });

    /// <summary>Makes the rectangle's picture one that its owner switches between two sprites.</summary>
    public static UiRect Switching(this UiRect rect, string inactive, string active, out MyStateDrivenImage state) =>
        rect.With(out state, new MyStateDrivenImage
        {
            Image = rect.Get<Image>() ?? rect.Add(new Image()),
            InactiveStateSprite = Assets.Sprite(inactive),
            ActiveStateSprite = Assets.Sprite(active),
        });

    public static UiRect Zoomed(this UiRect picture, int zoom) => picture.Change<Image>(image => image.Zoom = zoom);

    /// <summary>Colours a picture or a text.</summary>
    public static UiRect Tinted(this UiRect rect, Color color) => rect.Change<Graphic>(graphic => graphic.Color = color);
}
