using Ruvo.Art;
using Ruvo.Engine;
using Ruvo.Platform.Raylib;

// ruvo-art --content DIR [--out DIR] [--only PATH,...] [--list]
// Renders the story pictures and character icons from the avatars of a built content folder
// into DIR (or the --out folder). --list prints the files it makes, one per line, and exits.
string? content = null, output = null;
HashSet<string>? only = null;
bool list = false;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--content" when i + 1 < args.Length: content = args[++i]; break;
        case "--out" when i + 1 < args.Length: output = args[++i]; break;
        case "--only" when i + 1 < args.Length: only = [.. args[++i].Split(',', StringSplitOptions.RemoveEmptyEntries)]; break;
        case "--list": list = true; break;
        default:
            Console.Error.WriteLine($"ruvo-art: unknown argument \"{args[i]}\" (usage: ruvo-art --content DIR [--out DIR] [--only PATH,...] [--list])");
            return 2;
    }
}

var pictures = Catalogue.All().Where(p => only is null || only.Contains(p.Path)).ToList();
if (only?.Except(pictures.Select(p => p.Path)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"ruvo-art: no picture \"{unknown}\" (see --list)");
    return 2;
}
if (list)
{
    foreach (var file in Catalogue.Files(pictures))
        Console.WriteLine(file);
    return 0;
}
if (content is null || !Directory.Exists(content))
{
    Console.Error.WriteLine("ruvo-art: --content must name the built game's content folder");
    return 2;
}
output ??= content;
Resources.Root = Path.GetFullPath(content);
// The heroine is dressed through the game's player state, which must never meet a real save.
var scratch = Directory.CreateTempSubdirectory("ruvo-art-");
Application.persistentDataPath = scratch.FullName;

var studio = new Studio(pictures, new CastLibrary(Resources.Root), Resources.Root, output);
var started = DateTime.UtcNow;
int code;
code = RaylibHost.Run(studio, new WindowOptions { Width = 320, Height = 180, VSync = false, Hidden = true, ContentRoot = Resources.Root, Title = "ruvo-art" });
scratch.Delete(recursive: true);
if (code != RaylibHost.ExitOk)
    return code;
if (studio.Written != pictures.Count || Problems.All.Count > 0)
{
    Console.Error.WriteLine($"ruvo-art: {studio.Written} of {pictures.Count} pictures written, {Problems.All.Count} problems");
    return 1;
}
Console.WriteLine($"ruvo-art: {pictures.Count} pictures in {(DateTime.UtcNow - started).TotalSeconds:0.0} s");
return 0;
