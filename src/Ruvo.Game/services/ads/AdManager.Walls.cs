/*
 * Starts the banner and the offerwalls behind once-only flags, and turns points earned on the
 * points wall into gold. That exchange is a chain of callbacks on the receiver object: the wall
 * closes, the balance is asked for, a positive balance is spent on the gold item, and the finished
 * purchase credits the purse and shows a popup. Initialize_Offerwalls has to run before
 * ShowPointsWall, because it creates the receiver and reads the item id that the chain relies on.
 */
using System.Globalization;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Banner;
using Ruvo.Game.Services.Offerwall;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Services.Ads;

// The banner and the two offerwalls (here the house banner and the free charging stations of
// services/banner and services/offerwall). The points offerwall is driven from here through
// its receiver object.
public sealed partial class AdManager
{
    public const string RECEIVER_NAME_SETTING = "points_wall_receiver";
    const string DEFAULT_RECEIVER_NAME = "PointsWallReceiver";
    const int POINTS_WALL_AGE = 10;
    const int POINTS_WALL_SEX = 2;
    // Offerwall gold is credited only where the player can see it arrive.
    static readonly string[] CREDIT_SCENES = { "ShopScene", "MainScene" };

    static readonly string[] PointsWallPermissions =
    {
        ANDROID_PERMISSION_INTERNET, ANDROID_PERMISSION_READ_PHONE_STATE,
        ANDROID_PERMISSION_ACCESS_WIFI_STATE, ANDROID_PERMISSION_GET_ACCOUNTS,
    };

    bool _init_banner;
    bool _init_offerwalls;
    PointsWallReceiver? _pointsWallReceiver;
    string _pointsWallReceiverName = "";
    string _pointsWallItemId = "";

    public void Initialize_Banner()
    {
        if (_init_banner)
            return;
        _init_banner = true;
        BannerAdManager.instance.Initialize();
    }

    public void Hide_Banner()
    {
        if (!_init_banner)
            return;
        BannerAdManager.instance.Hide();
        // Clearing the flag lets a later Initialize_Banner start the banner again.
        _init_banner = false;
    }

    public void Initialize_Offerwalls()
    {
        if (_init_offerwalls)
            return;
        _init_offerwalls = true;
        Init_PointsWall();
        OfferwallManager.instance.Initialize();
    }

    public void ShowOfferwallAD() => OfferwallManager.instance.ShowOfferwall();

    void Init_PointsWall()
    {
        _pointsWallReceiverName = GameSettings.Get(RECEIVER_NAME_SETTING, DEFAULT_RECEIVER_NAME);
        _pointsWallItemId = GameSettings.Get(PointsOfferwall.ITEM_ID_SETTING, PointsOfferwall.DEFAULT_ITEM_ID);
        // Handlers are attached only to a newly made receiver; subscribing again on a live one
        // would run each step of the exchange twice.
        if (!IsLive(_pointsWallReceiver))
        {
            var receiver = new GameObject(_pointsWallReceiverName).AddComponent<PointsWallReceiver>();
            receiver.OnWallClosed += OnPointsWallClose;
            receiver.OnUserPointsSuccess += OnPointsWallPointSuccess;
            receiver.OnPurchaseSuccess += OnPointsWallPurchaseSuccess;
            _pointsWallReceiver = receiver;
        }
        // The service is given the receiver's name, not a reference, so the object is made first
        // under that name.
        PointsOfferwall.Init(false, UserID(), _pointsWallReceiverName);
    }

    // The player answers a permission request before tapping again.
    public void ShowPointsWall()
    {
        // Stops at the first missing permission. With two missing, two taps go to requests and the
        // third opens the wall.
        foreach (var permission in PointsWallPermissions)
            if (!Permission.HasUserAuthorizedPermission(permission))
            {
                Permission.RequestUserPermission(permission);
                return;
            }
        PointsOfferwall.Open(UserID(), POINTS_WALL_AGE, POINTS_WALL_SEX);
    }

    void OnPointsWallClose() => PointsOfferwall.GetUserPoints();

    // Elsewhere the points wait on the service for a later reading in the shop or the hub.
    void OnPointsWallPointSuccess(int point, string unit)
    {
        if (point <= 0 || !CREDIT_SCENES.Contains(SceneManager.GetActiveScene().name))
            return;
        // The whole balance goes in as the item count, so 250 points ask for 250 items.
        PointsOfferwall.BuyItem(_pointsWallItemId, point);
    }

    void OnPointsWallPurchaseSuccess(string itemId, int purchaseCount, int remainPoint, string unit)
    {
        // One gold per item bought: the credit follows the count the purchase reports, not the
        // balance read earlier.
        GoldCredit.Add(purchaseCount);
        var text = StringManager.Get().GetString("points_charge").Replace("[a]", purchaseCount.ToString(CultureInfo.InvariantCulture));
        PopupManager.Get().OKPopup(0, "alert", text, null);
    }

    static string UserID() => UserManager.Get().GetUserID().ToString(CultureInfo.InvariantCulture);
}
