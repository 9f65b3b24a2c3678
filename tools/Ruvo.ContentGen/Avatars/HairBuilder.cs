using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

// Hair as one sculpted shell: a cap of real thickness over the scalp and a few large clumped
// locks grown from it along guide curves that fall under gravity and slide over the head and
// shoulders, joined by smooth unions (the grooves between locks are the fillets' creases) and
// meshed as one closed surface, so no background shows between locks. Long locks hang from
// spring bone chains; the rest move with the head.
public sealed class HairBuilder
{
    // One group of locks: roots spread over an arc of the scalp (angle from the front, degrees).
    public sealed record Group(string Name, float From, float To, int Count, float Polar, float Length)
    {
        public float Width { get; init; } = 0.085f;   // in head heights
        public float Gravity { get; init; } = 1f;
        public Vector3 Bias { get; init; }            // a push per unit length, in head heights
        public float Curl { get; init; }
        public float Jitter { get; init; } = 0.12f;
        public float Lift { get; init; } = 0.6f;      // how far the root direction stands off the scalp
        public Vector3? Root { get; init; }           // locks from one tie point instead of the scalp
        public float Spread { get; init; } = 0.06f;
        public Vector3? Start { get; init; }          // the first direction, where the scalp's own slope is not wanted
        public bool Hug { get; init; }                // pulled hair: keeps to the scalp at its root's distance
    }

    // A lock: its guide path, the distance along it of each point, its root radius and its chain.
    sealed record Lock(List<Vector3> Path, List<float> At, float Radius, List<(int Node, float At)> Chain, Vector3 Min, Vector3 Max);

    readonly Shapes _s;
    readonly Figure _f;
    readonly AvatarModel _a;
    readonly string _prefix;
    readonly Random _rng;
    readonly int _head;
    readonly List<int> _colliderGroups;
    readonly List<Lock> _locks = [];
    readonly List<(Vector3 Centre, float Radius)> _lumps = [];

    HairBuilder(Shapes s, string prefix, int seed, List<int> colliderGroups)
    {
        _s = s; _f = s.F; _a = s.Avatar; _prefix = prefix; _rng = new Random(seed);
        _head = _a.Bone("head"); _colliderGroups = colliderGroups;
    }

    // Cell of the meshing grid and the shell's thickness over the scalp, in head heights.
    const float Cell = 0.022f, Thickness = 0.05f, Inner = 0.012f, Fillet = 0.06f;

    // Triangles of the whole shell before its hidden inside is dropped: about two thirds stay.
    const int Budget = 16000;

