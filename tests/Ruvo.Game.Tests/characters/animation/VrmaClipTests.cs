/*
 * Covers .vrma motion files as a second source of clips for AnimationLibrary, beside the text
 * clips. Most tests build the file bytes with VrmaWriter, give texts and motions to Read as two
 * lookups, and then check the clip's rotations or run an Animator on a TestSkeleton. The last one
 * goes through Resources and a real folder instead. The constructor resets the World and collects
 * log lines in a list, and Dispose detaches that sink again, because the log outlives the test
 * instance.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Characters.Animation;
using Ruvo.Vrm.Tests.Fixtures;

namespace Ruvo.Game.Tests.characters.animation;

// Motion made in other VRM tools: Animation/<name>.vrma plays under the clip's name.
public sealed class VrmaClipTests : IDisposable
{
    const float Frame = 1f / 60f;

    // glTF's right arm points to -X; a turn about +Z swings it down.
    static readonly Quaternion RightArmDown = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.4f);

    readonly List<string> _log = new();
    /// <summary>
    /// Kept in a field because Dispose has to remove the same delegate that was added; a new lambda
    /// would not match and the old one would stay subscribed.
    /// </summary>
    readonly Action<LogLevel, string> _sink;

    public VrmaClipTests()
    {
        World.Reset();
        Log.WriteToConsole = false;
        _sink = (_, line) => _log.Add(line);
        Log.MessageLogged += _sink;
    }

    public void Dispose() => Log.MessageLogged -= _sink;

    /// <summary>
    /// The right arm is down by 0.5 s and stays there. The hips rise from 0.9 to 0.99, a tenth of
    /// their height.
    /// </summary>
    static byte[] Raise() => VrmaWriter.TPose()
        .Rotation("rightUpperArm", [0f, 0.5f, 1f], [Quaternion.Identity, RightArmDown, RightArmDown])
        .Translation("hips", [0f, 1f], [new(0, 0.9f, 0), new(0, 0.99f, 0)])
        .ToGlb();

    /// <summary>
    /// Both lookups use the same path without an extension and return null for a missing entry, so
    /// a test chooses the source of a clip by filling one dictionary or both.
    /// </summary>
    static AnimationLibrary? Read(Dictionary<string, string> texts, Dictionary<string, byte[]> motions, List<string> errors) =>
        AnimationLibrary.Read(path => texts.GetValueOrDefault(path), errors, path => motions.GetValueOrDefault(path));

    [Fact]
    public void A_vrma_clip_plays_on_an_avatar_and_moves_the_mapped_bones()
    {
        var texts = ClipFixtures.Texts();
        // Without its text, "raise" can only come from the motion file.
        texts.Remove("Animation/raise");
        var errors = new List<string>();
        var library = Read(texts, new() { ["Animation/raise"] = Raise() }, errors)!;
        Assert.Empty(errors);
        var skeleton = TestSkeleton.Build();
        var animator = skeleton.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = CharacterAnimator.BuildController(library, library.FindKind("man")!, skeleton);
        // Read before the first Update, since the clip moves the hips and the lift is measured
        // from here.
        var hipsRest = skeleton[HumanBodyBones.Hips].localPosition;

        animator.Update(Frame);
        animator.SetTrigger("raise");
        // About 45 updates, which lands after the arm is fully down at 0.5 s and before the clip
        // ends at 1 s.
        for (float t = 0f; t < 0.75f; t += Frame)
            animator.Update(Frame);

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("raise"));
        var arm = skeleton.Direction(HumanBodyBones.RightUpperArm, HumanBodyBones.RightLowerArm);
        // The arm points along +X in the T-pose. A turn of 1.4 radians takes its Y to about
        // -0.985, so -0.95 leaves a little room.
        Assert.True(arm.Y < -0.95f, $"the right arm points {arm}, not down");
        // A tenth of the file's hips height up, in this avatar's hips heights; eased, so most of it by now.
        float lift = skeleton[HumanBodyBones.Hips].localPosition.Y - hipsRest.Y;
        // The skeleton's hips rest at 0.9, so the lift must lie between 0.045 and 0.09, the full
        // height at the end of the clip.
        Assert.InRange(lift, 0.05f * hipsRest.Y, 0.1f * hipsRest.Y);
        // Bones the file leaves alone stand as the stand clip has them.
        Assert.True(skeleton.Direction(HumanBodyBones.LeftUpperArm, HumanBodyBones.LeftLowerArm).Y < -0.9f);
        // The blend parameter is there for a motion file too, with no text header to ask for it.
        Assert.Contains(animator.parameters, p => p.name == "raise_blend");
    }

    [Fact]
    public void A_vrma_wins_over_the_text_clip_of_the_same_name_and_loops_as_an_idle()
    {
        var errors = new List<string>();
        // Both names also have a text clip here, so the two sources compete. The same bytes serve
        // as a gesture and as an idle.
        var library = Read(ClipFixtures.Texts(), new() { ["Animation/raise"] = Raise(), ["Animation/idleMan"] = Raise() }, errors)!;

        Assert.Empty(errors);
        var raise = library.GetClip("raise")!;
        Assert.Equal(1f, raise.length);
        Assert.False(raise.loop);
        // This tells the sources apart, which the length of 1 cannot: the text clip ends at a turn
        // of 60 degrees, which would take Y to no more than 0.87 in size.
        Assert.True(Vector3.Transform(Vector3.UnitX, raise.Evaluate(HumanBodyBones.RightUpperArm, 1f)).Y < -0.95f);
        // Looping comes from the use as a kind's idle, since the same bytes under "raise" do not
        // loop.
        Assert.True(library.GetClip("idleMan")!.loop);
    }

    [Fact]
    public void A_vrma_stand_pose_holds_the_bones_other_clips_leave_alone()
    {
        var texts = ClipFixtures.Texts();
        texts.Remove("Animation/stand");
        // The arm is down only at the start of this file and back in the T-pose at its end, so the
        // check on "hop" fails if the stand pose is sampled anywhere but at 0.
        var stand = VrmaWriter.TPose().Rotation("rightUpperArm", [0f, 1f], [RightArmDown, Quaternion.Identity]).ToGlb();
        var errors = new List<string>();
        var library = Read(texts, new() { ["Animation/stand"] = stand }, errors)!;

        Assert.Empty(errors);
        // "hop" moves only the hips: its right arm is held where the stand file starts, down.
        var hop = library.GetClip("hop")!;
        Assert.True(Vector3.Transform(Vector3.UnitX, hop.Evaluate(HumanBodyBones.RightUpperArm, 0.5f)).Y < -0.95f);
        // "raise" moves that arm itself.
        var raised = library.GetClip("raise")!.Evaluate(HumanBodyBones.RightUpperArm, 1f);
        Assert.True(Quaternion.Dot(MathUtil.FromEulerDegrees(new Vector3(0, 0, 60)), raised) > 0.9999f);
    }

    /// <summary>
    /// Bytes that are no model file, a track of 660 s against the 600 s limit, and a file without
    /// any track. The second value is only a part of the expected line.
    /// </summary>
    public static readonly TheoryData<byte[], string> Refused = new()
    {
        { [1, 2, 3, 4, 5, 6, 7, 8], "Animation/hop.vrma: " },
        { VrmaWriter.TPose().Rotation("spine", [0f, 660f], [Quaternion.Identity, RightArmDown]).ToGlb(), "longer than the 600 s allowed" },
        { VrmaWriter.TPose().ToGlb(), "moves no humanoid bone" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_refused_vrma_logs_one_line_and_the_character_keeps_its_other_clips(byte[] file, string line)
    {
        var texts = ClipFixtures.Texts();
        texts.Remove("Animation/hop");
        var errors = new List<string>();
        var library = Read(texts, new() { ["Animation/hop"] = file }, errors)!;

        // Assert.Single returns the lone error, so the refusal must not be reported twice.
        Assert.Contains(line, Assert.Single(errors));
        Assert.StartsWith("Animation/hop.vrma: ", errors[0]);
        Assert.Null(library.GetClip("hop"));
        Assert.NotNull(library.GetClip("raise"));
        Assert.NotNull(library.GetClip("idleMan"));

        // With our own clip beside it, that one plays instead.
        errors.Clear();
        // The text clip is a fallback: the motion file is still tried and its refusal still
        // reported once, but "hop" is then read from the text.
        library = Read(ClipFixtures.Texts(), new() { ["Animation/hop"] = file }, errors)!;
        Assert.Single(errors);
        Assert.NotNull(library.GetClip("hop"));
    }

    [Fact]
    public void The_packed_content_takes_a_vrma_dropped_beside_the_clips()
    {
        // The folder already holds raise.txt, so the motion file lands beside a text clip of the
        // same name and must win from disk as well.
        var root = ClipFixtures.WriteFolder();
        try
        {
            File.WriteAllBytes(Path.Combine(root, "Animation", "raise.vrma"), Raise());
            // Set after the files are written and before Load, which finds the content through
            // this root.
            Resources.Root = root;
            var raise = AnimationLibrary.Load()!.GetClip("raise")!;
            Assert.True(Vector3.Transform(Vector3.UnitX, raise.Evaluate(HumanBodyBones.RightUpperArm, 1f)).Y < -0.95f);
            // The load must not log anything, not even about the text clip that was passed over.
            Assert.Empty(_log);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
