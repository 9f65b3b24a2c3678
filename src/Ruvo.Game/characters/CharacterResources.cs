using Ruvo.Game.Characters.Face;
using Ruvo.Game.Characters.Outfit;
using Ruvo.Game.Ui.Loading;

namespace Ruvo.Game.Characters;

// The templates this subsystem draws in code: the loading overlay, the emotion icons and the
// part templates of the parts avatar. Registered once, on first need.
public static class CharacterResources
{
    static bool _registered;

    public static void Register()
    {
        if (_registered)
            return;
        _registered = true;
        LoadingTemplates.Register();
        EmotionIcons.Register();
        PlayerPartTemplates.Register();
    }
}
