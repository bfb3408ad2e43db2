using System.Diagnostics;

namespace XQ.Bench;

/// <summary>The time and the bytes of each frame played, and the collections among them.</summary>
internal sealed class Frames(int capacity)
{
    private const double Budget = 1000.0 / 60;

    private readonly double[] _milliseconds = new double[capacity];
    private readonly long[] _bytes = new long[capacity];
    private readonly double[] _processor = new double[capacity];
    private int _count;
    private int _collections;

    public double Median => Sorted(_milliseconds)[_count / 2];

    /// <summary>The time that all but one frame in a hundred stay within, which shows the slow frames of a burst.</summary>
    public double P99 => Sorted(_milliseconds)[_count * 99 / 100];

    public void Play(Action frame, int count)
    {
        var collections = GC.CollectionCount(0);
        for (var i = 0; i < count; i++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var processor = Environment.CpuUsage.TotalTime;
            var start = Stopwatch.GetTimestamp();
            frame();
            _milliseconds[_count] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            _processor[_count] = (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds;
            _bytes[_count++] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        _collections += GC.CollectionCount(0) - collections;
    }

    public override string ToString()
    {
        var times = Sorted(_milliseconds);
        var over = times.Count(time => time > Budget) * 100.0 / _count;
        return $"median {Median:0.00} ms ({Sorted(_processor)[_count / 2]:0.00} ms of processor time), p99 {P99:0.00} ms, "
            + $"{over:0.0} % over {Budget:0.0} ms, "
            + $"median {Sorted(_bytes)[_count / 2]} B, {_bytes.Sum()} B in {_count} frames, {_collections} collections";
    }

    private T[] Sorted<T>(T[] values)
    {
        var sorted = values[.._count];
        Array.Sort(sorted);
        return sorted;
    }
}
