using System.Runtime.CompilerServices;
using Ruvo.ContentGen.Avatars;

namespace Ruvo.ContentGen.Tests;

public class ManifestTests
{
    // Found from this source file, so it holds wherever the build puts the binaries.
    static string RepoFile(string[] parts, [CallerFilePath] string here = "") =>
        Path.Combine([Path.GetDirectoryName(here)!, "..", "..", .. parts]);

    [Fact]
    public void The_bundle_names_the_manager_template_and_the_eight_characters_each_with_a_design()
    {
        var entries = Manifest.Load(RepoFile(["content", "vrm models", "manifest.xml"]));
        Assert.Equal("VRMModelManager&player", entries[0].Template);
        Assert.Equal(["player", "ceo", "kim", "jun", "on", "min", "ah", "sol", "yeon"], entries.Select(e => e.Id));
        Assert.All(entries, e => Assert.Equal(e.Id, Designs.Get(e.Id).Id));
    }

    // A file name that leaves the output folder, or is not a .vrm, must never be written.
    [Theory]
    [InlineData("../player.vrm")]
    [InlineData("sub/player.vrm")]
    [InlineData("/tmp/player.vrm")]
    [InlineData("player.glb")]
    [InlineData("")]
    public void A_template_whose_file_is_not_a_plain_vrm_name_is_refused(string file)
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("manifest").FullName, "manifest.xml");
        File.WriteAllText(path, $"""<bundle><template name="ceo" id="ceo" file="{file}"/></bundle>""");
        Assert.Throws<InvalidDataException>(() => Manifest.Load(path));
    }
}
