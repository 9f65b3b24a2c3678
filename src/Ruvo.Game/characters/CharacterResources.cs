using Ruvo.Game.Characters.Face;
using Ruvo.Game.Characters.Outfit;

namespace Ruvo.Game.Characters;

// The templates this subsystem draws in code: the emotion icons and the part templates of the
// parts avatar. Registered once, on first need.
public static class CharacterResources
{
    static bool _registered;

    public static void Register()
    {
        if (_registered)
            return;
        _registered = true;
        EmotionIcons.Register();
        PlayerPartTemplates.Register();
    }
}
