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

    public void UserPointsError(int code) => Debug.Log($"포인트 조회 실패 (코드 {code})");

    public void PurchaseSuccess(string itemId, int purchaseCount, int remainPoint, string unit) =>
        OnPurchaseSuccess?.Invoke(itemId, purchaseCount, remainPoint, unit);

    public void NotEnoughPoints(string itemId, int count) => Debug.Log($"포인트 부족: 아이템 {itemId}, 수량 {count}");

    public void PurchaseError(string itemId, int count, int code) => Debug.Log($"아이템 구매 실패: 아이템 {itemId}, 수량 {count} (코드 {code})");
}
