using XQ.Enums;

namespace XQ.View;

/// <summary>The arc of a hat that is knocked off. Both curves run over the share of the duration that has passed.</summary>
/// <param name="RotationCurve">In whole turns.</param>
public sealed record MyHatFlight(float DurationSeconds, float Distance, float Height, Curve HeightCurve, Curve RotationCurve)
{
    public IEnumerator<Wait> Fly(SceneObject hat, EMyOrientation towards)
    {
        var (start, direction) = (hat.Position, towards.GetOrientationVector());
        for (var flown = 0f; flown < DurationSeconds;)
        {
            flown += Time.Delta;
            var t = flown / DurationSeconds;
            if (direction.X == 0)
            {
                hat.Position = start + new Vector2(0, Distance * (direction.Y * HeightCurve.Evaluate(t) + t / 2));
            }
            else
            {
                hat.Position = start + new Vector2(t * Distance * direction.X, Height * HeightCurve.Evaluate(t));
                hat.LocalRotation = RotationCurve.Evaluate(t) * 360;
            }

            yield return Wait.Frame;
        }
    }
}
