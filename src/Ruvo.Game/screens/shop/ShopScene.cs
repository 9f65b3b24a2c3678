using System.Globalization;
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Screens.Shop;

// The shop: the gold tab, where the heroine earns gold in commercials (a rewarded video with a
// cooldown and a daily limit) and at the two free charging stations, and the gift tab with a row
// per gift of the shop table. Without `_companyPrice`, `_companyGet` or a row template it serves
// as a reduced panel: no back key, no commercial, no rows for that tab.
public sealed class ShopScene : Behaviour
{
    public const string SCENE_NAME = "ShopScene";
    const float CELL_STEP = 124;
    const float FIRST_CELL_Y = -67;
    const float CONTENT_MARGIN = 10;

    public GameObject[] _tabOn = new GameObject[2];
    public ScrollRect _scrollRect = null!;
    public RectTransform _scroll = null!;
    public GameObject?[] _cell = new GameObject?[2];
    public List<GameObject>[] _cellList = { new(), new() };
    public Text _companyText = null!;
    public GameObject? _companyGet;
    public GameObject _companyDisable = null!;
    public Text _companyTime = null!;
    public Text? _companyPrice;
    public GameObject _companyResult = null!;

    // The tab shown when the shop opens: the one its caller asks for, else the gold tab.
    int _firstIndex = (int)SHOP.GOLD;

    // What a caller hands the shop when it opens it.
    public sealed record Args(SHOP Tab);

    void Start()
    {
        if (SceneManager.GetArguments<Args>() is { } args)
            _firstIndex = (int)args.Tab;
        // The commercial's clock starts asking the time page now, if nothing did before.
        _ = TimeManager.instance;
        // Already done on the way from the logo and the hub; the shop may also be a run's first scene.
        AdManager.Get().Initialize_Video();
        AdManager.Get().Initialize_Offerwalls();
        Refresh();
    }

    void Update()
    {
        if (_companyPrice is not null && Input.GetKeyUp(KeyCode.Escape))
            Back();
        CheckCompany();
    }

    public void Refresh()
    {
        foreach (var rows in _cellList)
            foreach (var row in rows)
                Destroy(row);
        if (_companyPrice is not null)
            _companyPrice.text = "+" + Number(DataManager.Get().GetCommon("shop_ad_reward"));

        for (int tab = 0; tab < _cellList.Length; tab++)
        {
            _cellList[tab] = new List<GameObject>();
            if (tab != (int)SHOP.GIFT || _cell[tab] is not { } template)
                continue;
            var gifts = DataManager.Get().GetShopData(SHOP.GIFT) ?? Array.Empty<ShopData>();
            for (int k = 0; k < gifts.Count; k++)
            {
                var row = Instantiate(template, _scroll);
                _cellList[tab].Add(row);
                row.transform.localPosition = new Vector3(0, -CELL_STEP * k + FIRST_CELL_Y, 0);
                row.transform.localScale = _scroll.localScale;
                row.GetComponent<ShopCell>()?.SetData(SHOP.GIFT, gifts[k]);
                row.SetActive(false);
            }
        }
        OnClickTab(_firstIndex);
        CheckCompany();
    }

    public void OnClickTab(int index)
    {
        for (int tab = 0; tab < _tabOn.Length; tab++)
        {
            _tabOn[tab].SetActive(tab == index);
            foreach (var row in _cellList[tab])
                row.SetActive(tab == index);
        }
        _scroll.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, CELL_STEP * _cellList[index].Count + CONTENT_MARGIN);
    }

    // The commercial button is ready or waiting, as the ad timer says this frame.
    public void CheckCompany()
    {
        if (_companyGet is null)
            return;
        int secs = UserManager.Get().CheckAdTime();
        bool ready = secs <= 0;
        _companyGet.SetActive(ready);
        _companyDisable.SetActive(!ready);
        SetText(_companyText, StringManager.Get().GetString(ready ? "company_ready" : "company_disable"));
        if (!ready)
            SetText(_companyTime, string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", secs / 60, secs % 60));
    }

    public void OnClickCompany()
    {
        AdManager.ADResult += ADResult;
        AdManager.Get().ShowVideoAD();
    }

    public void ADResult(bool success)
    {
        AdManager.ADResult -= ADResult;
        if (!success)
            return;
        var message = CommercialReward.Pay();
        var popup = Instantiate(_companyResult);
        popup.GetComponentInChildren<OkCancelUI>(includeInactive: true)?.SetMsg(message);
        PopupManager.Get().Popup(popup);
    }

    // 2 is the currency offerwall, 0 the points offerwall.
    public void OnClickFree(int index)
    {
        if (index == 2)
            AdManager.Get().ShowOfferwallAD();
        else if (index == 0)
            AdManager.Get().ShowPointsWall();
    }

    public void Back()
    {
        if (!PopupManager.Get().Back())
            OnClickBack();
    }

    public void OnClickBack() => SceneManager.LoadScene(Hub.MainSceneLayout.SCENE_NAME);

    public void OnClickClose() => gameObject.SetActive(false);

    static void SetText(Text text, string value)
    {
        if (text.text != value)
            text.text = value;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
