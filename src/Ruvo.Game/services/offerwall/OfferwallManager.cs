/*
 * Turns the balance of the charging station's currency service into gold. Initialize subscribes
 * and connects, and a successful connect creates a placement and requests its content.
 * ShowOfferwall raises the loading overlay and opens the panel; when the player closes it,
 * OnContentDismissed asks for the balance, OnCurrencyBalance spends all of it, and
 * OnSpendCurrencySuccess has OfferwallResult credit the gold. The service raises its events inside
 * the calls made to it, so fields that a handler reads must be set before the call. Paths that end
 * without a credit go through OfferwallResult(0), which only hides the overlay.
 */
using System.Globalization;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Ui.Loading;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Services.Offerwall;

// The currency offerwall, which reads, spends and credits its balance as gold; here it talks to
// the free charging station's currency service (CurrencyOfferwall).
public sealed class OfferwallManager : Singleton<OfferwallManager>
{
    public const string SDK_KEY_SETTING = "offerwall_sdk_key";
    public const string PLACEMENT_SETTING = "offerwall_placement";
    public const string OVERLAY_TEXT = "offerwall_loading";
    const int OVERLAY_SECONDS = 10;

    // Only these scenes can show the gold arriving; elsewhere the balance waits on the service.
    static readonly string[] CreditScenes = { "ShopScene", "MainScene" };

    string _sdkKeyAndroid = "";
    string _placementName = "";
    /// <summary>
    /// The balance last reported, kept from OnCurrencyBalance until the spend is confirmed.
    /// </summary>
    public int _offerwallCurrency;
    public OfferwallPlacement? _placementOfferwall;
    bool _subscribed;

    internal readonly CurrencyOfferwall service = new();

    void Start() => DontDestroyOnLoad(gameObject);

    public void Initialize()
    {
        if (service.IsConnected())
            return;
        _sdkKeyAndroid = GameSettings.Get(SDK_KEY_SETTING, "ruvo-local-station");
        _placementName = GameSettings.Get(PLACEMENT_SETTING, "DefaultOfferwall");
        // A call after a failed connect tries again without answering every callback twice.
        if (!_subscribed)
            Subscribe();
        // Must follow Subscribe and the reading of _placementName: OnConnectSuccess runs before
        // this call returns and uses that name. An empty key leads to OnConnectFailure and leaves
        // the service unconnected, so Initialize can be called again.
        service.Connect(_sdkKeyAndroid);
    }

    void Subscribe()
    {
        _subscribed = true;
        service.OnConnectSuccess += OnConnectSuccess;
        service.OnConnectFailure += OnConnectFailure;
        service.OnPlacementRequestSuccess += OnPlacementRequestSuccess;
        service.OnPlacementRequestFailure += OnPlacementRequestFailure;
        service.OnContentDismissed += OnContentDismissed;
        service.OnCurrencyBalance += OnCurrencyBalance;
        service.OnCurrencyBalanceFailure += OnCurrencyBalanceFailure;
        service.OnSpendCurrencySuccess += OnSpendCurrencySuccess;
        service.OnSpendCurrencyFailure += OnSpendCurrencyFailure;
    }

    public void ShowOfferwall()
    {
        var loading = LoadingSystem.Get();
        loading.SetActive(true);
        loading.SetDescription(StringManager.Get().GetString(OVERLAY_TEXT));
        loading.SetAutoDeactive(OVERLAY_SECONDS);
        if (service.IsConnected())
            ShowPlacement();
        else
            OfferwallResult(0);
    }

    public void ShowPlacement()
    {
        if (_placementOfferwall is null)
        {
            OfferwallResult(0);
            return;
        }
        if (_placementOfferwall.IsContentReady())
        {
            // Uses up the content; the placement is not ready again until OnContentDismissed
            // requests it anew.
            _placementOfferwall.ShowContent();
            return;
        }
        // Content that was not ready is only requested here, not shown. If the request succeeds,
        // the next call of ShowPlacement opens the panel.
        _placementOfferwall.RequestContent();
        OfferwallResult(0);
    }

    /// <summary>
    /// Starts the whole chain from balance to gold. Called later in a credit scene, it also
    /// collects a balance that was kept back elsewhere.
    /// </summary>
    public void OfferwallBalanceCheck()
    {
        if (service.IsConnected())
            service.GetCurrencyBalance();
    }

    public void OfferwallResult(int balance)
    {
        if (balance > 0 && InCreditScene())
        {
            var user = UserManager.Get();
            // The sum is made as a long and capped: 2147483600 gold plus 100 gives 2147483647,
            // where int arithmetic would wrap to a negative amount.
            user.SetGold((int)Math.Min((long)user.GetGold() + balance, int.MaxValue));
            var text = StringManager.Get().GetString("free_charge").Replace("[a]", balance.ToString(CultureInfo.InvariantCulture));
            PopupManager.Get().OKPopup(0, "alert", text, null);
        }
        LoadingSystem.Get().SetActive(false);
    }

    static bool InCreditScene() => CreditScenes.Contains(SceneManager.GetActiveScene().name);

    void OnConnectSuccess()
    {
        _placementOfferwall = service.CreatePlacement(_placementName);
        // With an empty placement name this request fails, but the placement stays assigned, so
        // ShowPlacement asks again instead of stopping at its null test.
        _placementOfferwall.RequestContent();
    }

    void OnConnectFailure(string error) => Debug.LogError("offerwall connect failed: " + error);

    void OnPlacementRequestSuccess(OfferwallPlacement placement)
    {
        LoadingSystem.Get().SetActive(false);
        _placementOfferwall = placement;
    }

    void OnPlacementRequestFailure(OfferwallPlacement placement, string error)
    {
        Debug.Log($"offerwall placement {placement.name}: {error}");
        OfferwallResult(0);
    }

    void OnContentDismissed(OfferwallPlacement placement)
    {
        // Spending and crediting are finished when this returns; only then is the content for the
        // next showing requested.
        OfferwallBalanceCheck();
        placement.RequestContent();
    }

    void OnCurrencyBalance(string currencyName, int balance)
    {
        // Stored before SpendCurrency, whose success event arrives during that call and carries
        // only what is left, 0 after a full spend.
        _offerwallCurrency = balance;
        if (balance <= 0)
        {
            OfferwallResult(0);
            return;
        }
        // Spent only where it can be credited: a balance spent in another scene would be lost.
        if (!InCreditScene())
        {
            Debug.Log($"offerwall balance {balance} {currencyName} kept for the shop or the hub");
            OfferwallResult(0);
            return;
        }
        service.SpendCurrency(balance);
    }

    void OnCurrencyBalanceFailure(string error)
    {
        Debug.Log("offerwall balance failed: " + error);
        OfferwallResult(0);
    }

    // The amount credited is the balance read before the spend.
    void OnSpendCurrencySuccess(string currencyName, int balance) => OfferwallResult(_offerwallCurrency);

    /// <summary>
    /// Reached when the wallet refuses the amount or cannot save; it then keeps its balance, so no
    /// gold is credited and a later check can try again.
    /// </summary>
    void OnSpendCurrencyFailure(string error)
    {
        Debug.Log("offerwall spend failed: " + error);
        OfferwallResult(0);
    }
}
