using System.Globalization;
using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Game.Characters.Animation;

// Reads our humanoid clip text, one clip a file (content/Animation/<name>.txt):
//
//     # a comment; blank lines are skipped
//     clip wave length 2.4 blend
//     rightUpperArm   0: 0 0 -72 | 0.5: 0 -20 -5 | 2.4: 0 0 -72
//     rightLowerArm   0: 0 -10 0 | 0.5: 0 0 95 | 1.9: 0 0 95 | 2.4: 0 -10 0
//     hipsPosition    0: 0 0 0 | 0.3: 0 -0.02 0 | 2.4: 0 0 0
//
// The first line that is not blank or a comment is the header: "clip", the name, then options:
//   length S  seconds, required, above 0 and at most 600 (ten minutes);
//   loop      plays round and round; each track must start at 0 and the reader closes it with its
//             first key at the end (a key given at the end must match the first);
//   blend     the controller offers a "_blend" variant that cross-fades in from the pose before;
//   rot D     the character turns D degrees about its vertical axis as the animation starts (the
//             "_rot" parameter); the clip's hips should start turned by -D so that nothing jumps.
// Every other line is a track: a bone of HumanBodyBones (first letter small or capital), or
// "hipsPosition", followed by keys "time: x y z" separated by "|", times rising within 0..length,
// at most 1000 keys a track.
//
// Bone values are Euler degrees of the turn away from the rest pose, in the avatar's axes
// (X to its right, Y up, Z forward), applied Z first, then X, then Y, like the engine's angles:
//   +x tips an upright bone forward (a nod, a bow) and swings a hanging arm or leg backward;
//   +y turns a bone to the avatar's right: the head looks right, the left arm swings forward;
//   +z rolls toward the avatar's left: the head tilts to its left, the left arm drops, the right rises.
// hipsPosition values are offsets from the avatar's own hips position, in hips heights (0.1 lifts
// the hips by a tenth of their height), so one clip suits short and tall avatars alike.
// Between keys the values move smoothly and ease at each end.
public static class HumanoidClipReader
{
    public const string HIPS_POSITION = "hipsPosition";
    // Baking samples every track 30 times a second: a longer clip would hold up the loading.
    public const float MAX_LENGTH_SECONDS = 600f;
    public const int MAX_KEYS_PER_TRACK = 1000;

    // Null and a "source:line: what is wrong" message when the text is not a clip.
    public static HumanoidClip? Read(string text, string source, out string? error)
    {
        var reader = new Parser(source);
        var clip = reader.Parse(text);
        error = reader.error;
        return error is null ? clip : null;
    }

    sealed class Parser(string source)
    {
        readonly Dictionary<HumanBodyBones, HumanoidKey[]> _bones = new();
        HumanoidKey[]? _hips;
        int _line;
        string? _name;
        float _length;
        bool _loop, _blend;
        float _rot;

        public string? error { get; private set; }

        public HumanoidClip? Parse(string text)
        {
            var lines = text.Split('\n');
            for (int i = 0; i < lines.Length && error is null; i++)
            {
                _line = i + 1;
                var line = lines[i];
                int hash = line.IndexOf('#');
                if (hash >= 0)
                    line = line[..hash];
                line = line.Trim();
                if (line.Length == 0)
                    continue;
                if (_name is null)
                    Header(line);
                else
                    Track(line);
            }
            if (_name is null)
                Fail(1, "no \"clip\" header");
            else if (_bones.Count == 0 && _hips is null)
                Fail(_line, "no tracks");
            return error is null ? new HumanoidClip(_name!, _length, _loop, _blend, _rot, _bones, _hips) : null;
        }

