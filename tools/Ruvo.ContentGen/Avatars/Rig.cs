/*
 * Adds a figure's bones to an avatar parent first, because a node names its parent by the index
 * AddNode returned for it. The trunk and head come before the limbs, which one loop builds for
 * both sides, with s mirroring X so that left lies at positive X. Positions are absolute rather
 * than relative to the parent. Shapes reads these joints to place and skin its rings, so Build has
 * to run before its lofts are cut.
 */
using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

// Lays out the humanoid skeleton of a figure in T-pose under the avatar's root node.
public static class Rig
{
    public static void Build(AvatarModel avatar, Figure f)
    {
        float h = f.h;
        // The hips below name parent 0, so this root must be the first node the avatar receives.
        avatar.AddNode(new NodeData(avatar.Id, -1, Vector3.Zero));
        // Only the node's name gains a capital (leftHand becomes LeftHand); HumanBone keeps the
        // spelling passed in.
        int Bone(string name, int parent, Vector3 at) =>
            avatar.AddNode(new NodeData(char.ToUpperInvariant(name[0]) + name[1..], parent, at) { HumanBone = name, IsJoint = true });

        int hips = Bone("hips", 0, new(0, f.HipY, -0.02f * h));
        float torso = f.ShoulderY - f.HipY;
        // Shapes.SpineSkin uses the heights of these three joints as the borders between bones, so
        // the fractions must keep rising.
        int spine = Bone("spine", hips, new(0, f.HipY + torso * 0.25f, -0.03f * h));
        int chest = Bone("chest", spine, new(0, f.HipY + torso * 0.52f, -0.03f * h));
        int upperChest = Bone("upperChest", chest, new(0, f.HipY + torso * 0.78f, -0.03f * h));
        int neck = Bone("neck", upperChest, new(0, f.NeckY, -0.04f * h));
        int head = Bone("head", neck, new(0, f.Chin + 0.12f * h, -0.05f * h));
        // Sets the pivot 0.12 h behind the face at the left eye; the right eye reuses that depth.
        var eyeZ = f.FaceSurface(f.EyeX, f.EyeY, out _).Z - 0.12f * h;
        Bone("leftEye", head, new(f.EyeX, f.EyeY, eyeZ));
        Bone("rightEye", head, new(-f.EyeX, f.EyeY, eyeZ));
        avatar.AddNode(new NodeData("emotion", head, new Vector3(0, f.H + 0.32f * h, 0)));

        foreach (var (side, s) in new[] { ("left", 1f), ("right", -1f) })
        {
            int shoulder = Bone(side + "Shoulder", upperChest, new(0.12f * h * s, f.ShoulderY + 0.02f * h, -0.03f * h));
            // Upper arm, elbow and wrist share one height because Shapes.Arm runs its rings
            // straight along X from this joint.
            int upper = Bone(side + "UpperArm", shoulder, new(f.ShoulderX * s, f.ShoulderY, -0.04f * h));
            int lower = Bone(side + "LowerArm", upper, new(f.ElbowX * s, f.ShoulderY, -0.05f * h));
            int hand = Bone(side + "Hand", lower, new(f.WristX * s, f.ShoulderY, -0.04f * h));
            var wrist = avatar.Nodes[hand].World;
            int t1 = Bone(side + "ThumbMetacarpal", hand, wrist + new Vector3(0.06f * h * s, -0.02f * h, 0.06f * h));
            int t2 = Bone(side + "ThumbProximal", t1, wrist + new Vector3(0.16f * h * s, -0.03f * h, 0.12f * h));
            Bone(side + "ThumbDistal", t2, wrist + new Vector3(0.24f * h * s, -0.035f * h, 0.155f * h));
            // The fingers rest in a relaxed curl towards the palm, more at each joint, the little finger most.
            foreach (var (finger, z, length, curl) in new[] { ("Index", 0.065f, 1f, 0.8f), ("Middle", 0.02f, 1.08f, 0.9f), ("Ring", -0.025f, 1f, 1f), ("Little", -0.068f, 0.82f, 1.15f) })
            {
                var knuckle = wrist + new Vector3(0.33f * h * s, -0.005f * h, z * h);
                // Degrees count down from the horizontal, not from the previous segment: the
                // little finger drops 14 * 1.15 = 16.1, then 36 * 1.15 = 41.4.
                Vector3 Along(float degrees, float l) => new(MathF.Cos(degrees * MathF.PI / 180) * l * s, -MathF.Sin(degrees * MathF.PI / 180) * l, 0);
                var middle = knuckle + Along(14 * curl, 0.12f * h * length);
                var distal = middle + Along(36 * curl, 0.085f * h * length);
                int p = Bone(side + finger + "Proximal", hand, knuckle);
                int m = Bone(side + finger + "Intermediate", p, middle);
                Bone(side + finger + "Distal", m, distal);
            }

            int upperLeg = Bone(side + "UpperLeg", hips, new(f.LegX * s, f.Crotch + 0.1f * h, -0.02f * h));
            int lowerLeg = Bone(side + "LowerLeg", upperLeg, new(f.LegX * s * 0.93f, f.KneeY, -0.01f * h));
            int foot = Bone(side + "Foot", lowerLeg, new(f.LegX * s * 0.9f, f.AnkleY, -0.06f * h));
            Bone(side + "Toes", foot, new(f.LegX * s * 0.9f, 0.07f * h, 0.5f * h));
        }
    }
}
