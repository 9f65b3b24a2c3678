using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

// Hair: a cap over the cranium and many tapered strands grown from the scalp along guide curves
// that fall under gravity and slide over the head and shoulders. Longer strands hang from spring
// bone chains; the rest move with the head.
public sealed class HairBuilder
{
    // One group of strands: roots spread over an arc of the scalp (angle from the front, degrees).
    public sealed record Group(string Name, float From, float To, int Count, float Polar, float Length)
    {
        public float Width { get; init; } = 0.085f;   // in head heights
        public float Gravity { get; init; } = 1f;
        public Vector3 Bias { get; init; }            // a push per unit length, in head heights
        public float Curl { get; init; }
        public float Jitter { get; init; } = 0.12f;
        public float Lift { get; init; } = 0.6f;      // how far the root direction stands off the scalp
        public Vector3? Root { get; init; }           // strands from one tie point instead of the scalp
        public float Spread { get; init; } = 0.06f;
        public Vector3? Start { get; init; }          // the first direction, where the scalp's own slope is not wanted
        public bool Hug { get; init; }                // pulled hair: keeps to the scalp at its root's distance
    }

    readonly Shapes _s;
    readonly Figure _f;
    readonly AvatarModel _a;
    readonly string _prefix;
    readonly Random _rng;
    readonly int _head;
    readonly List<int> _colliderGroups;

    HairBuilder(Shapes s, string prefix, int seed, List<int> colliderGroups)
    {
        _s = s; _f = s.F; _a = s.Avatar; _prefix = prefix; _rng = new Random(seed);
        _head = _a.Bone("head"); _colliderGroups = colliderGroups;
    }

    public static void Build(Shapes s, HairCut cut, string prefix, Primitive p, int seed, List<int> colliderGroups)
    {
        var b = new HairBuilder(s, prefix, seed, colliderGroups);
        foreach (var g in HairCuts.Plan(cut, s.F)) b.Strands(p, g);
        foreach (var extra in HairCuts.Extras(cut, s.F)) b.Lump(p, extra.Centre, extra.Radius);
        // The cap lies under the strands: drawn after them, most of it is hidden before it is shaded.
        b.Cap(p);
    }

    float h => _f.h;

    // The hairline's height (in head heights from the chin) by the angle from the front: high over
    // the forehead and the ears, then down behind the ears to a nape line straight across the back.
    public const float HighestHairline = 0.7f;

    static float Hairline(float angleFromFront)
    {
        float d = MathF.Abs(angleFromFront) / MathF.PI;
        return Loft.Spline([(0f, HighestHairline), (0.3f, 0.64f), (0.45f, 0.57f), (0.52f, 0.52f), (0.58f, 0.36f), (0.66f, 0.23f), (0.8f, 0.19f), (1f, 0.18f)], d);
    }

    void Cap(Primitive p)
    {
        const int sides = 24, rows = 6;
        int first = p.Vertices.Count;
        for (int r = 0; r <= rows; r++)
            for (int i = 0; i <= sides; i++)
            {
                float a = MathF.Tau * i / sides, fromFront = a - MathF.PI;
                // Rows closer in height towards the crown, where the skull flattens: spaced over
                // the surface about evenly, so no row's chord cuts into the head under it.
                float t0 = Hairline(fromFront), t = t0 + (1 - t0) * MathF.Sin(MathF.PI / 2 * r / rows);
                var pos = ScalpPoint(a, t, 0.012f * h, out var n);
                p.Add(pos, n, new Vector2(i / (float)sides, (1 - t) * 0.4f), Skinning.To(_head));
            }
        for (int r = 0; r < rows; r++)
            for (int i = 0; i < sides; i++)
            {
                int a = first + r * (sides + 1) + i;
                p.Quad(a, a + 1, a + sides + 2, a + sides + 1);
            }
        // The crown closes in a fan, so no hole shows at the top.
        var crown = ScalpPoint(0, 1, 0.012f * h, out _) + new Vector3(0, 0.004f * h, 0);
        int top = p.Add(crown, Vector3.UnitY, new Vector2(0.5f, 0), Skinning.To(_head));
        int last = first + rows * (sides + 1);
        for (int i = 0; i < sides; i++) p.Triangle(top, last + i, last + i + 1);
    }

    // A point of the head surface at ring angle a (from the back) and height t, pushed out by offset.
    Vector3 ScalpPoint(float a, float t, float offset, out Vector3 normal)
    {
        var (w, front, back) = _f.Head(Math.Clamp(t, 0, 1));
        var ring = new Ring(new Vector3(0, _f.Chin + t * h, (front + back) / 2), Vector3.UnitX, -Vector3.UnitZ,
            w * 1.03f + 0.01f * h, (front - back) / 2 * 1.03f + 0.01f * h, default, 0, Figure.HeadExp);
        var pos = ring.Point(a, out normal);
        var centre = new Vector3(0, _f.Chin + 0.55f * h, -0.06f * h);
        normal = Vector3.Normalize(normal + Vector3.Normalize(pos - centre) * 0.6f);
        return pos + normal * offset;
    }

