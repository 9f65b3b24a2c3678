/*
 * Turns a haircut into plain data for HairBuilder.Build, which first grows locks from the strand
 * groups planned here, then adds the round volumes, and meshes both as one shell. Lengths, widths,
 * spreads and biases in a group are in head heights, while tie points and the volumes' centres and
 * radii are already scaled by the head height. Small helpers supply the usual fringe, sides and
 * back, and the recipes override single properties of them. A tied cut is described in both public
 * methods, so its tie point has to stay the same in each.
 */
using System.Numerics;
using G = Ruvo.ContentGen.Avatars.HairBuilder.Group;

namespace Ruvo.ContentGen.Avatars;

// The recipes of the haircuts: which strand groups grow where, how long, how they fall.
// Angles are degrees round the head from the front (+ towards the character's left).
public static class HairCuts
{
    /// <summary>
    /// Group order matters for repeatability: the builder draws its jitter from one random
    /// sequence, so inserting a group or changing a count alters the locks of the groups after it.
    /// Counts are relative, as the builder keeps 0.4 of them, or 0.32 for lengths above 1.1, and at
    /// least two: 13 fringe strands become 5 locks.
    /// </summary>
    public static IEnumerable<G> Plan(HairCut cut, Figure f)
    {
        float h = f.h, crown = f.Chin + 0.85f * h;
        // Tie point of the ponytail, equal to the centre of its ball in Extras; moving only one
        // would part the tail from its tie.
        var back = new Vector3(0, crown, -0.5f * h);
        switch (cut)
        {
            case HairCut.Straight:
                return Female(bangs: 0.55f, sides: 1.35f, back: 1.6f);
            case HairCut.Bob:
                return Female(bangs: 0.5f, sides: 0.95f, back: 0.95f, gravity: 0.8f, width: 0.1f);
            // With no gravity, an upward start and Hug, the back locks climb the scalp towards the
            // tie instead of falling. The tail grows from Root, so its polar angle is ignored and
            // 0 serves; at length 2.3 it gets spring chains.
            case HairCut.Ponytail:
                return [Bangs(0.5f, new Vector3(0.5f, 0, 0), 0), Side(0.7f, 1), Side(0.7f, -1), Back(0.6f, 26) with { Gravity = 0, Start = new Vector3(0, 1, -0.2f), Lift = 0, Hug = true },
                    new G("tail", 160, 200, 18, 0, 2.3f) { Root = back, Lift = 0.4f, Gravity = 1.1f, Width = 0.09f, Spread = 0.05f }];
            // The two fringe halves cover -8 to 52 and -52 to 8 degrees, overlapping by 16 at the
            // middle so that the parting leaves no bare gap between their arcs.
            case HairCut.LongStraight:
                return [Bangs(0.6f, new Vector3(-0.6f, 0, 0), -8, 0, 60, 7), Bangs(0.6f, new Vector3(0.6f, 0, 0), 8, -60, 0, 7), Side(2.6f, 1), Side(2.6f, -1), Back(3.0f, 24)];
            case HairCut.SideBraid:
                return [.. Female(bangs: 0.55f, sides: 0.9f, back: 1.0f)];
            case HairCut.HalfUp:
                return [.. Female(bangs: 0.55f, sides: 1.6f, back: 2.2f)];
            case HairCut.LongWave:
                return Female(bangs: 0.6f, sides: 2.4f, back: 2.6f, curl: 0.9f, width: 0.1f);
            // Side wisps of exactly 1.1 do not exceed the builder's limit for springs, so they
            // move with the head. Hug is set by hand because Back turns it on only below 0.7.
            case HairCut.TopBun:
                return [Bangs(0.5f, Vector3.Zero, 0), Side(1.1f, 1) with { Count = 3, Width = 0.04f, Curl = 0.4f }, Side(1.1f, -1) with { Count = 3, Width = 0.04f, Curl = 0.4f },
                    Back(0.75f, 24) with { Gravity = 0, Start = new Vector3(0, 1, 0), Lift = 0, Hug = true }];
            case HairCut.TwinTail:
                return [Bangs(0.55f, Vector3.Zero, 0), Side(0.8f, 1), Side(0.8f, -1), Back(0.6f, 24) with { Gravity = 0.4f },
                    new G("tailL", 80, 120, 14, 0, 2.4f) { Root = new Vector3(0.44f * h, crown, -0.2f * h), Lift = 0.3f, Gravity = 1.1f, Curl = 0.3f, Width = 0.09f },
                    new G("tailR", -80, -120, 14, 0, 2.4f) { Root = new Vector3(-0.44f * h, crown, -0.2f * h), Lift = 0.3f, Gravity = 1.1f, Curl = 0.3f, Width = 0.09f }];
            // Deliberately uneven sides: 9 strands of 2.2 give three locks, the other side's 7 of
            // 1.4 give two, and both swing.
            case HairCut.PrincessCurl:
                return [Bangs(0.6f, new Vector3(0.9f, 0, 0), 10), Side(2.2f, 1) with { Curl = 1.1f, Bias = new Vector3(0.3f, 0, 0.4f), Count = 9 }, Side(1.4f, -1) with { Curl = 1f },
                    Back(2.7f, 26) with { Curl = 1.1f, Width = 0.1f, Bias = new Vector3(0.35f, 0, 0) }];
            case HairCut.ShortMessy:
                return [Bangs(0.45f, Vector3.Zero, 0, count: 15) with { Lift = 0.4f, Gravity = 0.9f, Width = 0.09f, Jitter = 0.3f }, Side(0.5f, 1) with { Gravity = 0.9f, Lift = 0.3f, Jitter = 0.3f }, Side(0.5f, -1) with { Gravity = 0.9f, Lift = 0.3f, Jitter = 0.3f },
                    Back(0.6f, 22) with { Gravity = 0.9f, Lift = 0.3f, Jitter = 0.3f }, new G("crown", -180, 180, 18, 14, 0.45f) { Lift = 0.9f, Gravity = 0.6f, Width = 0.08f, Jitter = 0.35f }];
            case HairCut.ShortNeat:
                return [Bangs(0.42f, new Vector3(0.5f, 0, 0), 6, count: 10) with { Width = 0.1f }, Side(0.35f, 1), Side(0.35f, -1), Back(0.45f, 20)];
            case HairCut.SwoopFringe:
                return [Bangs(0.75f, new Vector3(1.3f, 0, 0), 0, count: 11) with { Width = 0.1f }, Side(0.55f, 1), Side(0.55f, -1), Back(0.65f, 20),
                    new G("crown", -180, 180, 10, 14, 0.45f) { Lift = 0.45f, Gravity = 0.8f, Width = 0.1f }];
            case HairCut.CurtainPart:
                return [Bangs(0.7f, new Vector3(-1f, 0, 0), -6, 0, 60, 6) with { Width = 0.1f }, Bangs(0.7f, new Vector3(1f, 0, 0), 6, -60, 0, 6) with { Width = 0.1f },
                    Side(0.7f, 1), Side(0.7f, -1), Back(0.75f, 20)];
            // Only the back, at 1.25, is long enough to swing.
            case HairCut.WolfCut:
                return [Bangs(0.55f, Vector3.Zero, 0, count: 11) with { Width = 0.095f, Lift = 0.45f }, Side(0.85f, 1) with { Lift = 0.4f }, Side(0.85f, -1) with { Lift = 0.4f },
                    Back(1.25f, 20) with { Lift = 0.4f, Width = 0.095f }, new G("crown", -180, 180, 12, 14, 0.5f) { Lift = 0.55f, Gravity = 0.7f, Width = 0.1f }];
            case HairCut.Slicked:
                // Combed back from a raised front: the locks stand off the forehead, then lie over the crown.
                return [new G("top", -60, 60, 14, 30, 1f) { Gravity = 0.3f, Bias = new Vector3(0, 0.1f, -1.2f), Lift = 0.5f, Width = 0.11f, Start = new Vector3(0, 0.9f, -0.6f), Hug = true },
                    Side(0.25f, 1) with { Width = 0.07f }, Side(0.25f, -1) with { Width = 0.07f }, Back(0.4f, 18) with { Width = 0.08f }];
            // Any value without its own case also lands here, so a new cut needs a case above to
            // get its own shape.
            default: // Undercut
                // Volume on top swept to one side, so the cut reads as styled hair, not a cap.
                return [new G("top", -70, 70, 14, 22, 0.8f) { Gravity = 0.4f, Bias = new Vector3(-0.7f, 0.1f, 0.2f), Lift = 0.45f, Width = 0.12f, Start = new Vector3(-0.7f, 0.45f, 0.2f), Hug = true, Jitter = 0.2f },
                    // A fringe swept over one brow, so the face is framed by points rather than a cap's edge.
                    Bangs(0.55f, new Vector3(-1.1f, 0, 0), -10, -40, 50, 9) with { Width = 0.1f, Lift = 0.4f },
                    Side(0.22f, 1) with { Width = 0.06f }, Side(0.22f, -1) with { Width = 0.06f }, Back(0.35f, 18) with { Width = 0.07f }];
        }
    }

