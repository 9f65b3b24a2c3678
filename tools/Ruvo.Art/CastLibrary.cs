using Ruvo.Engine;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Models;

namespace Ruvo.Art;

// The characters of the content's bundle as the game builds them, read once each on first use.
public sealed class CastLibrary
{
    readonly VRMBundle? _bundle;
    readonly Dictionary<string, GameObject?> _templates = new();

    public CastLibrary(string contentRoot) => _bundle = VRMBundle.Open(VRMBundle.FolderIn(contentRoot));

    // The template of a character id ("player", "on", ...); none (logged) when the bundle lacks it.
    public GameObject? Template(string id)
    {
        if (_templates.TryGetValue(id, out var known))
            return known;
        GameObject? template = null;
        var name = id == VRMCharacter.PLAYER ? VRMModelManager.MANAGER_TEMPLATE : id;
        if (_bundle?.Read(name) is { } file)
            template = CharacterTemplate.Build(id, file, _bundle.PathOf(name)!);
        return _templates[id] = template;
    }
}
