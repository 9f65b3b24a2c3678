using System.Globalization;
using Ruvo.Game.Player;

namespace Ruvo.Game.Services.Cloud;

// How long the game has been played on this save, in the data folder; the cloud copy carries
// it so that copies from two devices can be told apart by who played longer. A restored copy
// brings its time with it.
public sealed class PlayedTime
{
    public const string FILE = "played_time.txt";

    // Written at most this often while playing, and at each cloud save.
    const double SAVE_EVERY_SECONDS = 60;

    readonly SaveFileStore _files = new();
    double _seconds;
    double _unsaved;

    public PlayedTime()
    {
        var line = SaveFileStore.ReadFirstLine(SaveFileStore.PathFor(FILE));
        if (long.TryParse(line, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds))
            _seconds = seconds;
    }

    public TimeSpan Total => TimeSpan.FromSeconds(Math.Floor(_seconds));

    public void Add(double seconds)
    {
        _seconds += seconds;
        _unsaved += seconds;
        if (_unsaved >= SAVE_EVERY_SECONDS)
            Save();
    }

    // A restored save was played for `total`; the longer of that and ours is the save's time.
    public void AtLeast(TimeSpan total)
    {
        if (total.TotalSeconds <= _seconds)
            return;
        _seconds = total.TotalSeconds;
        Save();
    }

    public void Save()
    {
        _unsaved = 0;
        _files.WriteLine(FILE, ((long)_seconds).ToString(CultureInfo.InvariantCulture));
    }
}
