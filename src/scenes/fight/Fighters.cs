/*
 * Assembles fighters from sprites, effects and view components, in two forms. Templates pairs each
 * prefab id with a way to read its animation definition and with InRing, which builds the full
 * fighter for a match from that definition. OnShow builds a lighter one for the menu, with a hat
 * and emotes but no gloves, impact or afterimages. Both start from Body and EmoteBubble, whose out
 * parameters hand the inner components to the views that drive them.
 */
using XQ.Enums;
using XQ.View;

namespace XQ.Scenes;

/// <summary>The fighters, in the ring and in the main menu.</summary>
public static class Fighters
{
    /// <summary>
    /// Impacts draw below the bubble at 1000, the emote in it takes 1001, and the pointing hand of
    /// WorldPointer lies above them at 1100. Keep that order when changing any of them.
    /// </summary>
    private const int ImpactOrder = 500;
    private const int BubbleOrder = 1000;

    // Up in an arc and down with a bounce, turning twice on the way.
    private static readonly MyHatFlight _hatFlight = new(
        DurationSeconds: 0.9f,
        Distance: 2.4f,
        Height: 2,
        HeightCurve: new(new(0, 0), new(0.35f, 1), new(0.7f, 0), new(0.85f, 0.15f), new(1, 0)),
        RotationCurve: new(new(0, 0), new(0.7f, 1.8f), new(1, 2)));

    /// <summary>
    /// Nothing is read or built here: both delegates wait until the template calls them. A new enum
    /// value needs its own JSON file under fighters/, and two names for one value would make
    /// ToDictionary throw on the duplicate key.
    /// </summary>
    public static Dictionary<EMyPlayerPrefab, MyFighterTemplate> Templates() =>
        Enum.GetValues<EMyPlayerPrefab>().ToDictionary(id => id, id => new MyFighterTemplate(() => Definition(id), InRing));

    /// <summary>The player's own fighter, standing idle and larger than life.</summary>
    public static SceneObject OnShow(Vector2 feet, out MySimulatedPlayerEntityView view)
    {
        // Scales the fighter and also lifts it: its origin lies one unit above its feet, so at
        // three times the size it must stand three units above the given point. The bubble's 2 /
        // Zoom cancels part of this and leaves it at twice its own size.
        const float Zoom = 3;
        var fighter = Body(out var body).With(Prop("Hat", sortingOrder: 1, out var hat), EmoteBubble(out var bubble));
        (fighter.LocalPosition, fighter.LocalScale) = (feet + new Vector2(0, Zoom), new(Zoom));

        // At the fighter's own size the bubble would leave the screen.
        bubble.Owner.LocalScale = new(2 / Zoom);
        var emotes = fighter.Add(new MyMainMenuEmotesManagerView { EmoteView = bubble });
        return fighter.With(view = new() { AnimatedSprite = body, HatRenderer = hat, EmotesManagerView = emotes });
    }

    private static IMyCharacterAnimationDefinition Definition(EMyPlayerPrefab id) =>
        Assets.Read($"fighters/{GameContent.NameOf(id)}.json", ContentRecords.Content.IMyCharacterAnimationDefinition);

