namespace Ruvo.Game.Foundation;

// One day (0 to 6) of the daily reward.
public sealed class TodayRewardData
{
    public int _num { get; }
    // "gold" shows the gold icon, any other value the gem icon.
    public string _type { get; }
    // Gold granted.
    public int _value { get; }

    public TodayRewardData(int num, string type, int value)
    {
        _num = num;
        _type = type;
        _value = value;
    }
}
