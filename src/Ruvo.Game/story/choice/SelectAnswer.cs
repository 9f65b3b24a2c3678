/*
 * Shows a story choice and turns a click on one of its answers into a single reported result.
 * Clear hides the old buttons, then one SetData call per answer fills its slot, with one index
 * shared by all the arrays. A free answer goes straight from OnClickAnswer to TakeAnswer; a paid
 * one first opens a popup whose reply reaches UICallbackMethod, which charges the gold. The
 * preview follows the same popup route, then waits for the ad service to call ADResult before the
 * hints are shown.
 */
using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story.Choice;

// The choice panel: up to three answers, each pleasing one friend; an answer may cost gold the
// first time, and a video can reveal who each answer pleases.
public sealed class SelectAnswer : Behaviour, UICallback
{
    public const int ANSWER_COUNT = 3;
    /// <summary>
    /// Popup replies carry only an id and a yes or no, so these ids tell a purchase from a preview
    /// request.
    /// </summary>
    const int BUY_ID = 1, PREVIEW_ID = 2;

    public bool _enable;
    public GameObject _loveAddUI = null!;
    // Each answer's hint, shown once the video was watched.
    public GameObject[] _hintTag = new GameObject[ANSWER_COUNT];
    public GameObject _previewButton = null!;
    public Text[] _title = new Text[ANSWER_COUNT];
    public Text[] _price = new Text[ANSWER_COUNT];
    public Text[] _hint = new Text[ANSWER_COUNT];
    public GameObject[] _priceObj = new GameObject[ANSWER_COUNT];
    public int _result;
    public string _id = "";
    public int[] _priceList = new int[ANSWER_COUNT];
    public int[] _loveList = new int[ANSWER_COUNT];
    /// <summary>
    /// String keys, not the translated titles: purchases and taken answers are recorded under them.
    /// </summary>
    public string[] _titleList = { "", "", "" };
    public string[] _targetList = { "", "", "" };
    public GameObject _previewPopupUI = null!;
    // The answer buttons; a choice with fewer answers shows only those it has.
    public GameObject[] _answer = new GameObject[ANSWER_COUNT];

    // Told the index of the answer taken (bought first when it costs gold).
    public Action<int>? Answered { get; set; }

    // Hides every answer; SetData shows the ones the choice has.
    public void Clear()
    {
        _result = 0;
        foreach (var answer in _answer)
            answer.SetActive(false);
    }

    public void SetData(int index, string title, string target, int love, int price)
    {
        var strings = StringManager.Get();
        _title[index].text = strings.GetString(title);
        _hint[index].text = strings.GetString("cha_" + target) + " +" + love.ToString(CultureInfo.InvariantCulture);
        _priceList[index] = price;
        _loveList[index] = love;
        _titleList[index] = title;
        _targetList[index] = target;
        // IsPaid reads the price and title stored above, so this has to come after those
        // assignments.
        bool free = !IsPaid(index);
        _priceObj[index].SetActive(!free);
        if (!free)
            _price[index].text = price.ToString(CultureInfo.InvariantCulture);
        _answer[index].SetActive(true);
    }

    public bool GetEnable() => _enable;
    public void SetEnable(bool enable) => _enable = enable;
    public int GetResult() => _result;

    public void SetPreview(bool enable)
    {
        foreach (var tag in _hintTag)
            tag.SetActive(enable);
        _previewButton.SetActive(!enable);
    }

    public void OnClickAnswer(int index)
    {
        Debug.Log("clock : " + index.ToString(CultureInfo.InvariantCulture));
        // Kept before any popup opens, because the purchase reply does not say which answer it was
        // for.
        _result = index;
        if (IsPaid(index))
        {
            // Having exactly the price is enough: 300 gold against a price of 300 opens the
            // purchase popup. No gold is taken here.
            if (UserManager.Get().GetGold() < _priceList[index])
                PopupManager.Get().NoGoldPopup();
            else
                PopupManager.Get().BuyPopup(BUY_ID, "", "", _priceList[index], this);
            return;
        }
        TakeAnswer(index);
    }

    public void OnClickPreview()
    {
        var popup = Instantiate(_previewPopupUI);
        popup.GetComponentInChildren<OkCancelUI>(includeInactive: true)?.Initialize(PREVIEW_ID, "", "", this);
        PopupManager.Get().Popup(popup);
    }

    public void CreateEffect(int index)
    {
        var effect = Instantiate(_loveAddUI);
        effect.SetActive(true);
        var love = effect.GetComponentInChildren<LoveAddEffect>(includeInactive: true);
        if (love is null)
            return;
        // The effect starts at the answer's price label, whose position is used even when a free
        // answer hides the price.
        love._obj.transform.position = _price[index].transform.position;
        love.SetValue(_targetList[index], _loveList[index]);
    }

    public void ADResult(bool success)
    {
        // Unsubscribes whatever the outcome; the service outlives this request, and a handler left
        // on it would run again for the next video.
        VideoAds.Current.ADResult -= ADResult;
        // The answer may come after the player has left the episode.
        if (success && IsAlive)
            SetPreview(true);
    }

    public void UICallbackMethod(int id, bool ok)
    {
        if (!ok)
            return;
        if (id == BUY_ID)
        {
            var user = UserManager.Get();
            // The charge itself can still be refused, and then nothing is recorded and the answer
            // is not taken.
            if (!user.UseGold(_priceList[_result]))
            {
                PopupManager.Get().NoGoldPopup();
                return;
            }
            // Recorded by title, so the same answer counts as free when the choice comes up again.
            user.AddSelectBuy(_titleList[_result]);
            UIWidgets.PlaySound(UIWidgets.PURCHASE_SOUND);
            TakeAnswer(_result);
        }
        else if (id == PREVIEW_ID)
        {
            // Subscribed before asking, since NoVideoAds raises ADResult inside ShowVideoAD and a
            // later handler would miss it.
            VideoAds.Current.ADResult += ADResult;
            VideoAds.Current.ShowVideoAD();
        }
    }

    /// <summary>
    /// A price of 0 is free without looking at past purchases; a price of 50 is paid until its
    /// title has been bought.
    /// </summary>
    bool IsPaid(int index) => _priceList[index] > 0 && !UserManager.Get().GetSelectBuy(_titleList[index]);

    /// <summary>
    /// Answered comes last, so its listener runs with the answer recorded and _enable already
    /// false.
    /// </summary>
    void TakeAnswer(int index)
    {
        UserManager.Get().AddAnswer(_titleList[index]);
        CreateEffect(index);
        _enable = false;
        Answered?.Invoke(index);
    }
}
