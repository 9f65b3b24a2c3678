using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo.Game.Services.Offerwall;

// The state of one offer service of the free charging station: its balance and the day each task
// was last done, kept as that service's own file in the data folder. Every change is written at
// once and safely (temporary file, flush, rename, previous file kept as backup); a change the disk
// refused is undone, so the balance in memory never runs ahead of the one on disk.
public sealed class ChargeWallet
{
    readonly string _fileName;
    readonly Dictionary<string, string> _doneDays = new(StringComparer.Ordinal);
    readonly SaveFileStore _store = new();

    public readonly string title;
    public readonly string unit;
    public int balance { get; private set; }

    internal Func<DateTime> clock = () => DateTime.Now;

    ChargeWallet(string fileName, string title, string unit)
    {
        _fileName = fileName;
        this.title = title;
        this.unit = unit;
    }

    // The wallet as its file holds it; the backup when the file is damaged; empty without either.
    public static ChargeWallet Load(string fileName, string title, string unit)
    {
        var wallet = new ChargeWallet(fileName, title, unit);
        var path = SaveFileStore.PathFor(fileName);
        if (!wallet.TryRead(path) && !wallet.TryRead(path + SaveFileStore.BACKUP_SUFFIX) && File.Exists(path))
            Debug.LogWarning($"{fileName}: unreadable, the charging station starts empty");
        return wallet;
    }

    public bool IsDoneToday(ChargeTask task) => _doneDays.TryGetValue(task.id, out var day) && day == Today();

    // Books a finished task; false when it was already done today or could not be saved.
    public bool Complete(ChargeTask task)
    {
        if (IsDoneToday(task))
            return false;
        _doneDays.TryGetValue(task.id, out var previousDay);
        int previousBalance = balance;
        _doneDays[task.id] = Today();
        balance = (int)Math.Min((long)balance + task.reward, int.MaxValue);
        if (Save())
            return true;
        if (previousDay is null)
            _doneDays.Remove(task.id);
        else
            _doneDays[task.id] = previousDay;
        balance = previousBalance;
        return false;
    }

    // Takes `amount` off the balance; false for a non-positive amount, more than the balance,
    // or a save that failed.
    public bool Spend(int amount)
    {
        if (amount <= 0 || amount > balance)
            return false;
        balance -= amount;
        if (Save())
            return true;
        balance += amount;
        return false;
    }

    string Today() => UserManager.DayText(clock());

    bool Save()
    {
        var root = new XElement("wallet", new XAttribute("balance", balance.ToString(CultureInfo.InvariantCulture)));
        foreach (var (id, day) in _doneDays)
            root.Add(new XElement("task", new XAttribute("id", id), new XAttribute("day", day)));
        return _store.WriteLine(_fileName, root.ToString(SaveOptions.DisableFormatting));
    }

    bool TryRead(string path)
    {
        var text = SaveFileStore.ReadFirstLine(path);
        if (string.IsNullOrEmpty(text))
            return false;
        try
        {
            var root = XElement.Parse(text);
            if (root.Name != "wallet"
                || !int.TryParse((string?)root.Attribute("balance"), NumberStyles.None, CultureInfo.InvariantCulture, out var read))
                return false;
            _doneDays.Clear();
            foreach (var task in root.Elements("task"))
                if ((string?)task.Attribute("id") is { Length: > 0 } id)
                    _doneDays[id] = (string?)task.Attribute("day") ?? "";
            balance = read;
            return true;
        }
        catch (XmlException)
        {
            return false;
        }
    }
}