    // Small round volumes: buns, knots, ties and the links of a braid.
    public static IEnumerable<(Vector3 Centre, float Radius)> Extras(HairCut cut, Figure f)
    {
        // Centres are used as given: the builder pushes lock paths out of the head and torso but
        // not these spheres, so they must clear the body by themselves. Cuts without a case yield
        // nothing.
        float h = f.h, crown = f.Chin + 0.85f * h;
        switch (cut)
        {
            case HairCut.TopBun: yield return (new Vector3(0, f.H - 0.02f * h, -0.14f * h), 0.2f * h); break;
            case HairCut.HalfUp: yield return (new Vector3(0, crown, -0.55f * h), 0.13f * h); break;
            case HairCut.Ponytail: yield return (new Vector3(0, crown, -0.5f * h), 0.07f * h); break;
            case HairCut.TwinTail:
                yield return (new Vector3(0.44f * h, crown, -0.2f * h), 0.075f * h);
                yield return (new Vector3(-0.44f * h, crown, -0.2f * h), 0.075f * h);
                break;
            // Nine links run from 0.1 head heights above the chin to 1.4 below it, shrinking from
            // 0.1 to 0.07. The sine carries them forward to about 0.35 near the seventh link, then
            // slightly back. No lock of this cut is long enough for a chain, so the braid follows
            // the head.
            case HairCut.SideBraid:
                for (int i = 0; i < 9; i++)
                {
                    float t = i / 8f;
                    yield return (new Vector3((0.42f + 0.12f * t) * h, f.Chin + (0.1f - 1.5f * t) * h, (0.05f + 0.3f * MathF.Sin(t * 2.2f)) * h), (0.1f - 0.03f * t) * h);
                }
                break;
        }
    }

