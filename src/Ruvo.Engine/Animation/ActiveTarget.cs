using System.Numerics;

namespace Ruvo.Engine;

// A game object's own active flag: on above one half.
internal sealed class ActiveTarget(GameObject target) : PropertyTarget
{
    public override int channelCount => 1;
    public override bool isAlive => target.IsAlive;
    public override Vector4 Read() => new(target.activeSelf ? 1f : 0f, 0, 0, 0);
    protected override void Write(Vector4 value) => target.SetActive(value.X > 0.5f);
}
