/*
 * Builds the objects a tutorial draws with: a backdrop on its own layer, a trainer in either
 * bottom corner, a text box at the top and a pointing hand. Build puts them under one stage,
 * collects the views that the private methods hand out, and wires them into a MyTutorialView and
 * the MyTutorialManagerView over it. Backdrop, portraits, bubbles, text box and hand all start
 * hidden.
 */
using XQ.Enums;
using XQ.Tutorial;
using XQ.UserInterface;
using XQ.View;

namespace XQ.Scenes;

/// <summary>What a tutorial needs of a scene. The trainer and the text box keep to its edges, clear of the fighters.</summary>
public static class TutorialStage
{
    /// <summary>
    /// Used for distances only: the bubble's offset and the length of the slide. The picture is not
    /// sized by it, so a portrait of another width needs another value here.
    /// </summary>
    private const float PortraitWidth = 128;
    private const float BubbleHeight = 56;
    private const float TextBoxHeight = 32;

    /// <summary>The trainer's name, inside the bubble: over its edge it would cover whatever the screen shows there.</summary>
    private const float TagHeight = 15;

    /// <summary>Ends short of the punch button, or one click too many on that would send the trainer away unheard.</summary>
    private const float BubbleWidth = 400;

    /// <summary>The trainer's buttons are regions, so the result belongs among the roots of <c>RegionsOf</c>.</summary>
    public static SceneObject Build(out MyTutorialManagerView view)
    {
        var stage = new SceneObject("Tutorial")
        {
            OnLayer(Layer.TutorialBackground, Shade().Hidden().As(out var shade)),
            OnLayer(Layer.Tutorial,
                Trainer(onLeft: true, out var left),
                Trainer(onLeft: false, out var right),
                TextBox(out var textBox),
                Hand(out var hand)),
        };
        // The inner Add runs first, so the tutorial view is on the stage before the manager view
        // that refers to it.
        view = stage.Add(new MyTutorialManagerView
        {
            TutorialView = stage.Add(new MyTutorialView
            {
                TutorialPointer = WorldPointer.Build(stage),
                TutorialUIPointer = hand,
                LeftTrainerView = left,
                RightTrainerView = right,
                TextBoxView = textBox,
                ModalBackground = shade,
            }),
        });
        return stage;
    }

    private static UiRect Trainer(bool onLeft, out MyTutorialTrainerHUDView view)
    {
        // Mirrors the numbers for the right side: the left bubble stands at 138 and its portrait
        // slides from -128 to 4, the right ones at -138 and from 128 to -4.
        var (corner, inwards) = onLeft ? (Anchors.BottomLeft, 1) : (Anchors.BottomRight, -1);
        var portrait = Picture("trainer/portrait_0", out var image).At(corner).Hidden();
        image.FlipX = !onLeft;
        var mouth = portrait.Add(new MyAnimatedImage
        {
            Image = image,
            Frames = Assets.Frames("trainer/portrait"),
            DelayBetweenFrames = 0.12f,
            DelayAtEnd = 0.12f,
            AutoPlay = false,
        });

        var bubble = SpeechBubble(onLeft, out var line, out var button).At(corner, inwards * (PortraitWidth + 10), 6).Hidden();
        return Group(portrait, bubble).Stretched().Named("Trainer").With(out view, new MyTutorialTrainerHUDView
        {
            SpeechBubble = bubble,
            SpeechBubbleText = line,
            ContinueButton = button,
            Portrait = mouth,
            SlideInFromTo = (Hidden: -inwards * PortraitWidth, Shown: inwards * 4),
        });
    }

    private static UiRect SpeechBubble(bool onLeft, out MyXQText line, out MyXQButton button)
    {
        var tail = Picture("ui/speech_tail").At(onLeft ? Anchors.Left : Anchors.Right, 0, 10.5f);
        (tail.Pivot, tail.LocalRotation) = (new(0.5f, 5 / 6f), onLeft ? -90 : 90);

        // Each side has its own region, so the two continue buttons can be told apart.
        var region = onLeft ? EMyHUDRegion.TrainerContinueLeft : EMyHUDRegion.TrainerContinueRight;
        // The top padding of 18 keeps the text below the name tag. With the 4 at the bottom it
        // leaves 34 of the bubble's 56, exactly the button's height, so TagHeight and BubbleHeight
        // have to change together.
        return Row(
                Text(out line).Left().Tinted(Colors.Night).Change<Label>(label => label.Shadow = null).Growing(),
                Group(MainButton("trainer_continue", out button).Padded(new Insets(0, 0, 0, 2)).Stretched().InRegion(region))
                    .Sized(68, 34),
                Plate(Text("trainer_name").Accented()).Sized(height: TagHeight).At(Anchors.TopLeft, 8, -3),
                tail)
            .Spaced(10).Padded(new Insets(12, TagHeight + 3, 10, 4)).Sized(BubbleWidth, BubbleHeight)
            .With(new Image { Sprite = Assets.Sprite("ui/speech_bubble"), StopsPointer = true });
    }

    /// <summary>
    /// Hidden lifts the box by its own height, past the top edge; Shown rests it 7 below that edge.
    /// </summary>
    private static UiRect TextBox(out MyTutorialTextBoxView view) =>
        Row(Text(out var text).OneLine()).Padded(18, 0).On("ui/text_box").Sized(height: TextBoxHeight).At(Anchors.Top).Hidden()
            .With(out view, new MyTutorialTextBoxView
            {
                TextElement = text,
                AnimationPoints = (Shown: -7, Hidden: TextBoxHeight),
            });

    private static UiRect Hand(out MyTutorialUIPointer pointer)
    {
        // The Get further down relies on Animation having put a MyAnimatedImage on the hand; the !
        // checks nothing at run time.
        var hand = Animation("ui/hand", 0.14f).Change<Image>(image => image.Fit = ImageFit.OnPivot).Sized(0, 0);
        return Group(hand).Sized(5, 5).Named("Hand").Hidden().With(out pointer, new MyTutorialUIPointer
        {
            AnimatedImage = hand.Get<MyAnimatedImage>()!,
            StaticPointSprite = Assets.Sprite("ui/hand"),
        });
    }
}
