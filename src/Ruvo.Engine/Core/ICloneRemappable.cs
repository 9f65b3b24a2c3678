namespace Ruvo.Engine;

// A field value that refers to objects of a hierarchy and must point into the copy when the
// hierarchy is cloned (button listeners bound to components of the same template, for example).
public interface ICloneRemappable
{
    object CloneRemapped(Func<EngineObject, EngineObject> remap);
}
