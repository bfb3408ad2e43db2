using XQ.View;

namespace XQ.Scenes;

public static class FighterPictures
{
    /// <summary>From the boots to the top of the tallest hat.</summary>
    public static UiRect Whole(out MyFighterPicture picture) => Build(out picture, 56, 68, drop: 14);

    /// <summary>Cut down to the head and shoulders, to fit a row of a list.</summary>
    public static UiRect Head(out MyFighterPicture picture) => Build(out picture, 32, 30, drop: 22);

    private static UiRect Build(out MyFighterPicture picture, float width, float height, float drop)
    {
        var window = Group(OnPivot(out var character).Nudged(0, -drop).With(OnPivot(out var hat))).Sized(width, height);
        window.Masks = true;
        return window.Named("Fighter").With(out picture, new MyFighterPicture { CharacterImage = character, HatImage = hat });
    }

    private static UiRect OnPivot(out Image image) =>
        Picture(out image).Change<Image>(image => image.Fit = ImageFit.OnPivot).Sized(2, 2).At(Anchors.Centre);
}
