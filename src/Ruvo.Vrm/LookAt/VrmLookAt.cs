using System.Numerics;
using Ruvo.Engine;
using Ruvo.Vrm.Expressions;
using Ruvo.Vrm.Model;

namespace Ruvo.Vrm.LookAt;

// Turns the eyes (bone type) or weighs the look expressions (expression type) towards a target
// transform or, without one, a world direction; with neither the avatar looks straight ahead.
// The expression controller runs it in its LateUpdate, so overrides apply to it.
public sealed class VrmLookAt : Behaviour
{
    public Transform? target;
    public Vector3? direction;

    VrmLookAtType _type;
    Transform? _head;
    Transform? _leftEye;
    Transform? _rightEye;
    Quaternion _headRestRoot = Quaternion.Identity;
    HumanBoneRest _leftEyeRest = HumanBoneRest.Identity;
    HumanBoneRest _rightEyeRest = HumanBoneRest.Identity;
    Vector3 _offset;
    VrmRangeMap _horizontalInner, _horizontalOuter, _verticalDown, _verticalUp;

    public VrmLookAtType type => _type;

    // Degrees from the face's forward to the target: yaw positive to the avatar's right, pitch positive up.
    public float yaw { get; private set; }
    public float pitch { get; private set; }

    internal void Setup(VrmLookAtData data, Transform head, HumanBoneRest headRest, Transform? leftEye, HumanBoneRest leftRest, Transform? rightEye, HumanBoneRest rightRest, Vector3 offset)
    {
        _type = data.Type;
        _head = head;
        _headRestRoot = headRest.rootRotation;
        _leftEye = leftEye;
        _rightEye = rightEye;
        _leftEyeRest = leftRest;
        _rightEyeRest = rightRest;
        _offset = offset;
        (_horizontalInner, _horizontalOuter, _verticalDown, _verticalUp) = (data.HorizontalInner, data.HorizontalOuter, data.VerticalDown, data.VerticalUp);
    }

    internal void UpdateDirection(VrmExpressionController expressions)
    {
        (yaw, pitch) = (0f, 0f);
        if (_head is { IsAlive: true } head)
        {
            // The face's axes: the head's rotation with its rest turn taken out, i.e. the avatar's axes at rest.
            var face = Quaternion.Normalize(head.rotation * Quaternion.Inverse(_headRestRoot));
            var origin = head.position + Vector3.Transform(_offset, face);
            Vector3? world = target is { IsAlive: true } t ? t.position - origin : direction;
            if (world is { } d && d.LengthSquared() > 1e-12f)
            {
                var local = Vector3.Transform(d, Quaternion.Inverse(face));
                yaw = MathF.Atan2(local.X, local.Z) * MathUtil.Rad2Deg;
                pitch = MathF.Atan2(local.Y, MathF.Sqrt(local.X * local.X + local.Z * local.Z)) * MathUtil.Rad2Deg;
            }
        }
        if (_type != VrmLookAtType.Expression)
            return;
        expressions.SetWeight(VrmExpressionPreset.LookRight, yaw > 0f ? _horizontalOuter.Map(yaw) : 0f);
        expressions.SetWeight(VrmExpressionPreset.LookLeft, yaw < 0f ? _horizontalOuter.Map(-yaw) : 0f);
        expressions.SetWeight(VrmExpressionPreset.LookUp, pitch > 0f ? _verticalUp.Map(pitch) : 0f);
        expressions.SetWeight(VrmExpressionPreset.LookDown, pitch < 0f ? _verticalDown.Map(-pitch) : 0f);
    }

    // Looking right turns the left eye inwards and the right eye outwards.
    internal void ApplyBones(float multiplier)
    {
        if (_type != VrmLookAtType.Bone)
            return;
        float y = yaw * multiplier, p = pitch * multiplier;
        float vertical = p >= 0f ? _verticalUp.Map(p) : -_verticalDown.Map(-p);
        if (_leftEye is { IsAlive: true } left)
            Turn(left, _leftEyeRest, y >= 0f ? _horizontalInner.Map(y) : -_horizontalOuter.Map(-y), vertical);
        if (_rightEye is { IsAlive: true } right)
            Turn(right, _rightEyeRest, y >= 0f ? _horizontalOuter.Map(y) : -_horizontalInner.Map(-y), vertical);
    }

    // The turn is in the avatar's axes, applied over the eye's rest pose as humanoid clips are.
    static void Turn(Transform eye, HumanBoneRest rest, float yawDegrees, float pitchDegrees)
    {
        var q = Quaternion.CreateFromYawPitchRoll(yawDegrees * MathUtil.Deg2Rad, -pitchDegrees * MathUtil.Deg2Rad, 0f);
        eye.localRotation = Quaternion.Normalize(rest.localRotation * Quaternion.Inverse(rest.rootRotation) * q * rest.rootRotation);
    }
}