        void Header(string line)
        {
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words[0] != "clip" || words.Length < 2)
            {
                Fail(_line, "expected the header \"clip NAME length SECONDS\"");
                return;
            }
            bool hasLength = false;
            for (int w = 2; w < words.Length && error is null; w++)
            {
                switch (words[w])
                {
                    case "loop":
                        _loop = true;
                        break;
                    case "blend":
                        _blend = true;
                        break;
                    case "length" when w + 1 < words.Length:
                        hasLength = Number(words[++w], "length", out _length);
                        if (hasLength && (_length <= 0f || _length > MAX_LENGTH_SECONDS))
                            Fail(_line, $"length {Show(words[w])} is not above 0 and at most {MAX_LENGTH_SECONDS.ToString(CultureInfo.InvariantCulture)} seconds");
                        break;
                    case "rot" when w + 1 < words.Length:
                        Number(words[++w], "rot", out _rot);
                        break;
                    case "length" or "rot":
                        Fail(_line, $"{words[w]} needs a number");
                        break;
                    default:
                        Fail(_line, $"unknown header option \"{Show(words[w])}\" (length, loop, blend, rot)");
                        break;
                }
            }
            if (error is null && !hasLength)
                Fail(_line, "the header has no length");
            _name = words[1];
        }

        void Track(string line)
        {
            int space = line.IndexOfAny([' ', '\t']);
            string target = space < 0 ? line : line[..space];
            bool hips = target == HIPS_POSITION;
            var bone = HumanBodyBones.LastBone;
            if (!hips && !TryBone(target, out bone))
            {
                Fail(_line, $"unknown bone \"{Show(target)}\"");
                return;
            }
            if (hips ? _hips is not null : _bones.ContainsKey(bone))
            {
                Fail(_line, $"{target} has a track already");
                return;
            }
            var keys = Keys(target, space < 0 ? "" : line[space..]);
            if (keys is null)
                return;
            if (hips)
                _hips = keys;
            else
                _bones[bone] = keys;
        }

        HumanoidKey[]? Keys(string target, string text)
        {
            var parts = text.Split('|');
            if (parts.Length > MAX_KEYS_PER_TRACK)
                return Fail(_line, $"{target}: {parts.Length} keys, more than {MAX_KEYS_PER_TRACK}");
            var keys = new List<HumanoidKey>();
            foreach (var part in parts)
            {
                var key = part.Trim();
                int colon = key.IndexOf(':');
                var values = colon < 0 ? [] : key[(colon + 1)..].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
                if (colon < 0 || values.Length != 3)
                    return Fail(_line, $"{target}: key \"{Show(key)}\" is not \"time: x y z\"");
                if (!Number(key[..colon].Trim(), "time", out float time)
                    || !Number(values[0], "value", out float x) || !Number(values[1], "value", out float y) || !Number(values[2], "value", out float z))
                    return null;
                if (time < 0f || time > _length)
                    return Fail(_line, $"{target}: time {Show(key[..colon].Trim())} is outside 0 to {_length.ToString(CultureInfo.InvariantCulture)}");
                if (keys.Count > 0 && time <= keys[^1].time)
                    return Fail(_line, $"{target}: times must rise, {Show(key[..colon].Trim())} comes after {keys[^1].time.ToString(CultureInfo.InvariantCulture)}");
                keys.Add(new HumanoidKey(time, new Vector3(x, y, z)));
            }
            return _loop ? Closed(target, keys) : keys.ToArray();
        }

        // A looping track comes back to where it started, or the loop would jump.
        HumanoidKey[]? Closed(string target, List<HumanoidKey> keys)
        {
            if (keys[0].time != 0f)
                return Fail(_line, $"{target}: a looping track starts at 0");
            var last = keys[^1];
            if (last.time < _length)
                keys.Add(keys[0] with { time = _length });
            else if (Vector3.Distance(last.value, keys[0].value) > 0.01f)
                return Fail(_line, $"{target}: a looping track ends where it starts");
            return keys.ToArray();
        }

        // Engine bone names, with the first letter in either case; numbers are not names.
        static bool TryBone(string name, out HumanBodyBones bone)
        {
            bone = HumanBodyBones.LastBone;
            if (name.Length == 0 || !char.IsLetter(name[0]))
                return false;
            var proper = char.ToUpperInvariant(name[0]) + name[1..];
            return Enum.TryParse(proper, ignoreCase: false, out bone) && bone != HumanBodyBones.LastBone;
        }

        bool Number(string text, string what, out float value)
        {
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value))
                return true;
            Fail(_line, $"{what} \"{Show(text)}\" is not a number");
            return false;
        }

        HumanoidKey[]? Fail(int line, string message)
        {
            error ??= $"{source}:{line}: {message}";
            return null;
        }

        static string Show(string text) => text.Length <= 40 ? text : text[..40] + "...";
    }
}
