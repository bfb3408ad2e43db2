using System.Numerics;

namespace XQ.Online.Tests;

// Ann walks and then punches Bob, who stands still. Each writes down every frame, and as their clocks go in lockstep, Ann's
// truth can be held against Bob's picture of her, frame by frame.
public class SlowNetworkTests
{
    /// <summary>
    /// Frames that the walk must have lasted unchanged: the delay, the 0.35 s for which a fresh walk is drawn as reported
    /// (it may yet turn), the catching up at twice the walking pace, and a frame or two that a busy machine may add to either.
    /// </summary>
    private const int Settled = 20;

    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(true, 1.5f)] // A fifth of the datagrams lost, as many doubled and reordered: a jump is what must not show.
    public async Task The_opponent_is_drawn_where_he_is_and_a_punch_shows_as_it_lands(bool lossy, float farthest)
    {
        using var pair = new Pair(lossy ? Network.Bad : Network.Slow);
        var (ann, bob) = await pair.Trace();
        await pair.Do(pair.Ann, "walk", "punch");

        var (truth, picture) = Frame.Match(ann, bob);
        var walking = Enumerable.Range(Settled, truth.Length - Settled).Where(i => Walks(truth, i)).ToArray();
        Assert.True(walking.Length > 24, $"Ann walked only {walking.Length} frames.");

        Assert.All(walking, i => Assert.InRange(Vector2.Distance(picture[i].Drawn, truth[i].Own), 0, farthest));
        Assert.All(walking, i =>
        {
            var (step, drawn) = (truth[i].Own - truth[i - 1].Own, picture[i].Drawn - picture[i - 1].Drawn);
            Assert.InRange(drawn.Length(), 0, (2 * step.Length()) + 0.001f); // The trace rounds.
            Assert.True(Vector2.Dot(drawn, step) > -0.0001f, $"Bob drew Ann going back at {truth[i].Seconds:F3} s.");
        });

        var touch = Array.FindIndex(truth, frame => frame.Touches > 0);
        var flinch = Array.FindIndex(truth, touch, frame => frame.Flinch && frame.Impact);
        var heart = Array.FindIndex(truth, touch, frame => frame.OpponentHealth < 6);
        Assert.InRange(flinch - touch, 0, 1);
        Assert.True((lossy && heart < 0) || heart - touch > 6, "Only Bob's side may take the heart, and its word takes a round trip.");
    }

    /// <summary>Ann has walked the same way at the same pace for the last frames.</summary>
    private static bool Walks(Frame[] truth, int frame)
    {
        var step = truth[frame].Own - truth[frame - 1].Own;
        return step.Length() > 0.1f && Enumerable.Range(frame - Settled + 1, Settled - 1)
            .All(i => Vector2.Distance(truth[i].Own - truth[i - 1].Own, step) < 0.01f);
    }
}