    /// <summary>
    /// Gravity and curl reach the sides and back only; the fringe takes just the width, which
    /// replaces the 0.09 set by Bangs.
    /// </summary>
    static IEnumerable<G> Female(float bangs, float sides, float back, float gravity = 1, float curl = 0, float width = 0.085f) =>
    [
        Bangs(bangs, Vector3.Zero, 0) with { Width = width },
        Side(sides, 1) with { Gravity = gravity, Curl = curl, Width = width },
        Side(sides, -1) with { Gravity = gravity, Curl = curl, Width = width },
        Back(back, 26) with { Gravity = gravity, Curl = curl, Width = width * 1.1f },
    ];

    /// <summary>
    /// The name must keep its "bang" prefix, by which the builder ends a lock before it covers an
    /// eye, so length is an upper limit. Shift turns the whole arc, and the small forward push is
    /// added to the caller's bias.
    /// </summary>
    static G Bangs(float length, Vector3 bias, float shift, float from = -58, float to = 58, int count = 13) =>
        new("bang", from + shift, to + shift, count, 36, length) { Bias = bias + new Vector3(0, 0, 0.15f), Lift = 0.5f, Width = 0.09f };

    /// <summary>
    /// The sign mirrors the arc, 62 to 100 or -62 to -100 degrees. Short sides hug the scalp; Hug
    /// follows the length passed here, so changing Length through "with" would not update it.
    /// </summary>
    static G Side(float length, float sign) =>
        new(sign > 0 ? "sideL" : "sideR", 62 * sign, 100 * sign, 7, 48, length) { Lift = 0.3f, Hug = length < 0.6f };

    /// <summary>
    /// The arc runs through 180 degrees, and its end at 260 equals -100, so it meets the end of
    /// both side arcs.
    /// </summary>
    static G Back(float length, int count) => new("back", 100, 260, count, 40, length) { Lift = 0.3f, Hug = length < 0.7f };
}
