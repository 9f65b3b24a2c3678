/*
 * Feeds a chosen number of mutated inputs to one reader on several threads and prints how it
 * coped. Run divides the inputs among the workers, and each one loops in Work: mutate a seed, read
 * it, record the outcome, time and allocation in a Tally of its own. Meanwhile the calling thread
 * waits for them and uses the Current objects, the only state shared while they run, to spot an
 * input that takes too long. Once all threads have ended, the tallies are added together and
 * Report prints the sum.
 */
using System.Diagnostics;

namespace Ruvo.Bench;

// One reader under mutated inputs: each input is made from a seed by `mutate` and handed to
// `read`, which answers how the reader took it ("read", "refused", or what went wrong). An
// exception out of `read` is one that escaped the loader. Timed per input, and the bytes each
// input made its thread allocate, as the measure of the memory it cost.
sealed record FuzzTarget(string Name, byte[][] Seeds, Func<byte[], Random, byte[]> Mutate, Func<byte[], string> Read, bool Parallel = true);

static class FuzzRun
{
    /// <summary>
    /// Serves both the count of slow inputs and the watch on running ones. Report writes the limit
    /// out as "over 2 s", so that text has to change with it.
    /// </summary>
    public const double SLOW_MS = 2000;

    /// <summary>
    /// Belongs to a single worker until its thread has ended, which is why nothing here is locked.
    /// </summary>
    sealed class Tally
    {
        public readonly Dictionary<string, long> Outcomes = new(StringComparer.Ordinal);
        public long Escaped, Slow, WorstBytes, WorstInputLength;
        public double SlowestMs;
        public string FirstEscape = "";

        /// <summary>
        /// Counts are summed and maxima kept. WorstBytes and WorstInputLength move as a pair, so
        /// the ratio in the report is about one real input. FirstEscape comes from the first worker
        /// in the array that has one, which need not be the earliest in time.
        /// </summary>
        public void Add(Tally other)
        {
            foreach (var (outcome, n) in other.Outcomes)
                Outcomes[outcome] = Outcomes.GetValueOrDefault(outcome) + n;
            Escaped += other.Escaped;
            Slow += other.Slow;
            SlowestMs = Math.Max(SlowestMs, other.SlowestMs);
            if (other.WorstBytes > WorstBytes)
                (WorstBytes, WorstInputLength) = (other.WorstBytes, other.WorstInputLength);
            if (FirstEscape.Length == 0)
                FirstEscape = other.FirstEscape;
        }
    }

    public static void Run(FuzzTarget target, long inputs, int workers)
    {
        // Such a target keeps state that several threads must not touch at once, so a single
        // worker takes all the inputs, whatever was asked for.
        if (!target.Parallel)
            workers = 1;
        var clock = Stopwatch.StartNew();
        var tallies = new Tally[workers];
        var threads = new Thread[workers];
        var current = new Current[workers];
        for (int w = 0; w < workers; w++)
        {
            // The thread's lambda needs a copy for each turn; capturing w itself would let a
            // thread see a later index.
            int worker = w;
            // The remainder goes to the first workers, so the shares add up to inputs: 10 inputs
            // on 4 workers give 3, 3, 2 and 2.
            long share = inputs / workers + (worker < inputs % workers ? 1 : 0);
            current[w] = new Current();
            // The fixed seed gives each worker the same random sequence in every run with the same
            // settings. The stack is 64 MB (64 << 20 bytes), because a stack overflow in a deeply
            // recursive reader cannot be caught and would end the whole process.
            threads[w] = new Thread(() => tallies[worker] = Work(target, share, new Random(1000 + worker), current[worker]), 64 << 20);
            threads[w].Start();
        }
        // All stops at the first thread still running after a second, so the watch gets its turn
        // while work goes on. When the loop ends every thread has been joined, and the tallies can
        // be read without a lock.
        while (!threads.All(t => t.Join(1000)))
            KeepSlowInputs(target, current);
        var total = new Tally();
        foreach (var tally in tallies)
            total.Add(tally);
        Report(target, inputs, total, clock.Elapsed, workers);
    }

