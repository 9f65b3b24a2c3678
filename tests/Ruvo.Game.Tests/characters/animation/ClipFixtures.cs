using Ruvo.Game.Characters.Animation;

namespace Ruvo.Game.Tests.characters.animation;

// A small animation content: two kinds with idles that differ in the spine, a right-arm raise
// (with a blend variant), a hop of the hips and a quarter turn.
public static class ClipFixtures
{
    public const string Controllers = """
        <animator_controllers stand="stand">
          <kind name="man" idle="idleMan" characters="on sol"/>
          <kind name="woman" idle="idleWoman" characters="player yeon"/>
          <clip name="raise"/>
          <clip name="hop"/>
          <clip name="spin"/>
        </animator_controllers>
        """;

    public static Dictionary<string, string> Texts() => new()
    {
        ["Animation/controllers"] = Controllers,
        ["Animation/stand"] = "clip stand length 1\nleftUpperArm 0: 0 0 75\nrightUpperArm 0: 0 0 -75\n",
        ["Animation/idleMan"] = "clip idleMan length 2 loop blend\nspine 0: 0 0 0 | 1: 10 0 0\n",
        ["Animation/idleWoman"] = "clip idleWoman length 2 loop blend\nspine 0: 0 0 0 | 1: -10 0 0\n",
        ["Animation/raise"] = "clip raise length 1 blend\nrightUpperArm 0: 0 0 -75 | 0.5: 0 0 60 | 1: 0 0 60\nrightLowerArm 0: 0 0 0 | 0.5: 0 0 30 | 1: 0 0 30\n",
        ["Animation/hop"] = "clip hop length 1\nhipsPosition 0: 0 0 0 | 0.5: 0 0.1 0 | 1: 0 0 0\n",
        ["Animation/spin"] = "clip spin length 1 rot 90\nhips 0: 0 -90 0 | 1: 0 0 0\n",
    };

    public static AnimationLibrary Library(Dictionary<string, string>? texts = null)
    {
        var errors = new List<string>();
        var library = Read(texts ?? Texts(), errors);
        Assert.Empty(errors);
        return library!;
    }

    public static AnimationLibrary? Read(Dictionary<string, string> texts, List<string> errors) =>
        AnimationLibrary.Read(path => texts.GetValueOrDefault(path), errors);

    // The texts as files of a content folder (clips .txt, the controllers .xml), for the loaders
    // that read the packed resources.
    public static string WriteFolder(Dictionary<string, string>? texts = null)
    {
        var root = Directory.CreateTempSubdirectory("ruvo-animation").FullName;
        foreach (var (path, text) in texts ?? Texts())
        {
            var file = Path.Combine(root, path + (path == AnimationLibrary.CONTROLLERS ? ".xml" : ".txt"));
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }
        return root;
    }
}
