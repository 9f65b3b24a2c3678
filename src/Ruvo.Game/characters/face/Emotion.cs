using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Characters.Face;

// Shows an emotion icon at the character's "emotion" anchor, kept upright however the
// character turns.
public sealed class Emotion : Behaviour
{
    public const string ANCHOR_NAME = "emotion";

    public Transform? _target;

    void Start() => Initialize();

    // After the animation has posed the head that carries the anchor.
    void LateUpdate()
    {
        if (IsLive(_target))
            _target!.rotation = Quaternion.Identity;
    }

    public void Initialize()
    {
        if (IsLive(_target))
            return;
        _target = FindAnchor(transform);
    }

    static Transform? FindAnchor(Transform t)
    {
        if (t.name == ANCHOR_NAME)
            return t;
        foreach (var child in t.children)
            if (child.gameObject.activeSelf && FindAnchor(child) is { } found)
                return found;
        return null;
    }

    // Every icon under the anchor goes, also one set earlier in the same frame whose removal
    // is still pending, so two quick changes never leave two icons.
    public void RemoveTarget()
    {
        if (!IsLive(_target))
            return;
        foreach (var child in _target!.children.ToArray())
            Destroy(child.gameObject);
    }

    public void SetStatus(string status)
    {
        Initialize();
        if (!IsLive(_target))
        {
            Debug.Log("emotion target null");
            return;
        }
        RemoveTarget();
        if (status.Length == 0)
            return;
        CharacterResources.Register();
        if (ResourceManager.Get().Load(EmotionIcons.PATH_PREFIX + status) is not GameObject template)
            return;
        var icon = Instantiate(template, _target);
        icon.transform.localPosition = Vector3.Zero;
    }
}