    // The input a worker is reading and since when, for the watch on slow inputs.
    sealed class Current
    {
        /// <summary>
        /// Null between inputs. The worker sets it last, after Since and Kept, and as the write is
        /// volatile, a watcher that sees the new input also sees its start time.
        /// </summary>
        public volatile byte[]? Input;
        public long Since;
        public bool Kept;
    }

    // An input read for longer than SLOW_MS is written to a file once, to be tried again alone.
    static void KeepSlowInputs(FuzzTarget target, Current[] current)
    {
        foreach (var c in current)
        {
            var input = c.Input;
            if (input is null || c.Kept || Stopwatch.GetElapsedTime(Interlocked.Read(ref c.Since)).TotalMilliseconds < SLOW_MS)
                continue;
            c.Kept = true;
            // Named by target, process and worker index, so workers do not overwrite each other's
            // file; a later slow input of the same worker replaces the earlier one.
            var file = Path.Combine(Path.GetTempPath(), $"ruvo-fuzz-{target.Name}-{Environment.ProcessId}-{Array.IndexOf(current, c)}.bin");
            File.WriteAllBytes(file, input);
            Console.WriteLine($"fuzz {target.Name}: an input is still being read after {SLOW_MS / 1000} s; kept in {file}");
        }
    }

    static Tally Work(FuzzTarget target, long count, Random random, Current current)
    {
        var tally = new Tally();
        for (long i = 0; i < count; i++)
        {
            // Mutation stays outside the try and before the measurements, so its exceptions are
            // not counted as escapes and its time and memory are not charged to the reader.
            var input = target.Mutate(target.Seeds[random.Next(target.Seeds.Length)], random);
            // The counter covers this thread only, so allocations of the other workers do not mix
            // in.
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Interlocked.Exchange(ref current.Since, start);
            current.Kept = false;
            current.Input = input;
            string outcome;
            try
            {
                outcome = target.Read(input);
            }
            catch (Exception e)
            {
                // The outcome groups escapes by exception type alone, which keeps the table short;
                // the message is kept just for the first one.
                tally.Escaped++;
                outcome = "escaped: " + e.GetType().Name;
                if (tally.FirstEscape.Length == 0)
                    tally.FirstEscape = $"{e.GetType().Name}: {e.Message}";
            }
            // Cleared before the bookkeeping, so the watch no longer takes this input for a
            // running one.
            current.Input = null;
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            tally.Outcomes[outcome] = tally.Outcomes.GetValueOrDefault(outcome) + 1;
            if (ms > SLOW_MS)
                tally.Slow++;
            tally.SlowestMs = Math.Max(tally.SlowestMs, ms);
            if (bytes > tally.WorstBytes)
                (tally.WorstBytes, tally.WorstInputLength) = (bytes, input.Length);
        }
        return tally;
    }

    static void Report(FuzzTarget target, long inputs, Tally total, TimeSpan wall, int workers)
    {
        // Bytes allocated for each byte of input: 3 MB for an input of 1024 bytes is 3072x. A
        // length of zero gives 0 instead of a division by zero.
        double ratio = total.WorstInputLength == 0 ? 0 : (double)total.WorstBytes / total.WorstInputLength;
        Console.WriteLine($"fuzz {target.Name}: {inputs} inputs in {wall.TotalSeconds:F0} s on {workers} threads; " +
            $"escaped the loader {total.Escaped} (goal 0), over 2 s {total.Slow} (goal 0), slowest {total.SlowestMs:F1} ms; " +
            $"most allocated by one input {total.WorstBytes / 1048576.0:F1} MB for {total.WorstInputLength} bytes ({ratio:F0}x)");
        // The eight most frequent outcomes, so the printed counts may add up to less than the
        // number of inputs.
        foreach (var (outcome, n) in total.Outcomes.OrderByDescending(o => o.Value).Take(8))
            Console.WriteLine($"    {n,9}  {outcome}");
        if (total.FirstEscape.Length > 0)
            Console.WriteLine($"    first escape: {total.FirstEscape}");
    }
}