    // Keeps a point outside the head (and below the chin, outside the torso).
    Vector3 Outside(Vector3 p, float margin)
    {
        float y = p.Y;
        float w, front, back;
        if (y >= _f.Chin + 0.05f * h)
        {
            float t = (y - _f.Chin) / h;
            if (t > 1) return p;
            (w, front, back) = _f.Head(t);
        }
        else
        {
            var (tw, td, tc) = _f.Torso(Math.Max(y, _f.Crotch));
            (w, front, back) = (tw, tc + td, tc - td);
            if (y > _f.ShoulderY - 0.2f * h) { w = MathF.Max(w, _f.ShoulderX * 1.05f); }
        }
        float cz = (front + back) / 2, dz = (front - back) / 2 + margin, dx = w + margin;
        var q = new Vector2(p.X / dx, (p.Z - cz) / dz);
        float l = q.Length();
        if (l >= 1) return p;
        q = l < 1e-4f ? new Vector2(0, -1) : q / l;
        return new Vector3(q.X * dx, y, cz + q.Y * dz);
    }

    void Strands(Primitive p, Group g)
    {
        // Strands past a head and a half swing: they get chains, one per few strands.
        bool springs = g.Length > 1.1f;
        int chains = springs ? Math.Clamp(g.Count / 5, 1, 6) : 0;
        var chainPaths = new List<List<Vector3>>();
        var strands = new List<(List<Vector3> Path, float Width, int Chain)>();
        for (int i = 0; i < g.Count; i++)
        {
            float k = g.Count == 1 ? 0.5f : i / (float)(g.Count - 1);
            float angle = (g.From + (g.To - g.From) * k + Jit(g.Jitter * 8)) * MathF.PI / 180;
            float length = g.Length * (1 + Jit(g.Jitter)) * h;
            var path = Grow(g, angle, length, k);
            if (path.Count < 3) continue;
            int chain = chains > 0 ? Math.Min((int)(k * chains), chains - 1) : -1;
            strands.Add((path, g.Width * h * (1 + Jit(0.25f)), chain));
        }
        for (int c = 0; c < chains; c++)
        {
            var members = strands.Where(s => s.Chain == c).ToList();
            if (members.Count == 0) { chainPaths.Add([]); continue; }
            chainPaths.Add(members[members.Count / 2].Path);
        }
        var chainJoints = chainPaths.Select((path, c) => path.Count == 0 ? [] : Chain($"{g.Name}{c}", path)).ToList();
        foreach (var (path, width, chain) in strands)
            Skin(p, path, width, chain >= 0 ? chainJoints[chain] : []);
    }

    List<Vector3> Grow(Group g, float angleFromFront, float length, float k)
    {
        // About a sixth of a head height a step: long hair keeps its curves, short strands are few triangles.
        int steps = Math.Clamp((int)MathF.Ceiling(length / (0.16f * h)), 4, 10);
        Vector3 pos, dir;
        if (g.Root is { } root)
        {
            var spread = new Vector3(Jit(1), Jit(1), Jit(1)) * g.Spread * h;
            pos = root + spread;
            dir = Vector3.Normalize(new Vector3(MathF.Sin(angleFromFront), g.Lift, MathF.Cos(angleFromFront)) + spread * 4 / h);
        }
        else
        {
            float polar = (g.Polar + Jit(6)) * MathF.PI / 180;
            float t = 1 - (1 - MathF.Cos(polar)) * 0.5f;
            pos = ScalpPoint(MathF.PI - angleFromFront, t, 0.004f * h, out var n);
            var down = Vector3.Normalize(Vector3.Cross(Vector3.Cross(n, -Vector3.UnitY), n) + new Vector3(0, -0.01f, 0));
            dir = Vector3.Normalize(n * g.Lift + (g.Start ?? down));
        }
        var path = new List<Vector3> { pos };
        var headCentre = new Vector3(0, _f.Chin + 0.55f * h, -0.06f * h);
        float rootDistance = Vector3.Distance(pos, headCentre);
        float ds = length / steps;
        bool bang = g.Name.StartsWith("bang", StringComparison.Ordinal);
        for (int i = 1; i <= steps; i++)
        {
            float t = i / (float)steps;
            var curl = g.Curl > 0 ? new Vector3(MathF.Sin(t * 9 + k * 5), 0, MathF.Cos(t * 9 + k * 5)) * g.Curl : Vector3.Zero;
            dir = Vector3.Normalize(dir + (new Vector3(0, -g.Gravity, 0) + g.Bias + curl) * (ds / h) * 2.2f);
            var next = pos + dir * ds;
            if (g.Hug) next = headCentre + Vector3.Normalize(next - headCentre) * rootDistance;
            next = Outside(next, 0.03f * h + 0.01f * h * (1 - t));
            // Bangs stop above the eyes so the face stays open.
            if (bang && next.Z > 0 && next.Y < _f.EyeY + _f.EyeH * 1.05f && MathF.Abs(next.X) < _f.EyeX + _f.EyeW * 1.4f) break;
            dir = Vector3.Normalize(next - pos);
            pos = next;
            path.Add(pos);
        }
        return path;
    }

