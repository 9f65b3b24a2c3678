namespace Ruvo.Game.Services.Offerwall;

// A placement of the currency offerwall: its content is the charging station's panel, ready
// once requested and used up by one showing.
public sealed class OfferwallPlacement
{
    readonly CurrencyOfferwall _service;
    bool _contentReady;

    public readonly string name;

    internal OfferwallPlacement(CurrencyOfferwall service, string name)
    {
        _service = service;
        this.name = name;
    }

    public bool IsContentReady() => _contentReady;

    public void RequestContent()
    {
        _contentReady = _service.IsConnected() && name.Length > 0;
        if (_contentReady)
            _service.RaisePlacementRequestSuccess(this);
        else
            _service.RaisePlacementRequestFailure(this, name.Length == 0 ? "no placement name" : "not connected");
    }

    public void ShowContent()
    {
        if (!_contentReady)
            return;
        _contentReady = false;
        _service.ShowStation(this);
    }
}
