using System.Xml;
using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Steps;

namespace Ruvo.Game.Story.Script;

// The episode script format: which element makes which command record, with its defaults.
// The loader and the content checker both read through here, so they agree on every rule.
public static class EpisodeScript
{
    public const string ROOT = "episode_list";
    public const string EPISODE = "episode";
    public const string PLAY = "play";
    // The choice and route panels show the first three options of a command.
    public const int SHOWN_OPTIONS = 3;

    public const string MAIN_SCRIPT = "episode";
    public const string INTRODUCTION = "main_int";
    static readonly string[] Routes = ["a", "b", "c"];

    // The main story is "episode" until a route is chosen, then "episode_" + route; its
    // introduction is not part of it.
    public static bool IsMainStory(string file, string episode) =>
        episode != INTRODUCTION && (file == MAIN_SCRIPT || Routes.Any(r => file == MAIN_SCRIPT + "_" + r));

    // The episode entries of a script: every <episode> below the root, in document order.
    public static IEnumerable<XElement> Episodes(XElement root) => root.Descendants(EPISODE);

    // The name an entry is matched by; null when it has none, so it is never matched.
    public static string? NameOf(XElement episode) => ContentReader.OptionalText(episode, "name");

    // The commands of an entry in document order: each <play> with its keyword and step (null
    // for a keyword that names no command); a <play> without a type is passed over.
    public static IEnumerable<(XElement Play, string Keyword, StoryStep? Step)> Commands(XElement episode)
    {
        foreach (var play in episode.Descendants(PLAY))
            if (ContentReader.OptionalText(play, "type") is { } keyword)
                yield return (play, keyword, StoryCommands.Find(keyword));
    }

    // The same rules as for every content document: no DTDs, no outside entities, a size limit.
    static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = ContentReader.MAX_TEXT_LENGTH,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
    };

    // The entries named `name` (nested ones too), in document order, read straight from the
    // text: only they become element trees, so finding one episode in a long script costs one
    // pass of the reader. Null, with the fault in `reader`, when the text is no well-formed script.
    public static List<XElement>? FindEpisodes(string text, string name, ContentReader reader)
    {
        var found = new List<XElement>();
        try
        {
            using var xml = XmlReader.Create(new StringReader(text), Settings);
            if (xml.MoveToContent() != XmlNodeType.Element || xml.NamespaceURI != "" || xml.LocalName != ROOT)
                return Refused(text, reader);
            while (!xml.EOF)
            {
                if (xml.NodeType == XmlNodeType.Element && xml.NamespaceURI == "" && xml.LocalName == EPISODE && xml.GetAttribute("name") == name)
                {
                    using (var entry = xml.ReadSubtree())
                        found.AddRange(XElement.Load(entry, LoadOptions.SetLineInfo).DescendantsAndSelf(EPISODE).Where(e => NameOf(e) == name));
                }
                xml.Read();
            }
        }
        catch (XmlException)
        {
            return Refused(text, reader);
        }
        return found;
    }

    // The document reader words the fault and finds its line, exactly as the checker reports it.
    static List<XElement>? Refused(string text, ContentReader reader)
    {
        if (reader.ReadRoot(text, ROOT) is { } root)
            reader.Fault(root, "not a readable episode script");
        return null;
    }

    public static EpisodeHeader ReadHeader(XElement episode, ContentReader reader) => new(
        reader.Int(episode, "charm"),
        reader.Int(episode, "famous"),
        ContentReader.Text(episode, "bgm"));
}
