using System.Globalization;
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.Choice;

// The "가온 +10" that floats up from a chosen answer and goes away after three seconds: whose
// love moved, and by how much.
public sealed class LoveAddEffect : Behaviour
{
    public const float LIFETIME = 3f;
    const float RISE = 90f;

    public float _time;
    public GameObject _obj = null!;
    public Text _value = null!;
    CanvasGroup? _group;
    Vector3 _start;
    bool _placed;

    void Start()
    {
        _time = LIFETIME;
        UIWidgets.PlaySound(UIWidgets.LOVE_SOUND);
        _group = _obj.GetComponent<CanvasGroup>();
    }

    void Update()
    {
        if (!_placed)
        {
            _start = _obj.transform.localPosition;
            _placed = true;
        }
        _time -= Time.deltaTime;
        if (_time <= 0f)
        {
            Destroy(gameObject);
            return;
        }
        float age = LIFETIME - _time;
        // Rises quickly, then drifts; fades over the last second.
        float rise = RISE * (1f - MathF.Pow(1f - Math.Min(age / LIFETIME, 1f), 3f));
        _obj.transform.localPosition = _start + new Vector3(0, rise, 0);
        if (_group is not null)
            _group.alpha = Math.Clamp(_time, 0f, 1f);
    }

    // A loss shows its own minus sign rather than "+-5".
    public void SetValue(string target, int v)
    {
        var amount = (v >= 0 ? "+" : "") + v.ToString(CultureInfo.InvariantCulture);
        _value.text = target.Length > 0 ? StringManager.Get().GetString("cha_" + target) + " " + amount : amount;
    }
}
