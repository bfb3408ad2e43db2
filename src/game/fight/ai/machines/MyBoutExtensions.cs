namespace XQ.Model;

/// <summary>What the machines and their states share, and the legacy behaviour does in its own way.</summary>
internal static class MyBoutExtensions
{
    /// <summary>A standing fighter turns to the target along the axis on which they are farther apart.</summary>
    public static void UpdateOrientation(this MyBout bout)
    {
        var offset = bout.Target.Position - bout.Fighter.Position;
        var gap = Vector2.Abs(offset);
        if (!bout.Fighter.TryFaceAlongMovement() && MathF.Max(gap.X, gap.Y) > MyAIPlayerModel.OrientationDeterminationThreshold)
            bout.Fighter.FaceAlong(gap.Y > gap.X ? offset with { X = 0 } : offset with { Y = 0 });
    }
}
