using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Offerwall;

// The local points offerwall: the free charging station with a points balance of its own. It
// sells one item, the one that turns points into gold, and answers through the receiver object
// named at start-up.
public static class PointsOfferwall
{
    public const string STATE_FILE = "pointswall_station.dat";
    public const string ITEM_ID_SETTING = "points_wall_item_id";
    public const string DEFAULT_ITEM_ID = "1001";
    // The wall's unit, as the service reports it.
    public static string Unit => StringManager.Get().GetString("offerwall_points");

    public const int ERROR_NOT_STARTED = 1;
    public const int ERROR_UNKNOWN_ITEM = 2;
    public const int ERROR_SAVE_FAILED = 3;

    static ChargeWallet? _wallet;
    static string _receiverName = "";

    public static string userId { get; private set; } = "";

    public static ChargeWallet? wallet => _wallet;

    public static void Init(bool testMode, string userId, string receiverName)
    {
        PointsOfferwall.userId = userId;
        _receiverName = receiverName;
        _wallet = ChargeWallet.Load(STATE_FILE, StringManager.Get().GetString("ui_points_wall"), Unit);
        if (testMode)
            Debug.Log("points offerwall in test mode");
    }

    // The demographic arguments only matter to the offers of a real service.
    public static void Open(string userData, int age, int sex)
    {
        if (_wallet is null)
            return;
        ChargeStation.Open(_wallet, () => Receiver()?.WallClosed());
    }

    public static void GetUserPoints()
    {
        if (_wallet is null)
            Receiver()?.UserPointsError(ERROR_NOT_STARTED);
        else
            Receiver()?.UserPoints(_wallet.balance, Unit);
    }

    public static void BuyItem(string itemId, int count)
    {
        var receiver = Receiver();
        if (_wallet is null)
            receiver?.PurchaseError(itemId, count, ERROR_NOT_STARTED);
        else if (itemId != GameSettings.Get(ITEM_ID_SETTING, DEFAULT_ITEM_ID))
            receiver?.PurchaseError(itemId, count, ERROR_UNKNOWN_ITEM);
        else if (count <= 0 || count > _wallet.balance)
            receiver?.NotEnoughPoints(itemId, count);
        else if (!_wallet.Spend(count))
            receiver?.PurchaseError(itemId, count, ERROR_SAVE_FAILED);
        else
            receiver?.PurchaseSuccess(itemId, count, _wallet.balance, Unit);
    }

    static PointsWallReceiver? Receiver() =>
        Ruvo.Engine.EngineObject.FindObjectsOfType<PointsWallReceiver>(includeInactive: true)
            .FirstOrDefault(r => r.IsAlive && r.gameObject.name == _receiverName);
}
