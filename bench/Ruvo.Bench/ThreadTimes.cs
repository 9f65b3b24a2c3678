namespace Ruvo.Bench;

// CPU time used by the process's main thread and by the rasteriser's worker threads (Mesa's
// "llvmpipe-N"), read from /proc; zero where there is no /proc.
sealed class ThreadTimes
{
    // The kernel counts thread times in clock ticks of 1/100 s.
    const double MillisecondsPerTick = 10;

    public double Main { get; private init; }
    public double Raster { get; private init; }

    public static ThreadTimes Now()
    {
        const string tasks = "/proc/self/task";
        if (!Directory.Exists(tasks))
            return new ThreadTimes();
        double main = 0, raster = 0;
        foreach (var dir in Directory.GetDirectories(tasks))
        {
            string stat;
            try
            {
                stat = File.ReadAllText(Path.Combine(dir, "stat"));
            }
            catch (IOException)
            {
                continue;   // the thread ended meanwhile
            }
            // "tid (name) state ...": the name may hold spaces, so fields count from its ')'.
            int open = stat.IndexOf('('), close = stat.LastIndexOf(')');
            var fields = stat[(close + 2)..].Split(' ');
            double ms = (double.Parse(fields[11]) + double.Parse(fields[12])) * MillisecondsPerTick;
            if (Path.GetFileName(dir) == Environment.ProcessId.ToString())
                main += ms;
            else if (stat[(open + 1)..close].StartsWith("llvmpipe", StringComparison.Ordinal))
                raster += ms;
        }
        return new ThreadTimes { Main = main, Raster = raster };
    }

    // The time a frame took on average since `start`.
    public ThreadTimes Since(ThreadTimes start, int frames) => new()
    {
        Main = (Main - start.Main) / Math.Max(1, frames),
        Raster = (Raster - start.Raster) / Math.Max(1, frames),
    };
}
