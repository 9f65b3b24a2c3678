namespace Ruvo.Engine;

// One key of a float curve: the value at a time and the slopes (value per second) arriving and
// leaving. An infinite tangent holds the value until the next key (a stepped key).
public struct Keyframe
{
    public float time;
    public float value;
    public float inTangent;
    public float outTangent;

    public Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        this.time = time;
        this.value = value;
        this.inTangent = inTangent;
        this.outTangent = outTangent;
    }
}
