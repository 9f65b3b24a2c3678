/*
 * Keeps one gift and one chosen friend until the player sends or cancels. SetGift stores the gift
 * and fills its labels; Start and OnClickSelect set _selectedIndex and redraw the friend tiles
 * through DrawList. OnClickSend joins the two: it checks the route, takes the gold, adds the love
 * and fills a copy of the result popup. One index picks a friend's love, ID and entry in the tile
 * arrays. SetGift has to run before a send, which does nothing while _giftData is null.
 */
using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Remote;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Screens.Friends;

// The gift panel: a gift bought in the shop goes to one of the chosen route's friends. Given to
// the friend it is meant for, it may count double.
public sealed class Gift : Behaviour
{
    public const int FRIEND_COUNT = FriendScene.FRIEND_COUNT;

    public GameObject _resultUI = null!;
    public int _selectedIndex;
    public GameObject[] _selected = new GameObject[FRIEND_COUNT];
    public GameObject[] _locked = new GameObject[FRIEND_COUNT];
    public ProgressBar[] _progress = new ProgressBar[FRIEND_COUNT];
    public Text[] _progressNum = new Text[FRIEND_COUNT];
    public Text _price = null!;
    public ShopData? _giftData;
    public Text _name = null!;
    public Text _value = null!;
    public Image _icon = null!;
    public Text _hint = null!;

    void Start()
    {
        // Preselects the lowest index that CanReceive allows for the route. With another route
        // value the index stays as it was, and OnClickSend refuses it.
        _selectedIndex = GetRoute() switch
        {
            "a" => 0,
            "b" => 1,
            "c" => 4,
            _ => _selectedIndex,
        };
        DrawList();
    }

    public void SetGift(ShopData data)
    {
        _giftData = data;
        _price.text = data._price.ToString(CultureInfo.InvariantCulture);
        _name.text = StringManager.Get().GetString(data._name);
        _value.text = "+" + data._value.ToString(CultureInfo.InvariantCulture);
        StoryUI.SetPicture(_icon, ResourceManager.Get().LoadSprite("Image/ItemIcon/icon_" + data._name));
        _hint.text = Hint(data);
    }

    // Whose favourite the gift is and its chance of counting double, in a line.
    static string Hint(ShopData data)
    {
        // A target that is no known friend, or a rate of zero or less, gets the general text.
        if (DataManager.Get().GetFriendIndex(data._target ?? "") < 0 || data._rate <= 0)
            return StringManager.Get().GetString("gift_for_anyone");
        var name = StringManager.Get().GetString("cha_" + data._target);
        return StringManager.Get().GetString("gift_favourite_of")
            .Replace("[a]", name + Subject(name)).Replace("[b]", data._rate.ToString(CultureInfo.InvariantCulture));
    }

    // The subject particle after a name: 이 after a final consonant, 가 after a vowel.
    static string Subject(string name)
    {
        char last = name.Length == 0 ? ' ' : name[^1];
        bool syllable = last is >= '\uAC00' and <= '\uD7A3';
        // Hangul syllables come in runs of 28 from U+AC00, the first of each run having no final
        // consonant. 나 (U+B098) is 1176 past the start, remainder 0: vowel form. 민 (U+BBFC) is
        // 4092 past it, remainder 4: consonant form. An empty name or another script also gets the
        // consonant form.
        return StringManager.Get().GetString(syllable && (last - 0xAC00) % 28 == 0 ? "particle_after_vowel" : "particle_after_consonant");
    }

    // Gifts go only to the friends of the route chosen: a to 0 and 2, b to 1 and 3, c to 4.
    public static bool CanReceive(string route, int index) => route switch
    {
        "a" => index is 0 or 2,
        "b" => index is 1 or 3,
        "c" => index == 4,
        _ => false,
    };

    public void OnClickSelect(int index)
    {
        if (!CanReceive(GetRoute(), index))
            return;
        _selectedIndex = index;
        DrawList();
    }

    public void OnClickSend()
    {
        if (_giftData is not { } gift)
            return;
        // Without a route nobody may receive: refused before any gold is taken.
        if (!CanReceive(GetRoute(), _selectedIndex))
        {
            PopupManager.Get().OKPopup(0, "alert", "limit_gift", null);
            return;
        }
        var user = UserManager.Get();
        // Love is added only after UseGold returns true; otherwise the panel stays open with the
        // choice kept.
        if (!user.UseGold(gift._price))
        {
            PopupManager.Get().NoGoldPopup();
            return;
        }
        // The roll's upper bound is exclusive, so it gives 0 to 99: a rate of 30 wins on 0 to 29.
        // For a friend who is not the target no roll is made.
        bool critical = gift._target == DataManager.Get().GetFriendID(_selectedIndex)
            && GameRandom.Range(0, 100) < gift._rate;
        // Read before AddLove and again after it, so the popup shows the change in stored love and
        // not just the gift's value.
        int before = user.GetLove(_selectedIndex);
        user.AddLove(_selectedIndex, critical ? gift._value * 2 : gift._value);

        var result = Instantiate(_resultUI);
        result.GetComponent<GiftResult>()!.SetData(_selectedIndex, before, user.GetLove(_selectedIndex), critical);
        PopupManager.Get().Popup(result, UIWidgets.PURCHASE_SOUND);
        gameObject.SetActive(false);
        Analytics.LogSpendVirtualCurrency(gift._value, gift._name);
    }

    public void OnClickCancel() => gameObject.SetActive(false);

    void DrawList()
    {
        var user = UserManager.Get();
        for (int k = 0; k < FRIEND_COUNT; k++)
        {
            int love = user.GetLove(k);
            _selected[k].SetActive(k == _selectedIndex);
            // Covers every tile first; the second loop uncovers those the route allows, so an
            // unknown route leaves them all covered.
            _locked[k].SetActive(true);
            // The cast keeps the division from dropping its fraction, and the clamp holds the bar
            // between empty and full while the label shows the plain number.
            _progress[k].SetRate(Math.Clamp(love / (float)UserManager.VALUE_CAP, 0f, 1f));
            _progressNum[k].text = love.ToString(CultureInfo.InvariantCulture) + "/" + UserManager.VALUE_CAP.ToString(CultureInfo.InvariantCulture);
        }
        var route = GetRoute();
        for (int k = 0; k < FRIEND_COUNT; k++)
            if (CanReceive(route, k))
                _locked[k].SetActive(false);
    }

    static string GetRoute() => UserManager.Get().GetRoute();
}
