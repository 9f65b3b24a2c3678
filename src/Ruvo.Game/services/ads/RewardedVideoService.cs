using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Ads;

// The rewarded-video service, here our own: it plays the drink company's commercial. One
// placement; after initialising, and again after every show, its video is ready a moment later.
public sealed class RewardedVideoService : Behaviour
{
    static RewardedVideoService? _instance;

    readonly CommercialLoad _load = new();
    string _placementId = "";
    bool _ready;
    bool _showing;

    public static RewardedVideoService Get() => Managers.Get(ref _instance, Managers.Create<RewardedVideoService>);

    void Awake() => Managers.PersistUnlessDuplicate(this, _instance);

    // Every desktop can play the commercial.
    public static bool IsSupported() => true;

    // The game id is seven decimal digits; any other text leaves the service unusable.
    public void Initialize(string gameId, string placementId)
    {
        if (gameId.Length != 7 || !gameId.All(char.IsAsciiDigit))
        {
            Debug.LogWarning("rewarded video: the game id is not seven digits; no videos");
            return;
        }
        _placementId = placementId;
        _load.Start();
    }

    public bool IsReady(string placementId) => _ready && !_showing && placementId == _placementId;

    public void Show(string placementId, Action<SHOW_RESULT> onResult)
    {
        if (!IsReady(placementId))
        {
            onResult(SHOW_RESULT.FAILED);
            return;
        }
        _showing = true;
        _ready = false;
        Commercial.Play(CommercialBrand.Drink, finished =>
        {
            _showing = false;
            _load.Start();
            onResult(finished ? SHOW_RESULT.FINISHED : SHOW_RESULT.SKIPPED);
        });
    }

    void Update()
    {
        if (_load.Arrived())
            _ready = true;
    }
}
