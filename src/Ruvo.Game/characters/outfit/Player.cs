/*
 * Dresses an avatar by filling four anchor objects with copies of part templates. Each setter
 * clears its own anchor, builds a resource path from the given name and adds the loaded part
 * there; the Initialize overloads only combine these setters. An anchor that is not live is
 * skipped, so the other parts still get set.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo.Game.Characters.Outfit;

// A second kind of avatar, put together from four separately loaded part templates (body, hair,
// top and pants) under anchors of the scene.
public sealed class Player : Behaviour
{
    public const string PATH = "Object/Character/Player/";
    public const string DEFAULT_HAIR = "hair_base";
    public const string DEFAULT_TOP = "dress_top_simple";
    public const string DEFAULT_PANTS = "dress_pant_simple";

    public GameObject? _body;
    public GameObject? _hair;
    public GameObject? _top;
    public GameObject? _pants;
    public string _status = "base";

    public void Initialize() => Initialize(_status);

    public void Initialize(string body)
    {
        var user = UserManager.Get();
        Initialize(body, user.GetCurrentHair(), user.GetCurrentTop(), user.GetCurrentPants());
    }

    public void Initialize(string body, string hair, string top, string pants)
    {
        RemoveAll();
        SetBodyStatus(body);
        SetHair(hair);
        SetTop(top);
        SetPants(pants);
    }

    /// <summary>
    /// Three names mean hair, top and pants, and the body stays; with four, the first is the body.
    /// </summary>
    public void Initialize(string hair, string top, string pants)
    {
        SetHair(hair);
        SetTop(top);
        SetPants(pants);
    }

    /// <summary>
    /// The body has no default name: "base" loads Object/Character/Player/Body/player_base.
    /// </summary>
    public void SetBodyStatus(string name)
    {
        RemoveParts(_body);
        AddPart(_body, PATH + "Body/player_" + name);
    }

    /// <summary>
    /// An empty name selects DEFAULT_HAIR. The old hair goes before the load, so a name without a
    /// template leaves the anchor bare.
    /// </summary>
    public void SetHair(string name)
    {
        RemoveParts(_hair);
        Debug.Log("hair : " + name);
        AddPart(_hair, PATH + "Hair/" + (name.Length > 0 ? name : DEFAULT_HAIR));
    }

    public void SetTop(string name)
    {
        RemoveParts(_top);
        Debug.Log("top : " + name);
        AddPart(_top, PATH + "Top/" + (name.Length > 0 ? name : DEFAULT_TOP));
    }

    public void SetPants(string name)
    {
        RemoveParts(_pants);
        Debug.Log("pants : " + name);
        AddPart(_pants, PATH + "Pants/" + (name.Length > 0 ? name : DEFAULT_PANTS));
    }

    public void RemoveAll()
    {
        RemoveParts(_body);
        RemoveParts(_hair);
        RemoveParts(_top);
        RemoveParts(_pants);
    }

    public void RemoveParts(GameObject? obj)
    {
        if (!IsLive(obj))
            return;
        // Walks a copy, so destroying a child cannot disturb the loop.
        foreach (var child in obj!.transform.children.ToArray())
            Destroy(child.gameObject);
    }

    static void AddPart(GameObject? anchor, string path)
    {
        if (!IsLive(anchor))
            return;
        // Must precede Load, which looks the path up right after.
        CharacterResources.Register();
        if (ResourceManager.Get().Load(path) is not GameObject template)
            return;
        var part = Instantiate(template, anchor!.transform);
        part.transform.localPosition = Vector3.Zero;
    }
}
