using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Offerwall;

// The local currency offerwall: the free charging station with a balance of its own, which the
// game reads and spends. It answers through the events an offerwall service raises.
public sealed class CurrencyOfferwall
{
    public const string STATE_FILE = "offerwall_station.dat";
    // The name of the wall's currency, as the service reports it.
    public static string CurrencyName => StringManager.Get().GetString("offerwall_cash");

    ChargeWallet? _wallet;

    public event Action? OnConnectSuccess;
    public event Action<string>? OnConnectFailure;
    public event Action<OfferwallPlacement>? OnPlacementRequestSuccess;
    public event Action<OfferwallPlacement, string>? OnPlacementRequestFailure;
    public event Action<OfferwallPlacement>? OnContentShown;
    public event Action<OfferwallPlacement>? OnContentDismissed;
    public event Action<string, int>? OnCurrencyBalance;
    public event Action<string>? OnCurrencyBalanceFailure;
    public event Action<string, int>? OnSpendCurrencySuccess;
    public event Action<string>? OnSpendCurrencyFailure;

    public ChargeWallet wallet => _wallet ??= ChargeWallet.Load(STATE_FILE, StringManager.Get().GetString("ui_offerwall"), CurrencyName);

    public bool IsConnected() => _wallet is not null;

    // The key names the app on a real service; the local one only needs there to be one.
    public void Connect(string sdkKey)
    {
        if (sdkKey.Length == 0)
        {
            OnConnectFailure?.Invoke("no SDK key");
            return;
        }
        _ = wallet;
        OnConnectSuccess?.Invoke();
    }

    public OfferwallPlacement CreatePlacement(string name) => new(this, name);

    public void GetCurrencyBalance()
    {
        if (IsConnected())
            OnCurrencyBalance?.Invoke(CurrencyName, wallet.balance);
        else
            OnCurrencyBalanceFailure?.Invoke("not connected");
    }

    public void SpendCurrency(int amount)
    {
        if (IsConnected() && wallet.Spend(amount))
            OnSpendCurrencySuccess?.Invoke(CurrencyName, wallet.balance);
        else
            OnSpendCurrencyFailure?.Invoke(IsConnected() ? "cannot spend " + amount : "not connected");
    }

    internal void RaisePlacementRequestSuccess(OfferwallPlacement placement) => OnPlacementRequestSuccess?.Invoke(placement);

    internal void RaisePlacementRequestFailure(OfferwallPlacement placement, string error) => OnPlacementRequestFailure?.Invoke(placement, error);

    internal void ShowStation(OfferwallPlacement placement)
    {
        ChargeStation.Open(wallet, () => OnContentDismissed?.Invoke(placement));
        OnContentShown?.Invoke(placement);
    }
}
