/*
 * Checks how AnimationLibrary builds kinds and clips from a controllers text and one text per
 * clip, and how far each fault reaches. A fault in the controllers' structure gives no library at
 * all, while a fault in one clip costs only that clip. The failure tests take the texts from
 * ClipFixtures, replace or remove one entry, and read the result with a list that collects the
 * report lines. ClipFixtures.Texts builds a new dictionary on each call, so a test can edit its
 * copy without touching the others.
 */
using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Game.Tests.characters.animation;

public sealed class AnimationLibraryTests
{
    [Fact]
    public void The_kinds_their_characters_and_the_shared_clips_are_read_in_file_order()
    {
        var library = ClipFixtures.Library();

        Assert.Equal(new[] { "man", "woman" }, library.kinds.Select(k => k.name));
        // The idles are not among the shared clips, though GetClip finds them by name too.
        Assert.Equal(new[] { "raise", "hop", "spin" }, library.sharedClips.Select(c => c.name));
        Assert.Equal("woman", library.KindOf("yeon").name);
        Assert.Equal("man", library.KindOf("sol").name);
        Assert.Equal("man", library.KindOf("ceo").name); // named by no kind: the first one
        Assert.Equal("idleWoman", library.FindKind("woman")!.idle);
        // FindKind has no fallback and returns null for an unknown name, unlike KindOf, which
        // falls back to the first kind.
        Assert.Null(library.FindKind("child"));
    }

    [Fact]
    public void Bones_a_clip_leaves_alone_hold_the_standing_pose()
    {
        // "raise" has tracks for the right upper and lower arm only, so its left arm has to come
        // from the "stand" clip, which sets leftUpperArm to 0 0 75.
        var raise = ClipFixtures.Library().GetClip("raise")!;

        // The left arm hangs as it stands instead of springing up into the rest pose.
        var hanging = MathUtil.FromEulerDegrees(new Vector3(0, 0, 75));
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared; it is 1 when the rotations match.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(hanging, raise.Evaluate(HumanBodyBones.LeftUpperArm, 0.5f))), 4);
        // The clip's own track wins over the standing pose.
        var raised = MathUtil.FromEulerDegrees(new Vector3(0, 0, 60));
        // 0.5 s falls exactly on the key 0 0 60. The standing pose would have given -75 instead.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(raised, raise.Evaluate(HumanBodyBones.RightUpperArm, 0.5f))), 4);
    }

    // (resource to replace, its new text or null to remove it, the expected report line)
    public static TheoryData<string, string?, string> BrokenControllers => new()
    {
        { "Animation/controllers", null, "Animation/controllers.xml:1: no text" },
        { "Animation/controllers", "<animator_controllers>", "Animation/controllers.xml:1: not well-formed XML: Unexpected end of file has occurred. The following elements are not closed: animator_controllers." },
        { "Animation/controllers", "<controllers/>", "Animation/controllers.xml:1: root element is <controllers>, expected <animator_controllers>" },
        { "Animation/controllers", "<animator_controllers>\n<clip name=\"hop\"/>\n</animator_controllers>", "Animation/controllers.xml:1: no <kind>" },
        { "Animation/controllers", "<animator_controllers>\n<kind name=\"man\"/>\n</animator_controllers>", "Animation/controllers.xml:2: <kind> needs a name and an idle" },
        { "Animation/controllers", "<animator_controllers>\n<kind name=\"a\" idle=\"idleMan\"/>\n<kind name=\"a\" idle=\"idleWoman\"/>\n</animator_controllers>", "Animation/controllers.xml:3: kind \"a\" is defined again" },
        { "Animation/controllers", "<animator_controllers>\n<kind name=\"a\" idle=\"idleMan\" characters=\"on\"/>\n<kind name=\"b\" idle=\"idleWoman\" characters=\"yeon on\"/>\n</animator_controllers>", "Animation/controllers.xml:3: character \"on\" is of kind \"a\" already" },
        { "Animation/controllers", "<animator_controllers>\n<kind name=\"a\" idle=\"idleMan\"/>\n<clip name=\"hop\"/>\n<clip name=\"hop\"/>\n</animator_controllers>", "Animation/controllers.xml:4: clip \"hop\" is listed again" },
        { "Animation/controllers", "<animator_controllers>\n<kind name=\"a\" idle=\"idleMan\"/>\n<clip name=\"idleMan\"/>\n</animator_controllers>", "Animation/controllers.xml:3: clip \"idleMan\" is listed again" },
        { "Animation/controllers", "<animator_controllers>\n<kind name=\"a\" idle=\"idleMan\"/>\n<clip/>\n</animator_controllers>", "Animation/controllers.xml:3: <clip> has no name" },
    };

    [Theory]
    [MemberData(nameof(BrokenControllers))]
    public void Unusable_controllers_give_no_library_and_say_why(string path, string? text, string expected)
    {
        var texts = ClipFixtures.Texts();
        // With the entry removed, the lookup returns null, which is how the reader learns that a
        // resource is absent. An empty text would be a different case.
        if (text is null)
            texts.Remove(path);
        else
            texts[path] = text;
        var errors = new List<string>();

        Assert.Null(ClipFixtures.Read(texts, errors));
        Assert.Contains(expected, errors);
    }

    // (resource to replace, its new text or null to remove it, the expected report line, the clip left out)
    public static TheoryData<string, string?, string, string> BrokenClips => new()
    {
        { "Animation/hop", null, "Animation/hop.txt:1: file not found", "hop" },
        { "Animation/hop", "clip hop length 1\nhipsPosition 0: 0 x 0", "Animation/hop.txt:2: value \"x\" is not a number", "hop" },
        { "Animation/hop", "clip hop length 999999999\nhipsPosition 0: 0 0 0", "Animation/hop.txt:1: length 999999999 is not above 0 and at most 600 seconds", "hop" },
        { "Animation/hop", "clip jump length 1\nspine 0: 0 0 0", "Animation/hop.txt:1: the clip is named \"jump\", not after its file", "hop" },
        { "Animation/idleWoman", "clip idleWoman length 2\nspine 0: 0 0 0", "Animation/idleWoman.txt:1: the idle of kind \"woman\" does not loop", "idleWoman" },
        { "Animation/controllers", ClipFixtures.Controllers.Replace("\"spin\"", "\"../spin\""), "Animation/controllers.xml: clip name \"../spin\" is not a file name", "spin" },
    };

    /// <summary>
    /// Faults in a single clip: absent file, bad number, length out of range, a header name that
    /// differs from the file, an idle that does not loop, and a listed name that is a path. The
    /// library is still returned in each case.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenClips))]
    public void A_broken_clip_is_left_out_and_the_others_still_play(string path, string? text, string expected, string leftOut)
    {
        var texts = ClipFixtures.Texts();
        if (text is null)
            texts.Remove(path);
        else
            texts[path] = text;
        var errors = new List<string>();

        var library = ClipFixtures.Read(texts, errors);

        // The whole list is compared, so one fault must give exactly one line, with no follow-up
        // reports from the kind or the other clips.
        Assert.Equal(new[] { expected }, errors);
        // In the "../spin" row the text of spin is still there, but no entry lists it under that
        // name any more, so it is missing from the library. In the idleWoman row even a kind's
        // idle may be absent.
        Assert.Null(library!.GetClip(leftOut));
        Assert.NotNull(library.GetClip("raise"));
        Assert.NotNull(library.GetClip("idleMan"));
    }
}
