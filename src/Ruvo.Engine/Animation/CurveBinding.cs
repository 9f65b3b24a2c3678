namespace Ruvo.Engine;

// What a curve drives: the object at `path` below the animator's object ("" for the object
// itself, "Panel/Title" for a grandchild), a component of `type` on it (typeof(GameObject) for the
// object's own active flag) and a property of that component: "localPosition.x",
// "anchoredPosition.y", "color.a", "alpha", "m_IsActive". Unity's serialized names
// ("m_LocalPosition.x", "m_Color.a", "localEulerAnglesRaw.z") are understood too.
public readonly record struct CurveBinding(string path, Type type, string propertyName);
