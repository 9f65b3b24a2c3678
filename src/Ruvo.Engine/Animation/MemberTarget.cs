using System.Numerics;

namespace Ruvo.Engine;

// A field or property of a component, written through a compiled accessor.
internal sealed class MemberTarget(Component component, MemberAccessor accessor) : PropertyTarget
{
    public override int channelCount => accessor.codec.channelCount;
    public override bool isRotation => accessor.codec.isRotation;
    public override bool isAlive => component.IsAlive;
    public override Vector4 Read() => accessor.get(component);
    protected override void Write(Vector4 value) => accessor.set(component, value);
}
