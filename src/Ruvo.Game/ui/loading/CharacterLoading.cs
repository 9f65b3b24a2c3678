using System.Collections;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Ui.Loading;

// The characters' loading routine behind the loading overlay, which says whom it is waking.
public static class CharacterLoading
{
    public static IEnumerator Run()
    {
        var loading = LoadingSystem.Get();
        loading.SetActive(true);
        yield return VRMModelManager.Instantiate(id => loading.SetDescription(StringManager.Get().GetString(id)));
        loading.SetActive(false);
    }
}
