namespace XQ.View;

/// <summary>One fighter's looks. Its sheet is large, so it is not read until somebody asks for it.</summary>
public sealed class MyFighterTemplate(
    Func<IMyCharacterAnimationDefinition> load, Func<IMyCharacterAnimationDefinition, MyPlayerEntityBaseView> build)
{
    public IMyCharacterAnimationDefinition AnimationDefinition => field ??= load();

    /// <summary>The whole fighter from the front. The frame is trimmed, so it is to be placed by its pivot.</summary>
    public Sprite? CurrentSprite => AnimationDefinition.FrontIdle?.Frames[0];

    public Sprite Portrait => AnimationDefinition.Portrait;

    public MyPlayerEntityBaseView Instantiate(SceneObject parent)
    {
        var view = build(AnimationDefinition);
        parent.Add(view.Owner);
        return view;
    }
}
