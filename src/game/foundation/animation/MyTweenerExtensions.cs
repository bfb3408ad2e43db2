namespace XQ.Utils;

public static class MyTweenerExtensions
{
    /// <summary>Whether there is nothing left to wait for, also because the tween was killed.</summary>
    public static bool CompletedEx(this Tween tween) => !tween.IsActive || tween.Elapsed >= tween.Duration;

    /// <summary>Catches the eye: the object jumps to another size, and springs back to its own.</summary>
    public static Tween Pop(this SceneObject target, float from = 1.7f)
    {
        target.LocalScale = new(from);
        return target.TweenScale(1, seconds: 0.25f).WithEase(Ease.Overshoot);
    }

    public static Tween OnCompletedEx(this Tween tween, Action callback) => tween.OnComplete(callback);

    /// <summary>Unlike the tween's own callback, this one also runs when it is killed, and never outlives the owner.</summary>
    public static Tween OnCompletedEx(this Tween tween, Component owner, Action<Tween> callback)
    {
        owner.StartRoutine(Watch());
        return tween;

        IEnumerator<Wait> Watch()
        {
            yield return Wait.Until(tween.CompletedEx);
            callback(tween);
        }
    }
}
