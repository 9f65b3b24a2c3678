/*
 * Holds one node of the avatar's tree, linked to its parent, children, mesh and skin by index,
 * with -1 for none.
 */
using System.Numerics;

namespace Ruvo.Vrm.Model;

internal sealed class VrmNode
{
    public string Name { get; set; } = "";
    public int Parent { get; set; } = -1;
    public List<int> Children { get; } = [];
    /// <summary>
    /// Relative to the parent; LocalMatrix applies scale first, then rotation, then this
    /// translation.
    /// </summary>
    public Vector3 Translation { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Vector3 Scale { get; set; } = Vector3.One;
    public int Mesh { get; set; } = -1;
    public int Skin { get; set; } = -1;
    public bool Active { get; set; } = true;

    // Column-vector glTF maths turned into System.Numerics' row-vector form: point * matrix.
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Translation);
}
