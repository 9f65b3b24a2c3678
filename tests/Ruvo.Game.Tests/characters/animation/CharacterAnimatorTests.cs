/*
 * Runs the controllers built by CharacterAnimator on test skeletons and checks the states and bone
 * poses that come out. Avatar builds a skeleton with an animator, a test sets triggers or
 * parameters, Run steps time in 60 Hz frames, and StateName or the bones are then read. Triggers
 * take effect only in an Update, so each test has to step at least one frame before looking. The
 * last two tests go through Setup instead, which reads its content from the folder in
 * Resources.Root. Log lines are collected in a list for the whole life of a test.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Characters.Animation;

namespace Ruvo.Game.Tests.characters.animation;

public sealed class CharacterAnimatorTests : IDisposable
{
    const float Frame = 1f / 60f;

    readonly List<string> _log = new();
    /// <summary>
    /// Kept in a field because Dispose must unsubscribe the very delegate that was subscribed; a
    /// new lambda would not match it.
    /// </summary>
    readonly Action<LogLevel, string> _sink;

    /// <summary>
    /// xUnit makes a new instance for each test, so every test starts with a reset world and an
    /// empty log list.
    /// </summary>
    public CharacterAnimatorTests()
    {
        World.Reset();
        Log.WriteToConsole = false;
        _sink = (_, line) => _log.Add(line);
        Log.MessageLogged += _sink;
    }

    /// <summary>
    /// MessageLogged belongs to the static Log and outlives the test, so without this the list
    /// would go on receiving lines from later tests.
    /// </summary>
    public void Dispose() => Log.MessageLogged -= _sink;

    /// <summary>
    /// The kind must exist in the fixture library, as the result of FindKind is not checked. A
    /// limbRest gives the limbs another rest rotation, to imitate a differently built rig.
    /// </summary>
    static (TestSkeleton skeleton, Animator animator) Avatar(string kind = "man", float scale = 1f, Quaternion? limbRest = null)
    {
        var library = ClipFixtures.Library();
        var skeleton = TestSkeleton.Build(scale: scale, limbRest: limbRest);
        var animator = skeleton.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = CharacterAnimator.BuildController(library, library.FindKind(kind)!, skeleton);
        return (skeleton, animator);
    }

    static void Run(Animator animator, float seconds)
    {
        // The small margin absorbs float rounding in the summed time: 0.5 s should take 30 frames,
        // and a sum ending just under 0.5 must not add a 31st.
        for (float t = 0f; t < seconds - 1e-4f; t += Frame)
            animator.Update(Frame);
    }

    /// <summary>
    /// The state info can only be asked whether it has a given name, so the fixture's clip names
    /// are tried in turn. During a cross-fade this names the state being left, not the one coming
    /// in.
    /// </summary>
    static string StateName(Animator animator)
    {
        var state = animator.GetCurrentAnimatorStateInfo(0);
        foreach (var name in new[] { "idleMan", "idleWoman", "raise", "hop", "spin" })
            if (state.IsName(name))
                return name;
        return "?";
    }

    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them, hence
    /// the factor 2. Abs treats q and -q as the same rotation, and Min keeps a dot rounded to just
    /// above 1 from giving NaN.
    /// </summary>
    static float Angle(Quaternion a, Quaternion b) => 2f * MathF.Acos(Math.Min(1f, MathF.Abs(Quaternion.Dot(a, b)))) * MathUtil.Rad2Deg;

    static Quaternion Euler(float x, float y, float z) => MathUtil.FromEulerDegrees(new Vector3(x, y, z));

    /// <summary>
    /// The parameters follow from the clip headers: "blend" adds a "_blend" trigger, which hop
    /// lacks, and "rot 90" adds "spin_rot" with 90 as its default, which raise lacks. The clip list
    /// holds the idle of this kind and the shared clips, so "idleWoman" is not in it.
    /// </summary>
    [Fact]
    public void The_controller_has_the_parameters_the_characters_are_driven_with()
    {
        var (_, animator) = Avatar();

        var parameters = animator.parameters.ToDictionary(p => p.name);
        Assert.Equal(AnimatorControllerParameterType.Bool, parameters["mirror"].type);
        Assert.Equal((AnimatorControllerParameterType.Float, 1f), (parameters["speed"].type, parameters["speed"].defaultFloat));
        foreach (var trigger in new[] { "idleMan", "idleMan_blend", "raise", "raise_blend", "hop", "spin" })
            Assert.Equal(AnimatorControllerParameterType.Trigger, parameters[trigger].type);
        Assert.False(parameters.ContainsKey("hop_blend"));
        Assert.Equal((AnimatorControllerParameterType.Float, 90f), (parameters["spin_rot"].type, parameters["spin_rot"].defaultFloat));
        Assert.False(parameters.ContainsKey("raise_rot"));
        Assert.Equal(90f, animator.GetFloat("spin_rot"));
        Assert.Equal(new[] { "idleMan", "raise", "hop", "spin" }, animator.runtimeAnimatorController!.animationClips.Select(c => c.name));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_trigger_plays_its_animation_and_the_character_returns_to_idle(float speed)
    {
        var (skeleton, animator) = Avatar();
        animator.SetFloat("speed", speed);
        // One frame lets the animator enter its idle before the trigger is set.
        animator.Update(Frame);
        Assert.Equal("idleMan", StateName(animator));

        animator.SetTrigger("raise");
        animator.Update(Frame);
        Assert.Equal("raise", StateName(animator));
        // The wait shrinks with speed, so both rows reach the key at 0.5 s of clip time: 0.5 s at
        // speed 1, 0.25 s at speed 2. The arm then holds 60 degrees to the end of the clip.
        Run(animator, 0.5f / speed);
        Assert.True(Angle(Euler(0, 0, 60), skeleton[HumanBodyBones.RightUpperArm].localRotation) < 3f, "the arm is not up");

        // One second of clip, then the way back into the idle.
        Run(animator, 1f / speed - 0.5f / speed + CharacterAnimator.RETURN_SECONDS + 2 * Frame);
        // The current state alone would not show that the return is over, so the transition and
        // the arm are checked too. The idle has no arm track; -75 comes from the standing pose.
        Assert.Equal("idleMan", StateName(animator));
        Assert.False(animator.IsInTransition(0));
        Assert.True(Angle(Euler(0, 0, -75), skeleton[HumanBodyBones.RightUpperArm].localRotation) < 1f, "the arm is not back down");
    }

    [Fact]
    public void The_plain_trigger_cuts_and_the_blend_variant_cross_fades_from_the_pose_shown()
    {
        var (cut, cutAnimator) = Avatar();
        var (faded, fadedAnimator) = Avatar();
        // Half a second into the idle the spine is on its way from 0 to 10 degrees, so there is a
        // bend to lose or to fade out.
        foreach (var a in new[] { cutAnimator, fadedAnimator })
            Run(a, 0.5f);
        var spineBefore = faded[HumanBodyBones.Spine].localRotation;

        cutAnimator.SetTrigger("raise");
        fadedAnimator.SetTrigger("raise_blend");
        Run(cutAnimator, 0.1f);
        Run(fadedAnimator, 0.1f);

        Assert.False(cutAnimator.IsInTransition(0));
        Assert.True(fadedAnimator.IsInTransition(0));
        Assert.True(fadedAnimator.GetNextAnimatorStateInfo(0).IsName("raise"));
        // The idle's bent spine: gone at once on the cut, still partly there in the fade.
        Assert.True(Angle(Quaternion.Identity, cut[HumanBodyBones.Spine].localRotation) < 0.01f);
        float left = Angle(Quaternion.Identity, faded[HumanBodyBones.Spine].localRotation);
        // The wide range proves that the fade is under way after 0.1 s without fixing its curve or
        // exact length.
        Assert.InRange(left, 0.2f * Angle(Quaternion.Identity, spineBefore), 0.9f * Angle(Quaternion.Identity, spineBefore));

        Run(fadedAnimator, CharacterAnimator.BLEND_SECONDS);
        Assert.False(fadedAnimator.IsInTransition(0));
        Assert.Equal("raise", StateName(fadedAnimator));
    }

    [Fact]
    public void Mirrored_the_left_arm_does_in_a_mirror_what_the_right_arm_did()
    {
        var (plain, plainAnimator) = Avatar();
        var (mirrored, mirroredAnimator) = Avatar();
        mirroredAnimator.SetBool("mirror", true);
        foreach (var a in new[] { plainAnimator, mirroredAnimator })
        {
            a.Update(Frame);
            a.SetTrigger("raise");
            // At 0.6 s the raised arm is past its 0.5 s key and held still, so a frame more or
            // less does not matter.
            Run(a, 0.6f);
        }

        // The left arm is included because it only hangs in the plain avatar; its partner checks
        // that the mirrored right arm hangs too instead of rising.
        foreach (var (bone, child) in new[] { (HumanBodyBones.RightUpperArm, HumanBodyBones.RightLowerArm), (HumanBodyBones.RightLowerArm, HumanBodyBones.RightHand), (HumanBodyBones.LeftUpperArm, HumanBodyBones.LeftLowerArm) })
        {
            var d = plain.Direction(bone, child);
            var m = mirrored.Direction(HumanBones.Mirror(bone), HumanBones.Mirror(child));
            // A mirror image flips X only, so the direction's X is negated before comparing. World
            // directions are used because local rotations depend on how each bone rests.
            Assert.True(Vector3.Distance(new Vector3(-d.X, d.Y, d.Z), m) < 0.01f, $"{bone}: {d} mirrored is not {m}");
        }
        // Raised on the other side: up, not down.
        Assert.True(mirrored.Direction(HumanBodyBones.LeftUpperArm, HumanBodyBones.LeftLowerArm).Y > 0.7f);
    }

    [Fact]
    public void A_kind_with_its_own_idle_answers_the_built_in_idle_with_it()
    {
        var (skeleton, animator) = Avatar("woman");
        animator.SetTrigger("hop");
        // The hop lasts 1 s, so the idle is asked for in the middle of it and not after a return
        // that would have come anyway.
        Run(animator, 0.2f);

        animator.SetTrigger("idleMan");
        Run(animator, 0.5f);

        Assert.Equal("idleWoman", StateName(animator));
        // Euler angles come back as 0 to 360 here, so a spine leaning back by 5 degrees reads as
        // 355, while the man's forward lean would stay below 180.
        Assert.True(MathUtil.ToEulerDegrees(skeleton[HumanBodyBones.Spine].localRotation).X > 180f, "the spine does not lean back as the woman's idle has it");
    }

    [Fact]
    public void One_clip_moves_avatars_of_different_sizes_and_rigs_alike()
    {
        // An uneven turn about two axes, so a clip applied without regard to the rest rotation
        // would point the limbs elsewhere.
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);
        var (small, smallAnimator) = Avatar();
        var (tall, tallAnimator) = Avatar(scale: 1.3f, limbRest: turned);
        foreach (var a in new[] { smallAnimator, tallAnimator })
        {
            a.Update(Frame);
            a.SetTrigger("raise");
            Run(a, 0.5f);
        }

        foreach (var (bone, child) in new[] { (HumanBodyBones.RightUpperArm, HumanBodyBones.RightLowerArm), (HumanBodyBones.RightLowerArm, HumanBodyBones.RightHand), (HumanBodyBones.LeftUpperArm, HumanBodyBones.LeftLowerArm), (HumanBodyBones.LeftUpperLeg, HumanBodyBones.LeftLowerLeg) })
            Assert.True(Vector3.Distance(small.Direction(bone, child), tall.Direction(bone, child)) < 0.01f, $"{bone} points elsewhere");

        // The hop lifts each avatar's hips by the same share of its own height.
        foreach (var a in new[] { smallAnimator, tallAnimator })
        {
            a.SetTrigger("hop");
            // The hop peaks at 0.5 s, and the extra frame covers the update that takes the
            // trigger.
            Run(a, 0.5f + Frame);
        }
        // The key of 0.1 counts as a share of hip height: 0.9 rises to 0.99, and the avatar scaled
        // by 1.3 goes from 1.17 to about 1.29.
        Assert.Equal(0.9f * 1.1f, small[HumanBodyBones.Hips].localPosition.Y, 2);
        Assert.Equal(1.3f * 0.9f * 1.1f, tall[HumanBodyBones.Hips].localPosition.Y, 2);
    }

    /// <summary>
    /// "stranger" is named by no kind and so gets the first one, "man".
    /// </summary>
    [Theory]
    [InlineData("player", "woman", "idleWoman")]
    [InlineData("yeon", "woman", "idleWoman")]
    [InlineData("on", "man", "idleMan")]
    [InlineData("stranger", "man", "idleMan")]
    public void Setup_gives_the_avatar_the_controller_of_its_kind(string character, string kind, string idle)
    {
        var root = ClipFixtures.WriteFolder();
        try
        {
            Resources.Root = root;
            var avatar = new GameObject(character);
            var skeleton = TestSkeleton.Build();
            // The skeleton hangs below the avatar, so Setup has to search the children, and the
            // animator belongs on the skeleton's object, not on the avatar.
            skeleton.transform.SetParent(avatar.transform);

            var animator = CharacterAnimator.Setup(avatar, character);

            Assert.Same(skeleton.gameObject, animator!.gameObject);
            Assert.Equal(kind, animator.runtimeAnimatorController!.name);
            Assert.Equal(kind, CharacterAnimator.KindOf(character));
            animator.Update(Frame);
            Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(idle));
            // A second call reuses the animator.
            Assert.Same(animator, CharacterAnimator.Setup(avatar, character));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void Setup_without_humanoid_bones_or_content_logs_and_gives_none()
    {
        var texts = ClipFixtures.Texts();
        var root = ClipFixtures.WriteFolder(texts);
        // Must come after the first WriteFolder: both folders are written from the same
        // dictionary, and only the second may lack the controllers.
        texts.Remove(AnimationLibrary.CONTROLLERS);
        var empty = ClipFixtures.WriteFolder(texts);
        try
        {
            Resources.Root = root;
            Assert.Null(CharacterAnimator.Setup(new GameObject("prop"), "on"));
            Assert.Contains("prop: no humanoid bones to animate", _log);
            Assert.Null(CharacterAnimator.BuildController("child", TestSkeleton.Build()));
            Assert.Contains("Animation/controllers.xml: no kind \"child\"", _log);

            // The library was already read from the other folder, so the calls below also rely on
            // a changed root being read anew.
            Resources.Root = empty;
            Assert.Null(CharacterAnimator.Setup(TestSkeleton.Build().gameObject, "on"));
            Assert.Null(CharacterAnimator.Setup(TestSkeleton.Build().gameObject, "sol"));
            Assert.Null(CharacterAnimator.BuildController("man", TestSkeleton.Build()));
            // Told once, not once per character.
            Assert.Single(_log, line => line == "Animation/controllers.xml:1: no text");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
            Directory.Delete(empty, recursive: true);
        }
    }
}
