using Ruvo.Engine;
using Ruvo.Game.Story.Talk;

namespace Ruvo.Game.Screens.Start;

// The title logo: its appearance animation ends by calling ShakeLogo, and the shaker's end
// event tells the title screen to show its buttons.
public sealed class TitleLogo : Behaviour
{
    public UIShake? logoShake;
    public float shakeSec = 1.0f;
    public float shakeAmount = 0.7f;

    public void ShakeLogo()
    {
        if (logoShake is null)
            return;
        logoShake.shake = shakeSec;
        logoShake.shakeAmount = shakeAmount;
        logoShake.Shake();
    }
}
