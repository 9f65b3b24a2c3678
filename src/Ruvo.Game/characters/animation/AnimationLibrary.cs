using System.Xml.Linq;
using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Characters.Animation;

// The character animations of the content: the kinds of controllers.xml and the clips it lists,
// each read from its own file: <name>.vrma when there is one (motion made in another VRM tool),
// else our <name>.txt. Bones a clip leaves alone hold the pose of the clip the root's "stand"
// attribute names. A clip that is missing or broken is left out with one log line (a refused
// .vrma gives way to the .txt beside it, if any); the others still play. Read once per content root.
public sealed class AnimationLibrary
{
    public const string FOLDER = "Animation/";
    public const string CONTROLLERS = FOLDER + "controllers";

    static AnimationLibrary? _loaded;
    static string? _loadedRoot;

    readonly Dictionary<string, HumanoidClip> _clips;
    readonly List<CharacterKind> _kinds;
    readonly List<string> _shared;

    AnimationLibrary(List<CharacterKind> kinds, List<string> shared, Dictionary<string, HumanoidClip> clips)
    {
        _kinds = kinds;
        _shared = shared;
        _clips = clips;
    }

    // In file order; the first one is for characters that no kind names.
    public IReadOnlyList<CharacterKind> kinds => _kinds;

    // The clips every kind plays beside its idle, in file order (those that could be read).
    public IEnumerable<HumanoidClip> sharedClips
    {
        get
        {
            foreach (var name in _shared)
                if (_clips.TryGetValue(name, out var clip))
                    yield return clip;
        }
    }

    public HumanoidClip? GetClip(string name) => _clips.GetValueOrDefault(name);

    public CharacterKind? FindKind(string name) => _kinds.Find(k => k.name == name);

    public CharacterKind KindOf(string characterId) => _kinds.Find(k => k.characters.Contains(characterId)) ?? _kinds[0];

    // The library of the packed content, or null when controllers.xml cannot be used. Problems
    // are logged on the first load only, not once per character.
    public static AnimationLibrary? Load()
    {
        if (_loadedRoot == Resources.Root)
            return _loaded;
        var errors = new List<string>();
        var library = Read(path => Resources.Load<TextAsset>(path)?.text, errors, path => Resources.LoadBytes(path, VrmaClipReader.EXTENSION));
        foreach (var e in errors)
            Debug.LogError(e);
        _loadedRoot = Resources.Root;
        return _loaded = library;
    }

    // Reads through `readText` (resource path to text, null when missing) and `readVrma` (resource
    // path to the bytes of its .vrma, null when missing), collecting one line per problem; null
    // when the controller file itself cannot be used.
    public static AnimationLibrary? Read(Func<string, string?> readText, List<string> errors, Func<string, byte[]?>? readVrma = null)
    {
        var clipFiles = new ClipFiles(readText, readVrma ?? (_ => null));
        string file = CONTROLLERS + ".xml";
        var content = new ContentReader();
        var root = content.ReadRoot(readText(CONTROLLERS), "animator_controllers");
        var kinds = new List<CharacterKind>();
        string stand = root is null ? "" : ContentReader.Text(root, "stand");
        var shared = new List<string>();
        var claimed = new Dictionary<string, string>();
        if (root is not null)
        {
            foreach (var e in root.Descendants("kind"))
                ReadKind(content, e, kinds, claimed);
            foreach (var e in root.Descendants("clip"))
            {
                var name = ContentReader.Text(e, "name");
                if (name.Length == 0)
                    content.Fault(e, "<clip> has no name");
                else if (shared.Contains(name) || kinds.Exists(k => k.idle == name))
                    content.Fault(e, $"clip \"{name}\" is listed again");
                else
                    shared.Add(name);
            }
            if (kinds.Count == 0)
                content.Fault(root, "no <kind>");
        }
        foreach (var fault in content.Faults)
            errors.Add($"{file}:{fault.Line}: {fault.Message}");
        if (content.Failed)
            return null;

        var standPose = stand.Length == 0 ? null : ReadClip(clipFiles, stand, idle: false, errors);
        var clips = new Dictionary<string, HumanoidClip>();
        foreach (var kind in kinds)
            if (ReadClip(clipFiles, kind.idle, idle: true, errors) is { } idle)
            {
                if (idle.loop)
                    clips[kind.idle] = standPose is null ? idle : idle.Over(standPose);
                else
                    errors.Add($"{FOLDER}{kind.idle}.txt:1: the idle of kind \"{kind.name}\" does not loop");
            }
        foreach (var name in shared)
            if (ReadClip(clipFiles, name, idle: false, errors) is { } clip)
                clips[name] = standPose is null ? clip : clip.Over(standPose);
        return new AnimationLibrary(kinds, shared, clips);
    }

    static void ReadKind(ContentReader content, XElement e, List<CharacterKind> kinds, Dictionary<string, string> claimed)
    {
        var name = ContentReader.Text(e, "name");
        var idle = ContentReader.Text(e, "idle");
        if (name.Length == 0 || idle.Length == 0)
        {
            content.Fault(e, "<kind> needs a name and an idle");
            return;
        }
        if (kinds.Exists(k => k.name == name))
        {
            content.Fault(e, $"kind \"{name}\" is defined again");
            return;
        }
        var characters = ContentReader.Text(e, "characters").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        foreach (var id in characters)
            if (!claimed.TryAdd(id, name))
                content.Fault(e, $"character \"{id}\" is of kind \"{claimed[id]}\" already");
        kinds.Add(new CharacterKind(name, idle, characters));
    }

    readonly record struct ClipFiles(Func<string, string?> ReadText, Func<string, byte[]?> ReadVrma);

    static HumanoidClip? ReadClip(ClipFiles files, string name, bool idle, List<string> errors)
    {
        string file = FOLDER + name + ".txt";
        if (!ResourcePath.IsSafe(FOLDER + name))
        {
            errors.Add($"{CONTROLLERS}.xml: clip name \"{name}\" is not a file name");
            return null;
        }
        bool vrmaRefused = false;
        if (files.ReadVrma(FOLDER + name) is { } motion)
        {
            if (VrmaClipReader.Read(name, motion, loop: idle, out var refusal) is { } made)
                return made;
            errors.Add($"{FOLDER}{name}{VrmaClipReader.EXTENSION}: {refusal}");
            vrmaRefused = true;
        }
        var text = files.ReadText(FOLDER + name);
        if (text is null)
        {
            // The refused .vrma has said what is wrong with this clip already.
            if (!vrmaRefused)
                errors.Add($"{file}:1: file not found");
            return null;
        }
        var clip = HumanoidClipReader.Read(text, file, out var error);
        if (error is not null)
            errors.Add(error);
        else if (clip!.name != name)
        {
            errors.Add($"{file}:1: the clip is named \"{clip.name}\", not after its file");
            return null;
        }
        return clip;
    }
}
