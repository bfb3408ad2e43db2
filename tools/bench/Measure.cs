using System.Diagnostics;

namespace XQ.Bench;

internal static class Measure
{
    private const int Rounds = 15;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Round = TimeSpan.FromMilliseconds(40);

    /// <summary>
    /// The time of one call of the subject over that of the reference. The two take turns and each is judged by its best round,
    /// so that other load on the machine hits both alike.
    /// </summary>
    public static Result Time(Action subject, Action reference, double limit)
    {
        Repeat(subject, WarmUp);
        Repeat(reference, WarmUp);

        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Ours: Repeat(subject, Round), Theirs: Repeat(reference, Round)))
            .ToList();
        var ours = rounds.Select(round => round.Ours).MinBy(cost => cost.Microseconds);
        var theirs = rounds.Select(round => round.Theirs).MinBy(cost => cost.Microseconds);
        return new Result(ours.Microseconds / theirs.Microseconds, limit, $"{ours} against {theirs}");
    }

    /// <summary>
    /// The time of one frame of the subject over that of the reference, both at the median and at the 99th percentile, and
    /// judged by the larger: a subject that is quick on most frames must not hide slow ones. The two take turns, a round of
    /// frames each, so that other load on the machine hits both alike; every frame of every round counts, and so do its bytes.
    /// </summary>
    public static Result Frames(Action subject, Action reference, double limit)
    {
        const int FramesPerRound = 60;
        Repeat(subject, WarmUp);
        Repeat(reference, WarmUp);

        var (ours, theirs) = (new Frames(Rounds * 2 * FramesPerRound), new Frames(Rounds * 2 * FramesPerRound));
        for (var round = 0; round < Rounds * 2; round++)
        {
            theirs.Play(reference, FramesPerRound);
            ours.Play(subject, FramesPerRound);
        }

        var (median, p99) = (ours.Median / theirs.Median, ours.P99 / theirs.P99);
        return new Result(Math.Max(median, p99), limit, $"median {median:0.000}, p99 {p99:0.000}: {ours} against {theirs}");
    }

    private static Cost Repeat(Action action, TimeSpan duration)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        var calls = 0;
        do
        {
            action();
            calls++;
        }
        while (Stopwatch.GetElapsedTime(start) < duration);

        var elapsed = Stopwatch.GetElapsedTime(start);
        return new Cost(elapsed.TotalMicroseconds / calls, (GC.GetAllocatedBytesForCurrentThread() - allocated) / calls);
    }

    private readonly record struct Cost(double Microseconds, long Bytes)
    {
        public override string ToString() => $"{Microseconds:0.00} µs, {Bytes} B";
    }
}
