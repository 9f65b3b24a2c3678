using System.Collections;
using Ruvo.Engine;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Services.Cloud;

namespace Ruvo.Game.Screens.Start;

// The start-up scene: signs in to the cloud saves and starts the video ads while the studio's
// logo shows for a moment, then goes to the title.
public sealed class LogoScene : Behaviour
{
    public const float LOGO_SECONDS = 1.8f;

    public Animator? _ani;   // the logo's fade, played by itself

    void Start()
    {
        PlatformManager.Get().Connect();
        AdManager.Get().Initialize_Video();
        StartCoroutine(ShowLogo());
    }

    IEnumerator ShowLogo()
    {
        yield return new WaitForSeconds(LOGO_SECONDS);
        SceneManager.LoadScene(StartSceneLayout.START_SCENE);
    }
}
