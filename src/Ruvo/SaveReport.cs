/*
 * Builds a report of what the game's save files hold and prints it as plain text or as one JSON
 * object. Read asks UserManager once for its choice of copies, parses the four documents out of it
 * and keeps each file's source next to the loader's notes. ToText and ToJson only format that
 * record and read nothing more from disk. A document that is null leaves its whole part out of
 * either output. SaveShowCommand sets Application.persistentDataPath before it calls Read, and
 * that order matters because Read does not hand its folder to UserManager.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo;

// The documents the game would load from a folder, and the loader's notes about them.
sealed record SaveReport(string Folder, IReadOnlyList<(string File, string Source)> Files, IReadOnlyList<string> Notes,
    DefaultSave? Default, StorySave? Story, OptionSave? Option, PaymentSave? Payment)
{
    /// <summary>
    /// The folder argument only labels the report; it does not choose what is read.
    /// </summary>
    public static SaveReport Read(string folder)
    {
        // One choice serves both the source rows and the documents below, so the report cannot
        // name one copy and show the text of another.
        var choice = UserManager.ReadSaveFiles();
        var files = new List<(string, string)>();
        // A file with no chosen copy still gets a row, "missing", so the list has a row for each
        // name in SaveFiles.
        foreach (var file in UserManager.SaveFiles)
            files.Add((file, choice.Copy(file) is { } copy ? Source(copy.Kind) : "missing"));
        return new SaveReport(folder, files, choice.Notes,
            DefaultSave.Read(choice.Text(UserManager.DEFAULT_FILE)), StorySave.Read(choice.Text(UserManager.STORY_FILE)),
            OptionSave.Read(choice.Text(UserManager.OPTION_FILE)), PaymentSave.Read(choice.Text(UserManager.PAYMENT_FILE)));
    }

    /// <summary>
    /// Any kind without an arm of its own reads as "file", so a new SaveCopyKind needs an arm here
    /// to be told apart.
    /// </summary>
    static string Source(SaveCopyKind kind) => kind switch
    {
        SaveCopyKind.Backup => "backup",
        SaveCopyKind.Temporary => "unfinished save",
        _ => "file",
    };

    /// <summary>
    /// The invariant culture keeps the digits and sign the same on every machine, whatever its
    /// language settings.
    /// </summary>
    static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    static string OnOff(bool on) => on ? "on" : "off";

    public string ToText()
    {
        var lines = new List<string> { "data folder: " + Folder };
        foreach (var (file, source) in Files)
            lines.Add($"{file}: {source}");
        lines.AddRange(Notes);
        if (Story is { } story)
        {
            lines.Add("name: " + story.Name);
            // An empty route prints as "none", but an empty ending drops its label too: episode 12
            // with neither gives "next episode: 12, route: none". The brackets around the second
            // choice keep it from swallowing the text before it.
            lines.Add($"next episode: {Number(story.Episode)}, route: {(story.Route.Length == 0 ? "none" : story.Route)}"
                + (story.Ending.Length == 0 ? "" : ", ending: " + story.Ending));
            lines.Add("love: " + string.Join(", ", story.Love.Select(l => $"{FriendIds.IdOf(l.Index)} {Number(l.Value)}{(l.Meet ? " (met)" : "")}")));
            lines.Add($"worn: {story.Hair}, {story.Top}, {story.Pants}");
            // A day other than today has all three again.
            lines.Add(story.DateDay.Length == 0 ? "dates left: none used yet" : $"dates left: {Number(story.DateCount)} on {story.DateDay}");
        }
        if (Default is { } economy)
        {
            lines.Add($"gold: {Number(economy.Gold)}, charm: {Number(economy.Charm)} (clothes add theirs), fame: {Number(economy.Famous)}");
            lines.Add("items: " + string.Join(", ", economy.Items));
            // Cgs and Buys can be null, and then print as an empty list: the label stays with
            // nothing after it.
            lines.Add("pictures: " + string.Join(", ", economy.Cgs ?? []));
            lines.Add("paid choices: " + string.Join(", ", economy.Buys ?? []));
            lines.Add($"daily rewards: {Number(economy.TodayCount)}, commercials today: {Number(economy.VideoWatchedCount ?? 0)}");
        }
        if (Option is { } option)
            lines.Add($"options: music {OnOff(option.Bgm)}, effects {OnOff(option.Effect)}, notifications {OnOff(option.Push)}");
        // A payment equal to PaymentSave.None has nothing to give back and gets no line. ToJson
        // differs: it writes the object whenever Payment is not null.
        if (Payment is { } payment && payment != PaymentSave.None)
            lines.Add($"unfinished paid episode: {Number(payment.Gold)} gold and {Number(payment.Dates)} dates come back on the next start");
        return string.Join("\n", lines) + "\n";
    }

    public string ToJson()
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteString("folder", Folder);
            w.WriteStartObject("files");
            // File names become the property names, so a script can look a file up directly.
            foreach (var (file, source) in Files)
                w.WriteString(file, source);
            w.WriteEndObject();
            Strings(w, "notes", Notes);
            // These properties sit at the top level, not in an object of their own, so a reader
            // has to expect "name" or "love" to be absent when there is no story save.
            if (Story is { } story)
            {
                w.WriteString("name", story.Name);
                w.WriteNumber("nextEpisode", story.Episode);
                w.WriteString("route", story.Route);
                w.WriteString("ending", story.Ending);
                w.WriteStartObject("love");
                // Each friend becomes an object named by id, where the text form writes the same
                // three values as one phrase.
                foreach (var (index, value, meet) in story.Love)
                {
                    w.WriteStartObject(FriendIds.IdOf(index));
                    w.WriteNumber("value", value);
                    w.WriteBoolean("met", meet);
                    w.WriteEndObject();
                }
                w.WriteEndObject();
                Strings(w, "worn", [story.Hair, story.Top, story.Pants]);
                w.WriteNumber("datesLeft", story.DateCount);
            }
            if (Default is { } economy)
            {
                w.WriteNumber("gold", economy.Gold);
                w.WriteNumber("charm", economy.Charm);
                w.WriteNumber("fame", economy.Famous);
                Strings(w, "items", economy.Items);
                Strings(w, "pictures", economy.Cgs ?? []);
                Strings(w, "paidChoices", economy.Buys ?? []);
            }
            if (Option is { } option)
            {
                w.WriteStartObject("options");
                w.WriteBoolean("music", option.Bgm);
                w.WriteBoolean("effects", option.Effect);
                w.WriteBoolean("notifications", option.Push);
                w.WriteEndObject();
            }
            if (Payment is { } payment)
            {
                w.WriteStartObject("unfinishedPayment");
                w.WriteNumber("gold", payment.Gold);
                w.WriteNumber("dates", payment.Dates);
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        // ToArray copies just the bytes written, without the spare room of the stream's buffer.
        // The newline matches ToText, since the caller prints with Write.
        return System.Text.Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    /// <summary>
    /// Adds a named array to the object that is open at that moment; the writer throws if none is.
    /// An empty sequence gives [], but a null one would throw, hence the ?? [] at the calls for
    /// nullable lists.
    /// </summary>
    static void Strings(Utf8JsonWriter w, string name, IEnumerable<string> values)
    {
        w.WriteStartArray(name);
        foreach (var value in values)
            w.WriteStringValue(value);
        w.WriteEndArray();
    }
}
