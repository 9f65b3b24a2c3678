using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo.Game.Services.Social;

// The player's post in the in-game feed with four fans' replies, drawn at random from the feed's
// strings. Closing it, once its opening has played, books the post's fame.
public sealed class SNSComment : Behaviour
{
    public const string IDLE_STATE = "idle";
    public const int POSTS_PER_TOPIC = 8;
    public const int REPLIES_PER_POST = 10;
    public const int NICKNAMES = 10;

    public GameObject _sns = null!;
    public GameObject _resultPopup = null!;
    public Text _myName = null!;
    public Text _myMsg = null!;
    public Text[] _commentID = new Text[4];
    public Text[] _comment = new Text[4];
    public Animator _animation = null!;

    void Start() => _myName.text = UserManager.Get().GetShownName();

    public void SetIndex(int index)
    {
        var strings = StringManager.Get();
        string topic = Number(index + 1);
        string post = Number(GameRandom.Range(1, POSTS_PER_TOPIC + 1));
        _myMsg.text = strings.GetString($"my_{topic}_{post}");
        var replies = DistinctDraws(_comment.Length, REPLIES_PER_POST);
        for (int i = 0; i < _comment.Length; i++)
            _comment[i].text = strings.GetString($"reply_{topic}_{post}_{Number(replies[i])}");
        var nicknames = DistinctDraws(_commentID.Length, NICKNAMES);
        for (int i = 0; i < _commentID.Length; i++)
            _commentID[i].text = strings.GetString("sns_nick_" + Number(nicknames[i]));
    }

    public void OnClickClose()
    {
        // Taps during the opening animation do nothing.
        if (!_animation.GetCurrentAnimatorStateInfo(0).IsName(IDLE_STATE))
            return;
        var user = UserManager.Get();
        int before = user.GetFamous();
        user.SetFamous(before + DataManager.Get().GetCommon("sns_famous"));
        user.FinishSns();
        SocialMenu.ShowResult(_resultPopup, before, user.GetFamous());
        _sns.SetActive(false);
        gameObject.SetActive(false);
    }

    // `count` different numbers from 1 to `range`, each drawn again while it repeats an earlier one.
    static int[] DistinctDraws(int count, int range)
    {
        var drawn = new int[count];
        for (int i = 0; i < count; i++)
        {
            int v;
            do
                v = GameRandom.Range(1, range + 1);
            while (Array.IndexOf(drawn, v, 0, i) >= 0);
            drawn[i] = v;
        }
        return drawn;
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
