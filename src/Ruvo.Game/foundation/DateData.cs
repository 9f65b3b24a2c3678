namespace Ruvo.Game.Foundation;

// The six dates of one friend, indexed by date slot 0 to 5. A slot the table does not give
// has rate 0, love 0 and unset (null) episode names.
public sealed class DateData
{
    public const int SLOT_COUNT = 6;

    public string _name { get; }
    // Chance of success in percent.
    public IReadOnlyList<int> _rate { get; }
    // Love gained on success.
    public IReadOnlyList<int> _love { get; }
    // Episode of "episode_event" played on success.
    public IReadOnlyList<string?> _episode { get; }
    // Episode of "episode_event" played on failure.
    public IReadOnlyList<string?> _failure { get; }

    public DateData(string name, int[] rate, int[] love, string?[] episode, string?[] failure)
    {
        if (rate.Length != SLOT_COUNT || love.Length != SLOT_COUNT || episode.Length != SLOT_COUNT || failure.Length != SLOT_COUNT)
            throw new ArgumentException($"a friend has exactly {SLOT_COUNT} date slots");
        _name = name;
        _rate = Array.AsReadOnly(rate);
        _love = Array.AsReadOnly(love);
        _episode = Array.AsReadOnly(episode);
        _failure = Array.AsReadOnly(failure);
    }
}
