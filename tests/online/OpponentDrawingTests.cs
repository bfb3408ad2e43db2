using System.Numerics;

namespace XQ.Online.Tests;

// At 150 ms each way, Bob draws Ann ahead of the reports that he has of her, and Ann sees her blows land before Bob's side has
// judged them. Neither may show what the game would not have let happen. Each side writes down every frame, and as their
// clocks go in lockstep, one side's truth can be held against the other's picture of it.
public class OpponentDrawingTests
{
    private const float WalkingStep = 5.6f / 30;

    /// <summary>What the provisional flinch may wait beyond the round trip, and a frame for the rounding.</summary>
    private const double Patience = 0.1 + (1.0 / 30);

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 5)]
    public async Task Stops_turns_ropes_and_the_other_body_are_drawn_no_worse_than_the_reports_have_them(
        bool lossy, int framesLostAsSheWalksIntoHim)
    {
        using var pair = new Pair(lossy ? Network.Bad : Network.Slow);
        var (ann, bob) = await pair.Trace();
        await pair.Do(
            pair.Ann,
            "phase turns",
            "keys W:0.25 S:0.25 W:0.25 S:0.25 W:0.25 S:0.25 W:0.25 S:0.25 -:0.8",
            "phase stops",
            "keys W:0.3 -:0.8 S:0.6 -:0.8",
            "phase ropes",
            "keys S:1.5 -:0.8",
            "phase stops",
            "keys W:1.0 -:0.8",
            "phase -",
            "keys S:0.35 -:0.8",
            "phase body");
        pair.LoseFrom(pair.Ann, 1, framesLostAsSheWalksIntoHim);
        await pair.Do(pair.Ann, "keys >:1.0 -:0.8");

        var (truth, picture) = Frame.Match(ann, bob);
        var lowest = truth.Min(frame => frame.Own.Y);
        var nearest = truth.Select((frame, i) => Vector2.Distance(frame.Own, picture[i].Own)).Min();

        // A lost report makes the copy jump when the next comes. The drawing takes a jump up over frames, at most twice a
        // walking step in each, and so it may be a step or two behind the copy for a frame or two.
        var slack = lossy ? 2 * WalkingStep : 0.01f;
        Assert.Multiple(
            [
                .. new[] { "turns", "stops", "ropes", "body" }.Select(phase => (Action)(() => NoWorseThanTheModel(phase))),

                // Ann never got further down, nor nearer to Bob, than the game let her, nor did the model's copy of her.
                () => Assert.All(picture, frame => Assert.True(
                    frame.Drawn.Y >= MathF.Min(lowest, frame.Model.Y) - 0.001f, $"Drawn past the ropes at {frame.Seconds:F3} s.")),
                // She stops where her next step would touch him, so the nearest that she came is up to a step short of touching;
                // the drawing walks in shorter steps, and may stand that much nearer without ever being inside him.
                () => Assert.All(picture, frame => Assert.True(
                    Vector2.Distance(frame.Drawn, frame.Own)
                        >= MathF.Min(nearest - WalkingStep, Vector2.Distance(frame.Model, frame.Own)) - 0.001f,
                    $"Drawn inside Bob at {frame.Seconds:F3} s.")),

                // Once the copy stands, where he stopped is known, and he is put back there at the pace of the longest drawn
                // step, not slid back ever more slowly in his standing pose. (At the ropes or against Bob the copy stands
                // while his reports still have him walking, and there he is eased as a walk is.) Where a report is lost, a
                // late one can move the copy again after it stood; the stops with lost reports have a test of their own.
                () => Assert.All(CopyStops(picture).Where(i => truth[i].Phase == "stops" && !lossy), i =>
                {
                    var steps = (int)MathF.Ceiling((Vector2.Distance(picture[i - 1].Drawn, picture[i].Model) - 0.01f) / (2 * WalkingStep));
                    var back = picture[i - 1 + Math.Max(1, steps)];
                    Assert.True(
                        Vector2.Distance(back.Drawn, back.Model) <= 0.01f,
                        $"Drawn {Vector2.Distance(back.Drawn, back.Model):F2} u off where he stopped at {back.Seconds:F3} s, "
                        + $"{Math.Max(1, steps)} frames after his copy stood.");
                }),

                // For the first 0.3 s of a walk from standing he can only be drawn behind, by no more than the reports have had
                // him since he set off, and catching up may not look like a jump. (With reports of several frames lost the copy
                // stands, then jumps when one comes; the drawing takes the jump up at twice his pace, as far off as the copy
                // was a few frames before.)
                () => Assert.All(WalkStarts(truth).SelectMany(start => Enumerable.Range(start, 9).Select(i => (start, i))), at =>
                {
                    var (start, i) = at;
                    var reported = Enumerable.Range(start, i - start + 1).Max(j => Vector2.Distance(picture[j].Model, truth[j].Own));
                    var drawn = Vector2.Distance(picture[i].Drawn, truth[i].Own);
                    Assert.True(
                        drawn <= reported + slack,
                        $"Drawn {drawn:F2} u off at {truth[i].Seconds:F3} s, where the reports had him {reported:F2} u off at most.");
                    Assert.InRange(Vector2.Distance(picture[i].Drawn, picture[i - 1].Drawn), 0, (2 * WalkingStep) + 0.001f);
                }),
            ]);

        void NoWorseThanTheModel(string phase)
        {
            var frames = Enumerable.Range(0, truth.Length).Where(i => truth[i].Phase == phase).ToArray();
            var drawnError = frames.Max(i => Vector2.Distance(picture[i].Drawn, truth[i].Own));
            var modelError = frames.Max(i => Vector2.Distance(picture[i].Model, truth[i].Own));
            Assert.True(drawnError <= modelError + slack, $"{phase}: drawn {drawnError:F2} u off, the model's copy {modelError:F2}.");
        }
    }

    /// <summary>
    /// With the reports of a stop lost, the copy walks on past where he stood until one comes; with a report of his place
    /// come early, it walks the rest of the way ahead of his reports. He may be drawn as far off as the copy is, but not
    /// ahead of that as well.
    /// </summary>
    [Theory]
    [InlineData("lost", 0)]
    [InlineData("lost", 2)]
    [InlineData("lost", 3)]
    [InlineData("early", 1)]
    public async Task A_stop_after_lost_or_early_reports_is_drawn_no_further_off_than_the_copy(string mishap, int frames)
    {
        using var pair = new Pair(Network.Slow);
        var (ann, bob) = await pair.Trace();
        // Up near the ropes first, for room to walk the whole second and run on.
        await pair.Do(pair.Ann, "keys W:0.6 -:0.8");
        (string Key, string Seconds, int Frames)[] walks = [("S", "1.0", 30), ("W", "0.6", 18), ("S", "0.3", 9)];
        foreach (var (key, seconds, walkFrames) in walks)
        {
            await pair.Do(pair.Ann, $"phase {seconds}");
            // The key is let go of in the frame after the walk's last, and that frame's report says that she stands. The
            // early report comes while she has only just begun to walk.
            if (mishap == "lost")
                pair.LoseFrom(pair.Ann, walkFrames + 1, frames);
            else
                pair.DelayFrom(pair.Ann, 4, frames, framesLate: -1);
            await pair.Do(pair.Ann, $"keys {key}:{seconds} -:0.8", "phase -");
        }

        var (truth, picture) = Frame.Match(ann, bob);
        Assert.Multiple([.. walks.Select(walk => (Action)(() =>
        {
            var stop = Enumerable.Range(0, truth.Length).Where(i => truth[i].Phase == walk.Seconds).ToArray();
            var drawnError = stop.Max(i => Vector2.Distance(picture[i].Drawn, truth[i].Own));
            var modelError = stop.Max(i => Vector2.Distance(picture[i].Model, truth[i].Own));
            Assert.True(
                drawnError <= modelError + 0.01f,
                $"The stop after {walk.Seconds} s: drawn {drawnError:F2} u off, the model's copy {modelError:F2}.");
        }))]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_dodged_blow_a_late_guard_and_a_knock_back_show_as_the_victim_had_them(bool lossy)
    {
        using var pair = new Pair(lossy ? Network.Bad : Network.Slow);
        var (ann, bob) = await pair.Trace();
        await pair.Do(pair.Ann, "approach", "wait 0.8");

        // Just after Ann's punch, Bob steps back out of its reach and in again; then he raises his guard just after the next.
        // Her screen learns of either only after her blow has touched him there.
        await Both(pair, ["phase dodge", "jab", "wait 1.5"], ["phase dodge", "wait 0.1", "keys <:0.4 >:0.45 -:0.7"]);
        await pair.Do(pair.Ann, "phase -", "approach", "wait 0.8");
        await Both(pair, ["phase guard", "jab", "wait 2"], ["phase guard", "wait 0.1", "keys C:0.8 -:1.1"]);
        await Both(pair, ["phase knock", "jab", "wait 2.5"], ["phase knock", "wait 2.5"]);

        var (attacker, victim) = Frame.Match(ann, bob);
        Assert.Multiple(
            () =>
            {
                var dodge = Phase(attacker, "dodge");
                var touch = Array.FindIndex(dodge, frame => frame.Touches > dodge[0].Touches);
                Assert.True(touch >= 0, "Ann's punch never touched Bob on her screen.");
                var lastFlinch = Array.FindLastIndex(dodge, frame => frame.Flinch);
                Assert.InRange(dodge[lastFlinch].Seconds - dodge[touch].Seconds, 0, (dodge[touch].Ping / 1000) + Patience);
                Assert.All(dodge, frame => Assert.Equal(6, frame.OpponentHealth));
            },
            () =>
            {
                var guard = Phase(attacker, "guard");
                Assert.True(guard[^1].Touches > guard[0].Touches, "Ann's punch never touched Bob's guard on her screen.");
                var stun = Array.FindIndex(guard, frame => frame.Stunned);
                Assert.True(stun >= 0, "Ann was not stunned by the guard.");
                Assert.Contains(guard[stun..], frame => frame.Burst == "block");
                Assert.True(Bursts(guard, "hit") <= 1, "The hit burst came again.");
                Assert.All(guard, frame => Assert.Equal(6, frame.OpponentHealth));
            },
            () => FliesAsHeDid(attacker, victim, lossy));
    }

    /// <summary>
    /// A knock-back is one push from the blow, whatever came late or not at all: a report from before it that comes in its
    /// midst, or its first reports lost, may neither start it again nor send it further than he flew.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(0, 4)]
    public async Task A_knock_back_whose_reports_come_late_or_not_at_all_is_drawn_as_one_push(int framesLost, int framesLate)
    {
        using var pair = new Pair(Network.Slow);
        var (ann, bob) = await pair.Trace();
        await pair.Do(pair.Ann, "approach", "wait 0.8");
        // Ann's blow throws Bob back in the tenth frame of these orders, and his reports from then on say that he flies.
        pair.LoseFrom(pair.Bob, 10, framesLost);
        if (framesLate > 0)
        {
            // What he sent as he stood, the frame before, comes in the midst of the flight, where nothing later overtakes it.
            pair.DelayFrom(pair.Bob, 9, 1, framesLate);
            pair.LoseFrom(pair.Bob, 9 + framesLate, 1);
        }

        await Both(pair, ["phase knock", "jab", "wait 2.5"], ["phase knock", "wait 2.5"]);

        var (attacker, victim) = Frame.Match(ann, bob);
        FliesAsHeDid(attacker, victim, lossy: false);

        // One push only fades: from its fastest step to the farthest that he is drawn, no step is longer than the one before.
        var drawn = Phase(attacker, "knock");
        var reach = drawn.Select(frame => Vector2.Distance(frame.Drawn, drawn[0].Drawn)).ToArray();
        var steps = Steps(drawn[..(Array.IndexOf(reach, reach.Max()) + 1)], frame => frame.Drawn).ToArray();
        var fastest = Array.IndexOf(steps, steps.Max());
        Assert.All(Enumerable.Range(fastest + 1, steps.Length - fastest - 1), i =>
            Assert.True(
                steps[i] <= steps[i - 1] + 0.01f,
                $"Drawn {steps[i]:F2} u after {steps[i - 1]:F2} u at {drawn[i + 1].Seconds:F3} s, where one push only fades."));
    }

    /// <summary>
    /// On his own side the blow lands in his attacker's update, which comes after his own where he hosts and before it where
    /// he is the guest: so his first step back is at the blow's whole push, or at a push already faded once. Whichever it is,
    /// the attacker's screen draws each step of his flight as his own screen has it.
    /// </summary>
    [Theory]
    [InlineData("host")]
    [InlineData("guest")]
    public async Task A_knock_back_is_drawn_step_by_step_as_the_victim_flies(string victimRole)
    {
        using var pair = new Pair(Network.Slow);
        var (annTrace, bobTrace) = await pair.Trace();
        var annIsVictim = await pair.Do(pair.Ann, "role") == victimRole;
        var (attacker, victim) = annIsVictim ? (pair.Bob, pair.Ann) : (pair.Ann, pair.Bob);
        await pair.Do(attacker, "approach", "wait 0.8");
        victim.Tell("phase knock", "wait 2.5");
        await pair.Do(attacker, "phase knock", "jab", "wait 2.5");

        var (flight, drawn) = annIsVictim ? Frame.Match(annTrace, bobTrace) : Frame.Match(bobTrace, annTrace);
        var own = Steps(Phase(flight, "knock"), frame => frame.Own).Where(step => step > 0.001f).ToArray();
        var seen = Steps(Phase(drawn, "knock"), frame => frame.Drawn).Where(step => step > 0.001f).ToArray();
        Assert.True(own.Length > 5, "The jab knocked nobody back.");
        Assert.Equal(own, seen, (a, b) => MathF.Abs(a - b) < 0.005f);
    }

    /// <summary>Bob's own screen has the truth of his flight.</summary>
    private static void FliesAsHeDid(Frame[] attacker, Frame[] victim, bool lossy)
    {
        var (flight, drawn) = (Phase(victim, "knock"), Phase(attacker, "knock"));
        Assert.Contains(flight, frame => frame.KnockedBack);
        var ownSpeed = Steps(flight, frame => frame.Own).Max();
        Assert.InRange(Steps(drawn, frame => frame.Drawn).Max(), ownSpeed * 0.9f, ownSpeed * 1.1f);
        // A lost report of the flight can still leave the drawing up to one of its steps off, which it does not yet make up
        // for.
        var off = lossy ? ownSpeed : 0.1f;
        Assert.InRange(Vector2.Distance(drawn[^1].Drawn, flight[^1].Own), 0, off);
        var (ownFlight, drawnFlight) = (Farthest(flight, frame => frame.Own), Farthest(drawn, frame => frame.Drawn));
        Assert.True(drawnFlight <= ownFlight + off, $"Drawn flying {drawnFlight:F2} u, against {ownFlight:F2} u.");
    }

    private static async Task Both(Pair pair, string[] ann, string[] bob)
    {
        pair.Bob.Tell(bob);
        await pair.Do(pair.Ann, ann);
    }

    /// <summary>The frames in which the copy stood still after walking, and went on standing for a third of a second.</summary>
    private static IEnumerable<int> CopyStops(Frame[] picture) => Enumerable.Range(2, picture.Length - 12)
        .Where(i => Vector2.Distance(picture[i - 1].Model, picture[i - 2].Model) > WalkingStep / 2
            && Enumerable.Range(i, 10).All(j => Vector2.Distance(picture[j].Model, picture[j - 1].Model) < 0.001f));

    /// <summary>The first frames of each walk that began from standing.</summary>
    private static IEnumerable<int> WalkStarts(Frame[] truth) => Enumerable.Range(2, truth.Length - 11)
        .Where(i => truth[i - 2].Own == truth[i - 1].Own && truth[i].Own != truth[i - 1].Own);

    private static Frame[] Phase(Frame[] trace, string phase) => [.. trace.Where(frame => frame.Phase == phase)];

    private static IEnumerable<float> Steps(Frame[] frames, Func<Frame, Vector2> where) =>
        frames.Skip(1).Select((frame, i) => Vector2.Distance(where(frame), where(frames[i])));

    /// <summary>How far from where they began the frames go.</summary>
    private static float Farthest(Frame[] frames, Func<Frame, Vector2> where) =>
        frames.Max(frame => Vector2.Distance(where(frame), where(frames[0])));

    /// <summary>How often a burst of this kind begins.</summary>
    private static int Bursts(Frame[] frames, string kind) => frames.Where((frame, i) => frame.Burst == kind
        && (i == 0 || frames[i - 1].Burst != kind || frames[i - 1].BurstFrame > frame.BurstFrame)).Count();
}
