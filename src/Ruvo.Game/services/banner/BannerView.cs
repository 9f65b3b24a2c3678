using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Services.Banner;

// The house banner service's banner: a strip along the bottom of the screen, over every scene and
// under the popups, that rotates through the house ads. It reports what happens through the events
// of a banner service; a house ad never leaves the game, so there is no leaving-the-app event.
public sealed class BannerView : Behaviour
{
    public const float HEIGHT = 84;
    public const float ROTATE_SECONDS = 8;
    // Above the screens' own layers (0 to 60), under every panel and popup (200 and up), so a
    // panel's dimmer covers the banner too.
    const int SORTING_ORDER = 100;
    // The scenes whose layouts keep the bottom strip free; over the others (the story's dialogue
    // box, the friends' date button) the banner would hide text and take their touches.
    static readonly string[] ROOMY_SCENES = { "MainScene", "ShopScene" };

    static string _appId = "";

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action? OnAdClosed;

    public string adUnitId = "";
    public BannerRequest? lastRequest;
    public bool isLoaded;
    public int adIndex;
    RectTransform _card = null!;
    GameObject _strip = null!;
    float _shownSeconds;

    public static void Initialize(string appId) => _appId = appId;

    // A hidden banner for `adUnitId`, which appears once an ad is loaded into it.
    public static BannerView Create(string adUnitId)
    {
        var canvas = Canvas("BannerView", SORTING_ORDER);
        var root = (RectTransform)canvas.transform;
        var strip = Rect(root, "Strip", Vector2.Zero, new Vector2(0, HEIGHT), Bottom);
        strip.anchorMin = Vector2.Zero;
        strip.anchorMax = new Vector2(1, 0);
        var view = canvas.gameObject.AddComponent<BannerView>();
        view.adUnitId = adUnitId;
        var button = strip.gameObject.AddComponent<Button>();
        button.targetGraphic = Image(strip, Color.Hex("#fffaf2"));
        button.onClick.AddListener(view, v => v.OnClickAd());
        view._card = Stretch(strip, "Ad", 0, 0, 0, 0);
        view._strip = strip.gameObject;
        canvas.gameObject.SetActive(false);
        return view;
    }

    void Awake() => DontDestroyOnLoad(gameObject);

    public void LoadAd(BannerRequest request)
    {
        lastRequest = request;
        if (_appId.Length == 0 || adUnitId.Length == 0)
        {
            OnAdFailedToLoad?.Invoke(_appId.Length == 0 ? "banner service not initialised" : "no banner unit id");
            return;
        }
        isLoaded = true;
        ShowAd(0);
        Show();
        OnAdLoaded?.Invoke();
    }

    public void Show()
    {
        if (isLoaded)
            gameObject.SetActive(true);
    }

    public void Hide() => gameObject.SetActive(false);

    public HouseAd CurrentAd => HouseAds.All[adIndex];

    void Update()
    {
        bool roomy = ROOMY_SCENES.Contains(SceneManager.GetActiveScene().name);
        if (_strip.activeSelf != roomy)
            _strip.SetActive(roomy);
        _shownSeconds += Time.deltaTime;
        if (_shownSeconds >= ROTATE_SECONDS)
            ShowAd(adIndex + 1);
    }

    void ShowAd(int index)
    {
        adIndex = index % HouseAds.All.Length;
        _shownSeconds = 0;
        for (int i = _card.childCount - 1; i >= 0; i--)
            Destroy(_card.GetChild(i).gameObject);
        HouseAds.Draw(_card, CurrentAd);
    }

    // House ads lead nowhere outside the game: a touch opens and closes the ad at once.
    void OnClickAd()
    {
        OnAdOpening?.Invoke();
        OnAdClosed?.Invoke();
    }
}
