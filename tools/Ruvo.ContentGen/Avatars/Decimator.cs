using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

// Thins a closed triangle mesh to a budget by collapsing its cheapest edges first, the cost being
// how far the merged vertex strays from the planes of the triangles it came from (quadric error).
// Flat stretches lose their triangles, curves and tips keep theirs. A collapse that would fold a
// triangle over or pinch the surface into a non-manifold edge is refused.
public sealed class Decimator
{
    readonly List<Vector3> _pos;
    readonly int[] _tri;
    readonly bool[] _triAlive;
    readonly List<int>[] _around;
    readonly Quadric[] _q;
    readonly int[] _version;
    readonly bool[] _alive;
    int _triangles;

    public Decimator(IReadOnlyList<Vector3> positions, IReadOnlyList<int> indices)
    {
        _pos = [.. positions];
        _tri = [.. indices];
        _triangles = _tri.Length / 3;
        _triAlive = Enumerable.Repeat(true, _triangles).ToArray();
        _around = Enumerable.Range(0, _pos.Count).Select(_ => new List<int>(8)).ToArray();
        _q = new Quadric[_pos.Count];
        _version = new int[_pos.Count];
        _alive = Enumerable.Repeat(true, _pos.Count).ToArray();
        for (int t = 0; t < _triangles; t++)
        {
            var (a, b, c) = (_tri[3 * t], _tri[3 * t + 1], _tri[3 * t + 2]);
            var n = Vector3.Cross(_pos[b] - _pos[a], _pos[c] - _pos[a]);
            float area = n.Length();
            if (area > 1e-12f)
            {
                var plane = Quadric.Plane(n / area, _pos[a]) * area;
                _q[a] += plane; _q[b] += plane; _q[c] += plane;
            }
            _around[a].Add(t); _around[b].Add(t); _around[c].Add(t);
        }
    }

    // Collapses edges until at most `target` triangles remain (or no collapse is allowed), then
    // hands back the surviving vertices and the triangles over them, renumbered.
    public (List<Vector3> Positions, List<int> Indices) Reduce(int target)
    {
        var queue = new PriorityQueue<(int A, int B, int Va, int Vb, Vector3 At), double>();
        void Push(int a, int b)
        {
            var (at, cost) = Best(a, b);
            queue.Enqueue((a, b, _version[a], _version[b], at), cost);
        }
        for (int t = 0; t < _triangles; t++)
            for (int k = 0; k < 3; k++)
            {
                int a = _tri[3 * t + k], b = _tri[3 * t + (k + 1) % 3];
                if (a < b) Push(a, b);
            }
        while (_triangles > target && queue.TryDequeue(out var e, out _))
        {
            if (!_alive[e.A] || !_alive[e.B] || _version[e.A] != e.Va || _version[e.B] != e.Vb) continue;
            if (!CanCollapse(e.A, e.B, e.At)) continue;
            Collapse(e.A, e.B, e.At);
            foreach (int n in Neighbours(e.A)) Push(e.A, n);
        }
        return Compact();
    }

    (Vector3 At, double Cost) Best(int a, int b)
    {
        var q = _q[a] + _q[b];
        var mid = (_pos[a] + _pos[b]) / 2;
        Vector3 best = mid; double cost = q.Error(mid);
        foreach (var p in new[] { _pos[a], _pos[b] })
        {
            double c = q.Error(p);
            if (c < cost) (best, cost) = (p, c);
        }
        // A tiny length term keeps equal-error collapses (perfectly flat stretches) going shortest first.
        return (best, cost + 1e-9 * Vector3.DistanceSquared(_pos[a], _pos[b]));
    }

    HashSet<int> Neighbours(int v)
    {
        var set = new HashSet<int>();
        foreach (int t in _around[v])
            for (int k = 0; k < 3; k++)
                if (_tri[3 * t + k] != v) set.Add(_tri[3 * t + k]);
        return set;
    }

    bool CanCollapse(int a, int b, Vector3 at)
    {
        // Two shared neighbours exactly: the edge's two triangles; more would pinch the surface.
        var na = Neighbours(a);
        int shared = 0;
        foreach (int n in Neighbours(b)) if (na.Contains(n)) shared++;
        if (shared != 2) return false;
        foreach (int v in new[] { a, b })
            foreach (int t in _around[v])
            {
                int i0 = _tri[3 * t], i1 = _tri[3 * t + 1], i2 = _tri[3 * t + 2];
                if ((i0 == a || i1 == a || i2 == a) && (i0 == b || i1 == b || i2 == b)) continue;
                var before = Normal(_pos[i0], _pos[i1], _pos[i2]);
                Vector3 P(int i) => i == a || i == b ? at : _pos[i];
                var after = Normal(P(i0), P(i1), P(i2));
                if (after == Vector3.Zero || Vector3.Dot(before, after) < 0.3f) return false;
            }
        return true;
    }

    static Vector3 Normal(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Cross(b - a, c - a);
        float l = n.Length();
        return l > 1e-14f ? n / l : Vector3.Zero;
    }

    void Collapse(int a, int b, Vector3 at)
    {
        _pos[a] = at;
        _q[a] += _q[b];
        foreach (int t in _around[b].ToArray())
        {
            bool hasA = _tri[3 * t] == a || _tri[3 * t + 1] == a || _tri[3 * t + 2] == a;
            if (hasA)
            {
                _triAlive[t] = false;
                _triangles--;
                for (int k = 0; k < 3; k++) _around[_tri[3 * t + k]].Remove(t);
                continue;
            }
            for (int k = 0; k < 3; k++) if (_tri[3 * t + k] == b) _tri[3 * t + k] = a;
            _around[a].Add(t);
        }
        _around[b].Clear();
        _alive[b] = false;
        _version[a]++;
        foreach (int n in Neighbours(a)) _version[n]++;
    }

    (List<Vector3>, List<int>) Compact()
    {
        var remap = new int[_pos.Count];
        Array.Fill(remap, -1);
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (int t = 0; t < _tri.Length / 3; t++)
        {
            if (!_triAlive[t]) continue;
            for (int k = 0; k < 3; k++)
            {
                int v = _tri[3 * t + k];
                if (remap[v] < 0) { remap[v] = positions.Count; positions.Add(_pos[v]); }
                indices.Add(remap[v]);
            }
        }
        return (positions, indices);
    }

    // The sum of squared distances to a set of planes, as a symmetric 4x4 matrix's ten terms.
    readonly record struct Quadric(double A, double B, double C, double D, double E, double F, double G, double H, double I, double J)
    {
        public static Quadric Plane(Vector3 n, Vector3 p)
        {
            double a = n.X, b = n.Y, c = n.Z, d = -Vector3.Dot(n, p);
            return new(a * a, a * b, a * c, a * d, b * b, b * c, b * d, c * c, c * d, d * d);
        }

        public double Error(Vector3 v)
        {
            double x = v.X, y = v.Y, z = v.Z;
            return A * x * x + 2 * B * x * y + 2 * C * x * z + 2 * D * x + E * y * y + 2 * F * y * z + 2 * G * y + H * z * z + 2 * I * z + J;
        }

        public static Quadric operator +(Quadric p, Quadric q) =>
            new(p.A + q.A, p.B + q.B, p.C + q.C, p.D + q.D, p.E + q.E, p.F + q.F, p.G + q.G, p.H + q.H, p.I + q.I, p.J + q.J);

        public static Quadric operator *(Quadric p, double s) =>
            new(p.A * s, p.B * s, p.C * s, p.D * s, p.E * s, p.F * s, p.G * s, p.H * s, p.I * s, p.J * s);
    }
}
