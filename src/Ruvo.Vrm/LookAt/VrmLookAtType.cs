namespace Ruvo.Vrm.LookAt;

// Bone turns the eye bones; Expression drives the lookUp/lookDown/lookLeft/lookRight expressions.
public enum VrmLookAtType { Bone, Expression }
