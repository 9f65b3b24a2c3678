using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Ui.Popups;

// Makes the popups from their templates, stacks each above the last, closes the top one on
// the back key and sweeps away the closed ones. Popups are objects of the current scene: a
// scene change takes them with it and the sweep forgets them.
public sealed class PopupManager : Behaviour, UICallback
{
    public const string BUY_UI = "UI/Popup_buy";
    public const string NO_GOLD_UI = "UI/Coin_lack";
    public const string OK_UI = "UI/Popup_ok";
    public const string OKCANCEL_UI = "UI/Popup_okcancel";
    public const string SHOP_POPUP_UI = "UI/Coin_shop";
    public const int FIRST_SORT_INDEX = 1000;
    public const string SHOP_SCENE = "ShopScene";
    const int NO_GOLD_SHOP_POPUP = 1, NO_GOLD_GO_SHOP = 2;

    // Notices that refuse what the player asked for; they sound the error, not the popup.
    static readonly HashSet<string> REFUSALS = new(StringComparer.Ordinal)
    {
        "no_gold", "limit_gift", "dress_lock", "dress_lock2", "no_love", "no_select",
        "no_nickname", "no_korean", "no_sns", "not_ready_ads", "photo_failure",
        "cloud_load_failed_message", "cloud_save_failed_message", "twitter_post_failed_message", "friend_picture_locked",
    };

    static PopupManager? _instance;

    GameObject? _buyUI;
    GameObject? _noGoldUI;
    GameObject? _okUI;
    GameObject? _okcancelUI;
    GameObject? _shopPopupUI;
    readonly List<GameObject> _popupList = new();
    // Never lowered, so every new popup draws above every earlier one.
    public int lastSortIndex = FIRST_SORT_INDEX;
    bool _templatesLoaded;

    static PopupManager() => PopupTemplates.Register();

    public static PopupManager Get() => Managers.Get(ref _instance, Managers.Create<PopupManager>);

    void Awake() => Managers.PersistUnlessDuplicate(this, _instance);

    void Start() => LoadTemplates();

    void Update() => Sweep();

    // Shows a popup the caller made from a template: above every earlier popup, and on the
    // stack, with its opening sound.
    public void Popup(GameObject ui, string sound = UIWidgets.POPUP_SOUND)
    {
        if (!IsLive(ui))
            return;
        var canvas = ui.GetComponent<Canvas>() ?? ui.GetComponentInChildren<Canvas>(includeInactive: true);
        if (canvas is null)
            Debug.LogWarning($"{ui.name}: popup has no canvas to draw it on top");
        else
        {
            canvas.overrideSorting = !canvas.isRootCanvas;
            canvas.sortingOrder = lastSortIndex;
        }
        lastSortIndex++;
        ui.SetActive(true);
        _popupList.Add(ui);
        UIWidgets.PlaySound(sound);
    }

    public OkCancelUI? OKPopup(int id, string title, string msg, UICallback? callback) =>
        Show(Template(ref _okUI, OK_UI), SoundOf(msg), id, title, msg, callback);

    public OkCancelUI? OKCancelPopup(int id, string title, string msg, UICallback? callback) =>
        Show(Template(ref _okcancelUI, OKCANCEL_UI), SoundOf(msg), id, title, msg, callback);

    public OkCancelUI? BuyPopup(int id, string title, string msg, int price, UICallback? callback) =>
        Show(Template(ref _buyUI, BUY_UI), UIWidgets.POPUP_SOUND, id, title, msg, callback, price);

    // The not-enough-gold notice; its OK leads on to the gold shop.
    public void NoGoldPopup() => Show(Template(ref _noGoldUI, NO_GOLD_UI), UIWidgets.ERROR_SOUND, NO_GOLD_SHOP_POPUP, "", "", this);

    // The same notice on a screen a scene away from the shop: OK ("상점 가기") goes there, and
    // cancel stays.
    public void NoGoldGoShopPopup()
    {
        if (OKCancelPopup(NO_GOLD_GO_SHOP, "alert", "no_gold", this)?._okText is { } ok)
            ok.text = StringManager.Get().GetString("ui_dress_go_shop");
    }

    public void UICallbackMethod(int id, bool ok)
    {
        if (!ok)
            return;
        if (id == NO_GOLD_SHOP_POPUP)
            ShopPopup();
        else if (id == NO_GOLD_GO_SHOP && SceneManager.HasScene(SHOP_SCENE))
            SceneManager.LoadScene(SHOP_SCENE);
        else if (id == NO_GOLD_GO_SHOP)
            Debug.LogWarning($"{SHOP_SCENE}: scene not available");
    }

    public void ShopPopup()
    {
        if (Template(ref _shopPopupUI, SHOP_POPUP_UI) is { } template)
            Popup(Instantiate(template));
    }

    // Hides the top popup without an answer to its receiver; false when none is shown.
    public bool Back()
    {
        for (int i = _popupList.Count - 1; i >= 0; i--)
        {
            var ui = _popupList[i];
            if (IsLive(ui) && ui.activeInHierarchy)
            {
                ui.SetActive(false);
                return true;
            }
        }
        return false;
    }

    // A popup hidden in this frame still counts until the next frame's sweep.
    public int GetCount() => _popupList.Count;

    // Whether `ui` is the popup shown above all others.
    public bool IsTop(GameObject ui)
    {
        for (int i = _popupList.Count - 1; i >= 0; i--)
            if (IsLive(_popupList[i]) && _popupList[i].activeInHierarchy)
                return ReferenceEquals(_popupList[i], ui);
        return false;
    }

    void LoadTemplates()
    {
        if (_templatesLoaded)
            return;
        _templatesLoaded = true;
        var resources = ResourceManager.Get();
        _buyUI = resources.Load(BUY_UI) as GameObject;
        _noGoldUI = resources.Load(NO_GOLD_UI) as GameObject;
        _okUI = resources.Load(OK_UI) as GameObject;
        _okcancelUI = resources.Load(OKCANCEL_UI) as GameObject;
        _shopPopupUI = resources.Load(SHOP_POPUP_UI) as GameObject;
    }

    // A popup asked for in the frame the manager was made comes before its Start: load now.
    GameObject? Template(ref GameObject? template, string path)
    {
        LoadTemplates();
        if (template is null)
            Debug.LogError($"{path}: popup template not found");
        return template;
    }

    static string SoundOf(string msg) => REFUSALS.Contains(msg) ? UIWidgets.ERROR_SOUND : UIWidgets.POPUP_SOUND;

    OkCancelUI? Show(GameObject? template, string sound, int id, string title, string msg, UICallback? callback, int? price = null)
    {
        if (template is null)
            return null;
        var copy = Instantiate(template);
        var ui = copy.GetComponentInChildren<OkCancelUI>(includeInactive: true);
        if (ui is null)
        {
            Debug.LogError($"{template.name}: popup template has no OkCancelUI");
            Destroy(copy);
            return null;
        }
        ui.Initialize(id, title, msg, callback);
        if (price is int p)
            ui.SetPrice(p);
        Popup(copy, sound);
        return ui;
    }

    // Drops popups whose objects are gone and destroys the ones that were hidden.
    void Sweep()
    {
        _popupList.RemoveAll(ui =>
        {
            if (!IsLive(ui))
                return true;
            if (ui.activeInHierarchy)
                return false;
            Destroy(ui);
            return true;
        });
    }
}
