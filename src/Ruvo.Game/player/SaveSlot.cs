using System.Globalization;
using System.Xml.Linq;
using static Ruvo.Game.Player.SaveXml;

namespace Ruvo.Game.Player;

// A saved game kept in a slot: copies of the default, story and options documents as the disk
// holds them, the resume point of the episode then in play (if any), when it was saved, and
// what the slot list shows of the moment: its background and the line's id. One document in a
// file of its own, written with the saves' care, so a slot is whole or not there.
public sealed record SaveSlot(DateTime SavedAt, string DefaultText, string StoryText, string OptionText, ResumeSave? Resume)
{
    public const string QUICK_FILE = "slot_quick.dat";
    public const int COUNT = 24;
    const int MAX_TEXT = 200;

    public string Background { get; init; } = "";
    public string Line { get; init; } = "";

    // The file of slot 1 to COUNT.
    public static string FileOf(int slot) => $"slot_{slot:00}.dat";
    const string TIME_FORMAT = "yyyy-MM-ddTHH:mm:ss";

    public string ToText()
    {
        var root = new XElement("slot", new XAttribute("saved", SavedAt.ToString(TIME_FORMAT, CultureInfo.InvariantCulture)),
            new XAttribute("background", Background), new XAttribute("line", Line),
            new XElement("default", DefaultText), new XElement("story", StoryText), new XElement("option", OptionText));
        if (Resume is not null)
            root.Add(XElement.Parse(Resume.ToText()));
        return Serialize(root);
    }

    // Every part is read as the game reads it; one that does not read refuses the slot.
    public static SaveSlot? Read(string? text)
    {
        var root = ParseRoot(text, "slot");
        if (root is null || !DateTime.TryParseExact(SaveXml.Text(root, "saved"), TIME_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var saved))
            return null;
        string defaults = root.Element("default")?.Value ?? "", story = root.Element("story")?.Value ?? "", option = root.Element("option")?.Value ?? "";
        if (DefaultSave.Read(defaults) is null || StorySave.Read(story) is null || OptionSave.Read(option) is null)
            return null;
        ResumeSave? resume = null;
        if (root.Element("resume") is { } point && (resume = ResumeSave.Read(Serialize(point))) is null)
            return null;
        string background = SaveXml.Text(root, "background"), line = SaveXml.Text(root, "line");
        if (background.Length > MAX_TEXT || line.Length > MAX_TEXT)
            return null;
        return new SaveSlot(saved, defaults, story, option, resume) { Background = background, Line = line };
    }

    public static SaveSlot? Load(string file) =>
        Read(new SaveSet(new SaveFileStore(), [file]).Choose(new Dictionary<string, Func<string, bool>> { [file] = t => Read(t) is not null }).Text(file));

    public bool Write(string file) => new SaveSet(new SaveFileStore(), [file]).Write([(file, ToText())]);
}
