namespace XQ.Engine;

/// <summary>The usual tweens, each from wherever the object is now.</summary>
public static class Tweens
{
    public static Tween TweenLocalPosition(this SceneObject target, Vector2 to, float seconds) =>
        Between(target, target.LocalPosition, to, seconds, value => target.LocalPosition = value);

    public static Tween TweenAnchoredPosition(this UiRect target, Vector2 to, float seconds) =>
        Between(target, target.AnchoredPosition, to, seconds, value => target.AnchoredPosition = value);

    public static Tween TweenScale(this SceneObject target, float to, float seconds) =>
        Between(target, target.LocalScale, new Vector2(to), seconds, value => target.LocalScale = value);

    /// <summary>
    /// Throws the object to and fro, and leaves it where it was when the tween completes. The shake is added to the
    /// position, so shakes that overlap do not make the object drift.
    /// </summary>
    /// <param name="vibrations">Changes of direction in a second.</param>
    /// <param name="randomness">Degrees by which a swing may miss the opposite direction.</param>
    public static Tween Shake(
        this SceneObject target, float seconds, float strength, int vibrations = 10, float randomness = 90, bool fadeOut = true)
    {
        var swings = Math.Max(2, (int)(vibrations * seconds));
        var stops = new Vector2[swings + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < swings; i++)
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            stops[i] = Maths.Direction(angle) * strength * (fadeOut ? 1 - (i - 1f) / swings : 1);
        }

        var applied = Vector2.Zero;
        return new Tween(target, seconds, t =>
        {
            var swing = Math.Min((int)(t * swings), swings - 1);
            var offset = Vector2.Lerp(stops[swing], stops[swing + 1], Ease.Out(t * swings - swing));
            target.LocalPosition += offset - applied;
            applied = offset;
        }).WithEase(Ease.Linear);
    }

    private static Tween Between(SceneObject target, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new(target, seconds, t => set(Vector2.Lerp(from, to, t)));
}
