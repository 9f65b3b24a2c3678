/*
 * Checks that an animator in steady use allocates no managed memory per frame. The test builds a
 * scene that uses many features at once, runs it to warm up, then measures the same run again.
 */
using System.Numerics;
using Ruvo.Engine;
using static Ruvo.Engine.Tests.Animation.AnimationFixtures;

namespace Ruvo.Engine.Tests.Animation;

public sealed class AnimatorAllocationTests
{
    sealed class Receiver : Behaviour
    {
        public int beats;
        void OnBeat() => beats++;
    }

    [Fact]
    public void A_busy_animator_allocates_nothing_per_frame_once_warmed_up()
    {
        World.Reset();
        Log.WriteToConsole = false;
        var root = GameObject.CreateUI("scene");
        var panel = GameObject.CreateUI("Panel", root.transform);
        panel.AddComponent<FakeImage>();
        var avatar = root.AddComponent<FakeAvatar>();
        avatar.AddBone(HumanBodyBones.Hips);
        avatar.AddBone(HumanBodyBones.LeftUpperArm);
        avatar.AddBone(HumanBodyBones.RightUpperArm);
        var receiver = root.AddComponent<Receiver>();

        // Together with the bone, hips and event lines below, this makes one clip drive UI floats,
        // a colour channel, an active flag, a rotation and a method call.
        var pulse = Clip("pulse", true,
            ("Panel", typeof(RectTransform), "anchoredPosition.y", AnimationCurve.EaseInOut(0, 0, 0.5f, 10)),
            ("Panel", typeof(FakeImage), "color.a", AnimationCurve.Linear(0, 1, 0.5f, 0)),
            ("Panel", typeof(GameObject), "m_IsActive", AnimationCurve.Constant(0, 1, 1)));
        pulse.SetBoneCurve(HumanBodyBones.LeftUpperArm, new RotationCurve((0f, Quaternion.Identity), (0.5f, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1f))));
        pulse.SetHipsPositionCurves(AnimationCurve.Linear(0, 0, 0.5f, 1), null, null);
        pulse.AddEvent(0.25f, "OnBeat");
        var rest = Clip("rest", true, ("Panel", typeof(RectTransform), "sizeDelta.x", AnimationCurve.Linear(0, 100, 1, 200)));
        var c = new AnimatorController("busy");
        c.AddBool("busy");
        c.AddBool("mirror");
        var idle = c.AddState("rest", rest);
        var busy = c.AddState("pulse", pulse);
        busy.mirrorParameter = "mirror";
        idle.AddTransition(busy, AnimatorCondition.IsTrue("busy"), duration: 0.1f);
        busy.AddTransition(idle, AnimatorCondition.IsFalse("busy"), duration: 0.1f);
        // The overlay plays the same clip at half weight, so two layers write the same targets in
        // one frame.
        var overlay = c.AddLayer("overlay", 0.5f);
        overlay.AddState("pulse", pulse);
        var animator = AnimatorOn(root, c);

        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                // "busy" flips every 10 frames (0 to 9 on, 10 to 19 off) and "mirror" every 20.
                // Ten frames last about 0.17 s, enough for a fade to finish before the next
                // begins.
                animator.SetBool("busy", i / 10 % 2 == 0);
                animator.SetBool("mirror", i / 20 % 2 == 0);
                animator.Update(1f / 60f);
                _ = animator.GetCurrentAnimatorStateInfo(0).IsName("pulse");
            }
        }

        // Goes through five on-off cycles, so the measured run repeats only work that has been
        // done before.
        Frames(100);
        // This counter only grows, whatever the collector frees, so the difference is what the
        // second run allocated.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Shows that events really fired; an animator that did nothing would also allocate
        // nothing.
        Assert.True(receiver.beats > 0);
    }
}
