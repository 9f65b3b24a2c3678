using System.Numerics;

namespace Ruvo.Vrm.Model;

// Joints by node index and, per joint, the matrix from the mesh's space to the joint's (row-vector form).
internal sealed record VrmSkin(int[] Joints, Matrix4x4[] InverseBindMatrices, int Skeleton);
