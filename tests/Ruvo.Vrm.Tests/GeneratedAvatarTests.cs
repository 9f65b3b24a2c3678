/*
 * Checks that each avatar listed in the generated manifest loads without warnings and has the
 * clips, bones and nodes the game needs. Templates reads the manifest from the output folder and
 * hands the test one name and file per template, so a new template is covered once it is listed
 * there.
 */
using System.Xml.Linq;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Vrm.Tests.Fixtures;

namespace Ruvo.Vrm.Tests;

// The game's own avatars, as the build generates them into this project's output.
public sealed class GeneratedAvatarTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "vrm models");

    /// <summary>
    /// A missing manifest makes this throw, so the theory then gets no cases to run.
    /// </summary>
    public static TheoryData<string, string> Templates()
    {
        var data = new TheoryData<string, string>();
        foreach (var t in XDocument.Load(Path.Combine(Folder, "manifest.xml")).Descendants("template"))
            data.Add((string)t.Attribute("name")!, (string)t.Attribute("file")!);
        return data;
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_template_loads_with_what_the_game_drives(string template, string file)
    {
        var host = new TestHost();
        Assert.True(VrmLoader.TryLoad(Path.Combine(Folder, file), out var avatar, out var error), $"{template}: {error}");
        Assert.Empty(avatar.warnings);
        foreach (var clip in new[] { "Joy", "Angry", "Sorrow", "Fun", "Surprised", "Sleep", "Extra", "A", "I", "U", "E", "O", "Blink" })
            Assert.True(avatar.expressions.Has(clip), $"{template} has no {clip}");
        Assert.NotNull(avatar.blink);
        Assert.True(avatar.springBones.jointCount > 0, $"{template} has no spring bones");
        Assert.NotNull(avatar.transform.FindDeep("emotion"));
        var head = avatar.humanoid.GetBoneTransform(HumanBodyBones.Head)!;
        var leftHand = avatar.humanoid.GetBoneTransform(HumanBodyBones.LeftHand)!;
        // Standing upright, facing +Z, the left hand on the engine's -X side.
        Assert.InRange(head.position.Y, 1.2f, 2f);
        Assert.True(leftHand.position.X < 0f, $"{template}: left hand at {leftHand.position}");

        // The flag is a request for one frame: the spring bones must have run and cleared it by
        // the end of the frame.
        avatar.springBones.fastForward = true;
        host.Frame();
        Assert.False(avatar.springBones.fastForward);
    }
}
