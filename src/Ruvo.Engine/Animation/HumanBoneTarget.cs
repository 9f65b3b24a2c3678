/*
 * Converts between a bone's local rotation and the clip's root-axis turn away from rest, so one
 * clip fits rigs with different rest poses. Read and Write are exact inverses and must be changed
 * together.
 */
using System.Numerics;

namespace Ruvo.Engine;

// A humanoid bone's rotation, in the clip's terms: relative to the rest pose, in root axes.
internal sealed class HumanBoneTarget : PropertyTarget
{
    readonly Transform _bone;
    readonly Quaternion _restLocal;
    readonly Quaternion _restLocalInverse;
    readonly Quaternion _restRoot;
    readonly Quaternion _restRootInverse;

    public HumanBoneTarget(Transform bone, HumanBoneRest rest)
    {
        _bone = bone;
        _restLocal = Quaternion.Normalize(rest.localRotation);
        _restLocalInverse = Quaternion.Inverse(_restLocal);
        _restRoot = Quaternion.Normalize(rest.rootRotation);
        _restRootInverse = Quaternion.Inverse(_restRoot);
    }

    public override int channelCount => 4;
    public override bool isRotation => true;
    public override bool isAlive => _bone.IsAlive;

    public override Vector4 Read()
    {
        // A bone in its rest pose gives identity here, as its local rotation cancels the inverse
        // rest.
        var q = _restRoot * _restLocalInverse * _bone.localRotation * _restRootInverse;
        return new Vector4(q.X, q.Y, q.Z, q.W);
    }

    protected override void Write(Vector4 value)
    {
        var q = new Quaternion(value.X, value.Y, value.Z, value.W);
        // The order matters, as quaternion products do not commute; normalizing removes drift from
        // blended input.
        _bone.localRotation = Quaternion.Normalize(_restLocal * _restRootInverse * q * _restRoot);
    }
}
