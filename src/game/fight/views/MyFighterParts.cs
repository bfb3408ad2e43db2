namespace XQ.View;

/// <summary>What a fighter's view is made of, whichever kind of sheet it has.</summary>
public sealed record MyFighterParts(
    IMyCharacterAnimationDefinition AnimationDefinition,
    MyAnimatedCharacterSprite AnimatedSprite,
    MyHatViewBase HatView,
    MyEmoteView EmoteView,
    MyImpactView ImpactView,
    SceneObject StunEffectObject);