    /// <summary>
    /// Builds the parts first and the views last, because each view takes finished components in
    /// its constructor: the hat view needs the hat's sorter, and the fighter's view needs the hat
    /// view.
    /// </summary>
    private static MyPlayerEntityBaseView InRing(IMyCharacterAnimationDefinition definition)
    {
        var fighter = Body(out var body).With(
            Prop("Hat", sortingOrder: 0, out var hat),
            Prop("Gloves", sortingOrder: 0, out var gloves),
            AnimatedProp("fighter_effects/stun", 0.07f, sortingOrder: 0, out var stars).Hidden(),
            Impact(out var impact),
            EmoteBubble(out var bubble));
        fighter.Add(Afterimage(body.SpriteRenderer));
        // The hat's afterimage hangs under the hat, not the fighter, so that it goes along when
        // the hat flies off.
        hat.Owner.Add(Afterimage(hat));

        // All of them go by where the fighter stands, so that a bobbing head never lifts its hat behind it.
        fighter.Add(new MyRingAreaSpriteSorter { SpriteRenderer = body.SpriteRenderer });
        // This sorter alone is kept in a variable, because the hat's view receives it along with
        // the renderer.
        var hatSorter = fighter.Add(new MyRingAreaSpriteSorter { SpriteRenderer = hat });
        fighter.Add(new MyRingAreaSpriteSorter { SpriteRenderer = gloves });
        fighter.Add(new MyRingAreaSpriteSorter { SpriteRenderer = stars.SpriteRenderer, OrderOffset = 1 });

        var hatParts = new MyHatParts(hat, gloves, hatSorter, _hatFlight);
        // One test picks both the hat view and the fighter's view, so the two stay a matching
        // pair. Any definition that is not the symmetric kind takes the asymmetric branch.
        var symmetric = definition is MySymmetricCharacterAnimationDefinition;
        MyHatViewBase hatView = symmetric ? new MySymmetricHatView(hatParts) : new MyAsymmetricHatView(hatParts);
        var parts = new MyFighterParts(definition, body, hat.Owner.Add(hatView), bubble, impact, stars.Owner);
        return fighter.Add<MyPlayerEntityBaseView>(
            symmetric ? new MySymmetricalPlayerEntityView(parts) : new MyAsymmetricalPlayerEntityView(parts));
    }

    // The first frame is held just long enough to read as a wind-up, and for an attack not to start over before it ends.
    private static SceneObject Body(out MyAnimatedCharacterSprite body) => Prop("Fighter", sortingOrder: 0, out var renderer)
        .With(body = new() { SpriteRenderer = renderer, DelayAtStart = 0.07f, AutoPlay = false });

    private static SceneObject Afterimage(SpriteRenderer original) =>
        Prop("Afterimage", sortingOrder: 0, out var copy).With(new MyAfterimageView { Original = original, Copy = copy });

    /// <summary>
    /// The animated sprite starts without frames. The view holds both sets, for a hit and for a
    /// block, and the delay at the end gives the last frame the same time as the others.
    /// </summary>
    private static SceneObject Impact(out MyImpactView view)
    {
        const float SecondsPerFrame = 0.045f;
        var impact = Prop("Impact", ImpactOrder, out var renderer);
        return impact.With(view = new()
        {
            AnimatedSprite = impact.Add(new MyAnimatedSprite
            {
                SpriteRenderer = renderer,
                AnimationMode = EMyAnimationMode.Once,
                DelayBetweenFrames = SecondsPerFrame,
                DelayAtEnd = SecondsPerFrame,
                AutoPlay = false,
            }),
            HitFrames = Assets.Frames("fighter_effects/hit"),
            BlockFrames = Assets.Frames("fighter_effects/block"),
            Centre = new(0, 0.5f),
            Radius = 0.7f,
        });
    }

    private static SceneObject EmoteBubble(out MyEmoteView view)
    {
        var emote = Prop("Emote", BubbleOrder + 1, out var renderer);
        var bubble = Prop(Assets.Sprite("emotes/bubble"), BubbleOrder).With(emote).Placed(new(0, 1.5625f));
        var animation = emote.Add(new MyAnimatedSprite { SpriteRenderer = renderer, AutoPlay = false });
        // The tip is the pivot of the bubble, which sits 1.5625 above it, so scaling or turning
        // the tip makes the bubble grow or swing from that point. In a fighter's own units the
        // bubble ends up at 2.25 + 1.5625 = 3.8125.
        var tip = new SceneObject("Tip") { bubble };
        return new SceneObject("EmoteBubble") { tip }.Placed(new(0, 2.25f))
            .With(view = new() { AnimatedSprite = animation, Bubble = tip });
    }
}
