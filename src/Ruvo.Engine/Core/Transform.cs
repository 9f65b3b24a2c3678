/*
 * Keeps a local pose and a parent link, and works out world values on each read by walking up the
 * parents, so there is no cache to invalidate. Setters of world values convert back through the
 * parent into the local fields. SetParent changes the tree and then tells World, which updates the
 * scene roots and runs activation callbacks; the raw variants change only the links and leave the
 * rest to their caller. RectTransform overrides localPosition, so the world calculations here read
 * that property and not the field.
 */
using System.Numerics;

namespace Ruvo.Engine;

// Position, rotation and scale relative to the parent; the parent-child tree of a scene.
public class Transform : Component
{
    readonly List<Transform> _children = new();
    Transform? _parent;
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;

    public Transform? parent => _parent;
    /// <summary>
    /// A live view of the list: a caller that may add, remove or reorder children while looping
    /// must copy it first.
    /// </summary>
    public IReadOnlyList<Transform> children => _children;
    public int childCount => _children.Count;
    public Transform root => _parent is null ? this : _parent.root;

    public virtual Vector3 localPosition { get => _localPosition; set => _localPosition = value; }
    public Quaternion localRotation { get => _localRotation; set => _localRotation = value; }
    public Vector3 localScale { get => _localScale; set => _localScale = value; }

    public Vector3 localEulerAngles
    {
        get => MathUtil.ToEulerDegrees(_localRotation);
        set => _localRotation = MathUtil.FromEulerDegrees(value);
    }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            // System.Numerics uses row vectors, so the leftmost matrix applies first: scale,
            // rotate, move, then the parent. A child at (1,0,0) under an unrotated parent at
            // (10,0,0) with scale 2 lands at x = 1 * 2 + 10 = 12.
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(localPosition);
            return _parent is null ? local : local * _parent.localToWorldMatrix;
        }
    }

    public Vector3 position
    {
        get => _parent is null ? localPosition : Vector3.Transform(localPosition, _parent.localToWorldMatrix);
        set
        {
            // If the parent's matrix has no inverse, as with a zero scale, the assignment leaves
            // the position as it was.
            if (_parent is null)
                localPosition = value;
            else if (Matrix4x4.Invert(_parent.localToWorldMatrix, out var inv))
                localPosition = Vector3.Transform(value, inv);
        }
    }

    public Quaternion rotation
    {
        get => _parent is null ? _localRotation : Quaternion.Normalize(_parent.rotation * _localRotation);
        set => _localRotation = _parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(_parent.rotation) * value);
    }

    public Vector3 eulerAngles
    {
        get => MathUtil.ToEulerDegrees(rotation);
        set => rotation = MathUtil.FromEulerDegrees(value);
    }

    public Vector3 lossyScale => _parent is null ? _localScale : _localScale * _parent.lossyScale;

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public void SetParent(Transform? newParent, bool worldPositionStays = false)
    {
        if (newParent == _parent || newParent == this)
            return;
        for (var p = newParent; p is not null; p = p._parent)
            if (p == this)
                return; // would make a cycle
        // These three depend on the parent chain, so they must be read before the links change.
        var worldPos = position;
        var worldRot = rotation;
        bool wasActive = gameObject.activeInHierarchy;
        _parent?._children.Remove(this);
        _parent = newParent;
        newParent?._children.Add(this);
        World.Current.OnReparented(gameObject, wasActive);
        // Restored after OnReparented, so callbacks run from there still see the old local pose
        // under the new parent. Scale is not adjusted.
        if (worldPositionStays)
        {
            position = worldPos;
            rotation = worldRot;
        }
    }

    // Used while building a hierarchy that is not in any scene yet (templates, clones).
    internal void SetParentRaw(Transform? newParent)
    {
        _parent?._children.Remove(this);
        _parent = newParent;
        newParent?._children.Add(this);
    }

    internal void SetParentRawRemove(Transform child)
    {
        _children.Remove(child);
        child._parent = null;
    }

    public Transform GetChild(int index) => _children[index];

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
            return;
        _parent._children.Remove(this);
        // The index counts places after the removal: in A, B, C, moving A to 2 gives B, C, A. The
        // clamp lets int.MaxValue mean last.
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    // A child by name, or a path of names separated by '/'.
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // The first child with the name wins; a later namesake is not tried if the rest of the
            // path fails.
            foreach (var c in t._children)
                if (c.gameObject.name == part) { next = c; break; }
            if (next is null)
                return null;
            t = next;
        }
        return t;
    }

    /// <summary>
    /// Depth-first: a child's whole subtree is searched before its next sibling, and this transform
    /// itself is not tested.
    /// </summary>
    public Transform? FindDeep(string childName)
    {
        foreach (var c in _children)
        {
            if (c.gameObject.name == childName)
                return c;
            var found = c.FindDeep(childName);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>
    /// The new turn is the right-hand factor, so it applies about the object's own axes;
    /// normalizing stops rounding error from building up.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) =>
        _localRotation = Quaternion.Normalize(_localRotation * MathUtil.FromEulerDegrees(eulerDegrees));

    public void LookAt(Vector3 target)
    {
        var dir = target - position;
        if (dir.LengthSquared() < 1e-12f)
            return;
        rotation = MathUtil.LookRotation(Vector3.Normalize(dir), Vector3.UnitY);
    }

    internal virtual void CopyFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
    }
}
