using System.Diagnostics;
using System.Globalization;

namespace Ruvo.Engine.Hosting;

// Wall-clock time between frame starts, kept for a summary at exit, the time from process
// start to the first frame shown (the start of the second frame, once the first was presented),
// and the managed bytes the main thread allocated per frame in the steady frames at the end.
public sealed class FrameTimer
{
    // The frames at the end of a run whose allocations the summary reports.
    public const int SteadyFrames = 600;

    readonly double[] _frames = new double[1 << 17];
    readonly long[] _allocatedAt = new long[1 << 17];
    int _count;
    long _last;
    double? _firstFrameMs;

    public void FrameStarted()
    {
        long now = Stopwatch.GetTimestamp();
        if (_last != 0 && _count < _frames.Length)
        {
            _allocatedAt[_count] = GC.GetAllocatedBytesForCurrentThread();
            _frames[_count++] = Stopwatch.GetElapsedTime(_last, now).TotalMilliseconds;
        }
        _last = now;
        if (_count == 1 && _firstFrameMs is null)
            _firstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    public string Summary()
    {
        if (_count == 0)
            return "frame stats: no frames";
        // The first frames load and warm up; the summary is about the steady state after them.
        int skip = Math.Min(_count / 10, 30);
        double warmUpMax = skip > 0 ? _frames[..skip].Max() : 0;
        int steady = Math.Min(SteadyFrames, _count - 1);
        double allocated = steady > 0 ? (double)(_allocatedAt[_count - 1] - _allocatedAt[_count - 1 - steady]) / steady : 0;
        var times = _frames[skip.._count];
        Array.Sort(times);
        double median = times[times.Length / 2];
        double p95 = times[Math.Min(times.Length - 1, (int)(times.Length * 0.95))];
        double max = times[^1];
        return string.Create(CultureInfo.InvariantCulture,
            $"frame stats: {times.Length} frames, median {median:0.00} ms ({1000 / median:0} fps), p95 {p95:0.00} ms, max {max:0.00} ms, first frame shown {_firstFrameMs ?? 0:0} ms after process start; the {skip} frames before, longest {warmUpMax:0.00} ms; allocated {allocated:0.#} bytes/frame over the last {steady} frames");
    }
}
