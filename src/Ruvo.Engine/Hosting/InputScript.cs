/*
 * Turns script text into the command list that GameDriver plays. TryParse walks the lines and
 * hands each one that isn't blank or a comment to TryParseLine, which picks a command by its verb
 * and the shape of its arguments. Parsing stops at the first bad line, with an error naming it, so
 * mistakes show up before any frame runs.
 */
using System.Globalization;

namespace Ruvo.Engine.Hosting;

// Parses an input script: one command a line, '#' starts a comment.
//   wait N | click X Y | press KEY | type TEXT | button NAME | shot FILE | expect SCENE | quit
public static class InputScript
{
    public static bool TryParse(string text, out List<ScriptCommand> commands, out string error)
    {
        commands = new List<ScriptCommand>();
        error = "";
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Skipped lines still count, so the number matches what an editor shows. Only a
            // leading '#' makes a comment; later in a line it is part of the arguments.
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            if (!TryParseLine(i + 1, line, out var command, out var why))
            {
                error = $"script line {i + 1}: {why}: {line}";
                return false;
            }
            commands.Add(command!);
        }
        return true;
    }

    /// <summary>
    /// The verb is matched without regard to case. Names, texts and paths come from rest, which
    /// keeps inner spaces: "button Play Again" looks for "Play Again".
    /// </summary>
    static bool TryParseLine(int number, string line, out ScriptCommand? command, out string why)
    {
        command = null;
        why = "";
        int space = line.IndexOf(' ');
        var verb = (space < 0 ? line : line[..space]).ToLowerInvariant();
        var rest = space < 0 ? "" : line[(space + 1)..].Trim();
        var args = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (verb)
        {
            // NumberStyles.None takes digits only, so "-1", "+5" and "1.5" fail here, as does a
            // number too large for an int.
            case "wait" when args.Length == 1 && int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frames):
                command = new ScriptCommand(number, ScriptVerb.Wait, Frames: frames);
                return true;
            case "click" when args.Length == 2 && TryFloat(args[0], out var x) && TryFloat(args[1], out var y):
                command = new ScriptCommand(number, ScriptVerb.Click, X: x, Y: y);
                return true;
            case "press" when args.Length == 1:
                if (!KeyNames.TryParse(args[0], out var key))
                {
                    why = "unknown key";
                    return false;
                }
                command = new ScriptCommand(number, ScriptVerb.Press, Key: key);
                return true;
            case "type" when rest.Length > 0:
                command = new ScriptCommand(number, ScriptVerb.Type, Text: rest);
                return true;
            case "button" when rest.Length > 0:
                command = new ScriptCommand(number, ScriptVerb.Button, Text: rest);
                return true;
            case "shot" when rest.Length > 0:
                command = new ScriptCommand(number, ScriptVerb.Shot, Text: rest);
                return true;
            case "expect" when args.Length == 1:
                command = new ScriptCommand(number, ScriptVerb.Expect, Text: args[0]);
                return true;
            case "quit" when rest.Length == 0:
                command = new ScriptCommand(number, ScriptVerb.Quit);
                return true;
            // Reached only when a known verb's own case turned its arguments down, so this must
            // stay below those cases. A new verb belongs in this list too, or its bad arguments
            // report "unknown command".
            case "wait" or "click" or "press" or "type" or "button" or "shot" or "expect" or "quit":
                why = "bad arguments";
                return false;
            default:
                why = "unknown command";
                return false;
        }
    }

    /// <summary>
    /// The invariant culture keeps '.' as the decimal point on any machine; IsFinite turns down
    /// "NaN" and values that overflow to infinity.
    /// </summary>
    static bool TryFloat(string s, out float v) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);
}
