namespace Ruvo.Engine;

// Keeps a fault that comes every frame from filling the log: a line that is one of the last few
// distinct lines is not written again but counted, and the count is written once that line is
// pushed out by others, a minute after it was first held back, or when the log closes.
internal sealed class RepeatFilter
{
    const int REMEMBERED = 8;
    static readonly TimeSpan SummaryEvery = TimeSpan.FromMinutes(1);

    sealed class Recent(string line)
    {
        public string Line { get; } = line;
        public int Repeats { get; set; }
        public DateTime HeldSince { get; set; }
    }

    readonly List<Recent> _recent = new();

    // Appends to `output` what is to be written for `line` at `now`: nothing when it repeats a
    // recent line, else the counts of lines it pushes out or whose minute is up, and the line.
    public void Pass(string line, DateTime now, List<string> output)
    {
        SummariseDue(now, output);
        foreach (var recent in _recent)
            if (recent.Line == line)
            {
                if (recent.Repeats++ == 0)
                    recent.HeldSince = now;
                return;
            }
        if (_recent.Count == REMEMBERED)
        {
            Summarise(_recent[0], output);
            _recent.RemoveAt(0);
        }
        _recent.Add(new Recent(line));
        output.Add(line);
    }

    // The counts not written yet, for a log that closes.
    public void Flush(List<string> output)
    {
        foreach (var recent in _recent)
            Summarise(recent, output);
        _recent.Clear();
    }

    void SummariseDue(DateTime now, List<string> output)
    {
        foreach (var recent in _recent)
            if (recent.Repeats > 0 && now - recent.HeldSince >= SummaryEvery)
                Summarise(recent, output);
    }

    static void Summarise(Recent recent, List<string> output)
    {
        if (recent.Repeats == 0)
            return;
        var shown = recent.Line.Length <= 120 ? recent.Line : recent.Line[..120] + "...";
        output.Add($"(the line \"{shown}\" came {recent.Repeats} more times)");
        recent.Repeats = 0;
    }
}
