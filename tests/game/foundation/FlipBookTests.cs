/*
 * Notes each frame change and completion of a three-frame animation as frame@tenths of a second,
 * and compares the notes for each mode.
 */
using XQ.Enums;
using XQ.Testing;

namespace XQ.Tests;

public class FlipBookTests
{
    /// <summary>
    /// In Loop, the start delay of 1 s is spent once: frame 1 comes at 10, frame 2 at 11, and after
    /// the end delay of 0.5 s frame 0 at 16. PingPong rests at both ends.
    /// </summary>
    [Theory]
    [InlineData(EMyAnimationMode.Loop, "1@10 2@11 0@16 1@17 2@18 0@23 1@24")]
    [InlineData(EMyAnimationMode.Once, "1@10 2@11 done@16")]
    [InlineData(EMyAnimationMode.PingPong, "1@10 2@11 1@16 0@17 1@22 2@23")]
    public void Frames_come_at_their_tenths_of_a_second(EMyAnimationMode mode, string expected)
    {
        var animation = new MyAnimatedImage
        {
            Image = new Image(),
            Frames = Assets.Frames("ui/spinner")[..3],
            AnimationMode = mode,
            DelayAtStart = 1,
            DelayBetweenFrames = 0.1f,
            DelayAtEnd = 0.5f,
        };
        using var game = Driver.Showing(new UiRect("animation") { animation });
        var (seen, start) = (new List<string>(), Time.Now);
        animation.SpriteUpdatedEvent += _ => seen.Add($"{animation.CurrentFrame}@{(Time.Now - start) * 10:0}");
        animation.SingleAnimationCompletedEvent += () => seen.Add($"done@{(Time.Now - start) * 10:0}");

        // Stops between two tenths, so that a change due at 24 is surely in and one at 25 surely
        // not.
        game.Wait(2.45f);

        Assert.Equal(expected, string.Join(' ', seen));
    }
}