    // A chain of joints along a guide path, hanging under the head, with a spring over it.
    List<(int Node, float At)> Chain(string name, List<Vector3> path)
    {
        var joints = new List<(int, float)>();
        float along = 0, next = 0.35f * h;
        int parent = _head;
        var springJoints = new List<SpringJoint>();
        for (int i = 1; i < path.Count; i++)
        {
            along += Vector3.Distance(path[i], path[i - 1]);
            if (along < next && i < path.Count - 1) continue;
            int node = _a.AddNode(new NodeData($"{_prefix}_{name}_{joints.Count}", parent, path[i]) { IsJoint = true });
            joints.Add((node, along));
            springJoints.Add(new SpringJoint(node, 0.025f * h, 0.9f, 0.15f, 0.4f));
            parent = node;
            next = along + 0.38f * h;
        }
        // The chain hangs from the head: its first joint turns, the others follow.
        if (springJoints.Count >= 2) _a.Springs.Add(new SpringChain($"{_prefix}_{name}", springJoints, _colliderGroups));
        return joints;
    }

    // A strand's cross-section is a flat diamond, four sides: at the few pixels a strand is wide
    // it reads like the hexagon it replaced, once narrowed to that one's width across.
    const float StrandWidth = 0.88f;

    void Skin(Primitive p, List<Vector3> path, float width, List<(int Node, float At)> chain)
    {
        float total = 0;
        var at = new List<float> { 0 };
        for (int i = 1; i < path.Count; i++) at.Add(total += Vector3.Distance(path[i], path[i - 1]));
        var centre = new Vector3(0, _f.Chin + 0.55f * h, -0.06f * h);
        var rings = new List<Ring>();
        var joints = new List<(float, int)> { (float.MinValue, _head) };
        joints.AddRange(chain.Select(c => (c.At, c.Node)));
        var skins = at.Select(a => chain.Count > 0 ? Shapes.Chain(a, joints, 0.15f * h) : Skinning.To(_head)).ToList();
        foreach (int i in Bends(path, skins))
        {
            float t = at[i] / MathF.Max(total, 1e-4f);
            var dir = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            var radial = path[i] - centre;
            var side = Vector3.Cross(dir, radial);
            side = side.LengthSquared() < 1e-8f ? Vector3.UnitX : Vector3.Normalize(side);
            var back = Vector3.Normalize(Vector3.Cross(side, dir));
            float w = width * MathF.Pow(1 - t, 0.8f) * (0.75f + 0.25f * MathF.Min(1, t * 6)) + 0.0008f;
            float v = Math.Clamp((_f.H - path[i].Y) / (2.8f * h), 0, 1);
            rings.Add(new Ring(path[i], side, back, w * StrandWidth, w * 0.32f, skins[i], v, 2.2f));
        }
        Loft.Tube(p, rings, 4);
    }

    // The points of a strand's path that its rings need: a point is left out while the straight
    // line past it stays within a hair's breadth of every point it skips, so the strand keeps its
    // curve and its clearance over the head, and while one bone carries them all alone, so a
    // swinging strand still bends where its chain does.
    IEnumerable<int> Bends(List<Vector3> path, List<Skinning> skins)
    {
        float tolerance = 0.004f * h;
        int last = 0;
        yield return 0;
        for (int i = 1; i + 1 < path.Count; i++)
        {
            var (from, to) = (path[last], path[i + 1]);
            bool straight = true;
            for (int k = last + 1; k <= i && straight; k++)
                straight = skins[k].W1 == 0 && skins[k] == skins[last] && skins[k] == skins[i + 1] && DistanceToSegment(path[k], from, to) <= tolerance;
            if (straight) continue;
            last = i;
            yield return i;
        }
        yield return path.Count - 1;
    }

    static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-12f), 0, 1);
        return Vector3.Distance(p, a + ab * t);
    }

    void Lump(Primitive p, Vector3 centre, float radius)
    {
        // Small knots and braid links are round enough with fewer sections than a bun.
        bool small = radius < 0.15f * h;
        int n = small ? 6 : 8;
        var rings = new List<Ring>();
        for (int i = 0; i <= n; i++)
        {
            float a = MathF.PI * i / n;
            rings.Add(new Ring(centre + new Vector3(0, -MathF.Cos(a) * radius, 0), Vector3.UnitX, -Vector3.UnitZ,
                MathF.Sin(a) * radius + 0.001f, MathF.Sin(a) * radius + 0.001f, Skinning.To(_head), 0.35f + 0.15f * i / n));
        }
        Loft.Tube(p, rings, small ? 10 : 14);
    }

    float Jit(float amount) => ((float)_rng.NextDouble() * 2 - 1) * amount;
}
