using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Choice;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story.DateBuy;

// The present offer inside a date: buy a gift for the friend (love for gold) or pass. It hides
// itself and tells its step the answer; the step books the love.
public sealed class DateBuy : Behaviour
{
    public Text _msg = null!;
    public Text _love = null!;
    public Text _price = null!;
    public Text _giftMsg = null!;
    public Image _icon = null!;
    public Image _gift = null!;
    public string _target = "";
    public int _loveNum;
    public int _priceNum;
    public GameObject _loveAddUI = null!;
    public GameObject _buyButton = null!;

    // Told EpisodePlayDateBuy.YES or NO as the offer closes.
    public Action<int>? Answered { get; set; }

    public void SetData(string target, string msg, string gift, int love, int price)
    {
        _target = target;
        _loveNum = love;
        _priceNum = price;
        var strings = StringManager.Get();
        var resources = ResourceManager.Get();
        StoryUI.SetPicture(_icon, resources.LoadSprite("Image/CharacterIcon/gift_" + target));
        _msg.text = strings.GetString(msg);
        StoryUI.SetPicture(_gift, resources.LoadSprite("Image/ItemIcon/icon_" + gift));
        _love.text = "+" + love.ToString(CultureInfo.InvariantCulture);
        _price.text = price.ToString(CultureInfo.InvariantCulture);
        _giftMsg.text = strings.GetString(gift) + strings.GetString("date_buy_msg");
    }

    public void OnClickCancel()
    {
        gameObject.SetActive(false);
        Answered?.Invoke(EpisodePlayDateBuy.NO);
    }

    public void OnClickOK()
    {
        int index = DataManager.Get().GetFriendIndex(_target);
        // An offer for someone who is not a friend can record no love, so it costs nothing.
        if (index < 0)
            Debug.LogWarning("date_buy target is not a friend : " + _target);
        else if (!UserManager.Get().PayForEpisode(_priceNum))
        {
            PopupManager.Get().NoGoldPopup();
            return;
        }
        else
        {
            UIWidgets.PlaySound(UIWidgets.PURCHASE_SOUND);
            var effect = Instantiate(_loveAddUI);
            effect.SetActive(true);
            if (effect.GetComponentInChildren<LoveAddEffect>(includeInactive: true) is { } love)
            {
                love._obj.transform.position = _buyButton.transform.position;
                love.SetValue(_target, _loveNum);
            }
        }
        gameObject.SetActive(false);
        Answered?.Invoke(EpisodePlayDateBuy.YES);
    }
}
