using Ruvo.Engine;
using Ruvo.Game.Player;

namespace Ruvo.Game.Services.Social;

// The store-review prompt of the hub, in its two wordings. Agreeing once ends both prompts.
public sealed class Review : Behaviour
{
    public GameObject _type1 = null!;
    public GameObject _type2 = null!;

    public void SetType(int type)
    {
        _type1.SetActive(type == 1);
        _type2.SetActive(type != 1);
    }

    public void OnClickOK()
    {
        var user = UserManager.Get();
        user.SetReview1(true);
        user.SetReview2(true);
        _ = StorePage.OpenAsync();
        gameObject.SetActive(false);
    }

    public void OnClickCancel() => gameObject.SetActive(false);
}
