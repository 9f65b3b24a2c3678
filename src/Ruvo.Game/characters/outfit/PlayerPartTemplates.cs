using Ruvo.Engine;

namespace Ruvo.Game.Characters.Outfit;

// The part templates of the parts avatar: the body, and the default hair, top and pants. Each
// is a bare named object, the place where a modelled part would go.
static class PlayerPartTemplates
{
    static readonly string[] Paths =
    {
        Player.PATH + "Body/player_base",
        Player.PATH + "Hair/" + Player.DEFAULT_HAIR,
        Player.PATH + "Top/" + Player.DEFAULT_TOP,
        Player.PATH + "Pants/" + Player.DEFAULT_PANTS,
    };

    public static void Register()
    {
        foreach (var path in Paths)
            Resources.RegisterTemplate(path, () => new GameObject(Path.GetFileName(path)));
    }
}
