using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Offerwall;

// The points offerwall's message receiver: the service addresses its answers to the object of
// this component by name, and the receiver raises them as events on the main thread.
public sealed class PointsWallReceiver : Behaviour
{
    public event Action? OnWallClosed;
    public event Action<int, string>? OnUserPointsSuccess;
    public event Action<string, int, int, string>? OnPurchaseSuccess;

    void Awake() => DontDestroyOnLoad(gameObject);

    public void WallClosed() => OnWallClosed?.Invoke();

    public void UserPoints(int point, string unit) => OnUserPointsSuccess?.Invoke(point, unit);

    public void UserPointsError(int code) => Debug.Log($"points wall: balance not read (code {code})");

    public void PurchaseSuccess(string itemId, int purchaseCount, int remainPoint, string unit) =>
        OnPurchaseSuccess?.Invoke(itemId, purchaseCount, remainPoint, unit);

    public void NotEnoughPoints(string itemId, int count) => Debug.Log($"points wall: not enough points for item {itemId}, count {count}");

    public void PurchaseError(string itemId, int count, int code) => Debug.Log($"points wall: item {itemId}, count {count} not bought (code {code})");
}
