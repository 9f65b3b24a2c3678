namespace Ruvo.Engine;

// Up to four bones that move one vertex, with weights that add up to one.
public struct BoneWeight
{
    public int boneIndex0, boneIndex1, boneIndex2, boneIndex3;
    public float weight0, weight1, weight2, weight3;
}
