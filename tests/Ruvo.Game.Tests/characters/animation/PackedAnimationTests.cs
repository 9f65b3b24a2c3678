using System.Numerics;
using System.Runtime.CompilerServices;
using Ruvo.Engine;
using Ruvo.Game.Characters.Animation;

namespace Ruvo.Game.Tests.characters.animation;

// The animations shipped in content/Animation.
public sealed class PackedAnimationTests
{
    static readonly string[] StoryAnimations =
    [
        "wave", "bow", "nod", "shake_head", "laugh", "shy", "think", "surprise", "angry", "sad", "cheer",
        "point", "arms_crossed", "hands_on_hips", "clap", "jump", "shrug", "look_around", "dance", "heart",
    ];

    static readonly Lazy<AnimationLibrary> Packed = new(() =>
    {
        var errors = new List<string>();
        var library = AnimationLibrary.Read(path => File.Exists(FileOf(path)) ? File.ReadAllText(FileOf(path)) : null, errors);
        Assert.Empty(errors);
        return library!;
    });

    static string FileOf(string path) =>
        Path.Combine(ContentRoot(), path + (path == AnimationLibrary.CONTROLLERS ? ".xml" : ".txt"));

    // The repository's content folder, found from where this file was compiled (builds may put
    // the test binaries anywhere).
    static string ContentRoot([CallerFilePath] string source = "")
    {
        for (var dir = new DirectoryInfo(Path.GetDirectoryName(source)!); dir is not null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "content", "Animation")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("content/Animation above " + source);
    }

    [Fact]
    public void Every_clip_reads_and_the_story_animations_are_all_there()
    {
        var library = Packed.Value;

        var names = library.sharedClips.Select(c => c.name).ToHashSet();
        Assert.Equal(StoryAnimations.Order(), StoryAnimations.Where(names.Contains).Order());
        Assert.Equal("idleMan", library.KindOf("on").idle);
        Assert.Equal("idleWoman", library.KindOf("player").idle);
        Assert.Equal("idleWoman", library.KindOf("yeon").idle);
        Assert.True(library.GetClip("idleMan")!.loop && library.GetClip("idleWoman")!.loop);
        Assert.Contains(library.sharedClips, c => c.rot != 0f);
    }

    public static TheoryData<string> Gestures()
    {
        var data = new TheoryData<string>();
        foreach (var clip in Packed.Value.sharedClips)
            if (!clip.loop)
                data.Add(clip.name);
        return data;
    }

    // Cutting in from an idle and going back to it shows no jump when a gesture starts and ends
    // where every character stands; a turn's hips start turned back by the turn the character
    // makes at that moment.
    [Theory]
    [MemberData(nameof(Gestures))]
    public void A_gesture_starts_and_ends_in_the_standing_pose(string name)
    {
        var clip = Packed.Value.GetClip(name)!;
        var standing = HumanoidClipReader.Read(File.ReadAllText(FileOf(AnimationLibrary.FOLDER + "stand")), "stand.txt", out _)!;

        foreach (var bone in clip.bones.Keys)
        {
            var stand = standing.Evaluate(bone, 0f);
            var start = bone == HumanBodyBones.Hips ? MathUtil.FromEulerDegrees(new Vector3(0, -clip.rot, 0)) : stand;
            Assert.True(Near(start, clip.Evaluate(bone, 0f)), $"{name} starts with {bone} away from where it stands");
            Assert.True(Near(stand, clip.Evaluate(bone, clip.length)), $"{name} ends with {bone} away from where it stands");
        }
        Assert.Equal(Vector3.Zero, clip.EvaluateHipsOffset(0f));
        Assert.Equal(Vector3.Zero, clip.EvaluateHipsOffset(clip.length));
        // A cross-fade would show the turned body facing the old way for a moment.
        Assert.False(clip.rot != 0f && clip.blend, $"{name} turns and blends");
    }

    static bool Near(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.9995f;
}