    public static void Build(Shapes s, HairCut cut, string prefix, Primitive p, int seed, List<int> colliderGroups)
    {
        var b = new HairBuilder(s, prefix, seed, colliderGroups);
        foreach (var g in HairCuts.Plan(cut, s.F)) b.Locks(g);
        b._lumps.AddRange(HairCuts.Extras(cut, s.F));
        b.Mesh(p);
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

    void Locks(Group g)
    {
        // Locks past a head and a half swing: they get chains, one per lock.
        bool springs = g.Length > 1.1f;
        // Long hair falls in fewer, broader locks: many narrow ones read as ropes.
        int count = Math.Max(2, (int)MathF.Round(g.Count * (springs ? 0.32f : 0.4f)));
        for (int i = 0; i < count; i++)
        {
            float k = count == 1 ? 0.5f : i / (float)(count - 1);
            float angle = (g.From + (g.To - g.From) * k + Jit(g.Jitter * 8)) * MathF.PI / 180;
            float length = g.Length * (1 + Jit(g.Jitter)) * h;
            var path = Grow(g, angle, length, k);
            if (path.Count < 3) continue;
            var at = new List<float> { 0 };
            for (int j = 1; j < path.Count; j++) at.Add(at[^1] + Vector3.Distance(path[j], path[j - 1]));
            float radius = g.Width * h * ((springs ? 2f : 1.6f) + Jit(0.15f));
            var chain = springs ? Chain($"{g.Name}{i}", path) : [];
            var lo = path.Aggregate(Vector3.Min) - new Vector3(radius * 2); var hi = path.Aggregate(Vector3.Max) + new Vector3(radius * 2);
            _locks.Add(new Lock(path, at, radius, chain, lo, hi));
        }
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

    // The scalp under the hair: the head's rings as a distance, rounded off over the crown.
    float Head(Vector3 p)
    {
        float t = Math.Clamp((p.Y - _f.Chin) / h, 0, 0.9f);
        var (w, front, back) = _f.Head(t);
        float c = (front + back) / 2, d = (front - back) / 2;
        float e = Figure.HeadExp;
        float r = MathF.Pow(MathF.Pow(MathF.Abs(p.X) / w, e) + MathF.Pow(MathF.Abs(p.Z - c) / d, e), 1 / e);
        float radial = (r - 1) * MathF.Min(w, d);
        float top = p.Y - _f.H;
        return -Field.Blend(-radial, -top, 0.15f * h);
    }

    float Distance(Vector3 p)
    {
        float head = Head(p);
        float angle = MathF.Atan2(p.X, p.Z + 0.06f * h);
        float t = (p.Y - _f.Chin) / h, line = Hairline(angle);
        float below = (line - t) * h;
        // Thin at the hairline, where short hair lies close to the scalp, full over the crown.
        float thickness = (0.022f + (Thickness - 0.022f) * Math.Clamp((t - line) / 0.22f, 0, 1) + 0.02f * Math.Clamp((t - 0.75f) / 0.25f, 0, 1)) * h;
        float hair = MathF.Max(MathF.Max(head - thickness, below), -head - Inner * h);
        foreach (var l in _locks)
        {
            if (!Near(p, l.Min, l.Max, hair + Fillet * h)) continue;
            hair = Field.Blend(hair, LockDistance(p, l, out _), Fillet * h);
        }
        foreach (var (centre, radius) in _lumps) hair = Field.Blend(hair, Field.Sphere(p, centre, radius), Fillet * h);
        // Nothing grows inside the scalp: the shell's inside is the head's surface.
        return MathF.Max(hair, -head - Inner * h);
    }

    static bool Near(Vector3 p, Vector3 lo, Vector3 hi, float reach) =>
        p.X > lo.X - reach && p.Y > lo.Y - reach && p.Z > lo.Z - reach && p.X < hi.X + reach && p.Y < hi.Y + reach && p.Z < hi.Z + reach;

    // A lock tapers to a point and lies flattened against the head: thinner across the scalp
    // than along it, the way clumps of hair lie.
    float LockDistance(Vector3 p, Lock l, out float along)
    {
        float best = float.MaxValue; along = 0;
        float total = MathF.Max(l.At[^1], 1e-4f);
        var centre = new Vector3(0, _f.Chin + 0.55f * h, -0.06f * h);
        for (int i = 1; i < l.Path.Count; i++)
        {
            var a = l.Path[i - 1]; var ab = l.Path[i] - a;
            float t = Math.Clamp(Vector3.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-12f), 0, 1);
            var q = a + ab * t;
            float s = (l.At[i - 1] + (l.At[i] - l.At[i - 1]) * t) / total;
            float r = l.Radius * MathF.Pow(1 - s, 0.7f) * (0.8f + 0.2f * MathF.Min(1, s * 5)) + 0.004f * h;
            var off = p - q;
            var radial = Vector3.Normalize(q - centre);
            float across = Vector3.Dot(off, radial);
            float d = MathF.Sqrt(MathF.Max(0, off.LengthSquared() - across * across) + across * across * 7f) - r;
            if (d < best) { best = d; along = l.At[i - 1] + (l.At[i] - l.At[i - 1]) * t; }
        }
        return best;
    }

    void Mesh(Primitive p)
    {
        var lo = new Vector3(-0.62f * h, _f.Chin + 0.1f * h, -0.72f * h) + new Vector3(0, 0, -0.06f * h);
        var hi = new Vector3(0.62f * h, _f.H + 0.12f * h, 0.58f * h);
        foreach (var l in _locks) { lo = Vector3.Min(lo, l.Min); hi = Vector3.Max(hi, l.Max); }
        foreach (var (c, r) in _lumps) { lo = Vector3.Min(lo, c - new Vector3(r * 1.3f)); hi = Vector3.Max(hi, c + new Vector3(r * 1.3f)); }
        int first = p.Indices.Count;
        var (positions, indices) = SurfaceNets.Mesh(Distance, lo, hi, Cell * h);
        (positions, indices) = new Decimator(positions, indices).Reduce(Budget);
        SurfaceNets.Emit(p, Distance, positions, indices, Cell * h, (pos, _) =>
            (new Vector2(0.5f, Math.Clamp((_f.H - pos.Y) / (2.8f * h), 0, 1)), Skin(pos)));
        // The shell's inner side lies under the scalp, where nothing ever sees it.
        p.RemoveTriangles(first, v => Head(v.Position) < -0.5f * Inner * h);
    }

    // A point moves with the chain of the lock it belongs to, if that lock swings; otherwise with the head.
    Skinning Skin(Vector3 pos)
    {
        Lock? nearest = null;
        float best = float.MaxValue, along = 0;
        foreach (var l in _locks)
        {
            if (!Near(pos, l.Min, l.Max, 0.05f * h)) continue;
            float d = LockDistance(pos, l, out float a);
            if (d < best) { best = d; nearest = l; along = a; }
        }
        if (nearest is null || nearest.Chain.Count == 0 || best > 0.03f * h) return Skinning.To(_head);
        var joints = new List<(float, int)> { (float.MinValue, _head) };
        joints.AddRange(nearest.Chain.Select(c => (c.At, c.Node)));
        return Shapes.Chain(along, joints, 0.15f * h);
    }

    float Jit(float amount) => ((float)_rng.NextDouble() * 2 - 1) * amount;
}
