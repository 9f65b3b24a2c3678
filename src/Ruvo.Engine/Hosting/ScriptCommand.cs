namespace Ruvo.Engine.Hosting;

public enum ScriptVerb { Wait, Click, Press, Type, Button, Shot, Expect, Quit }

// One line of an input script. Click positions are in reference pixels, origin top-left
// (as on a screenshot).
public sealed record ScriptCommand(int Line, ScriptVerb Verb, int Frames = 0, float X = 0, float Y = 0, KeyCode Key = KeyCode.None, string Text = "");
