using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.Talk;

// Shakes the camera while `shake` seconds remain, then puts it back where it rested.
public sealed class CameraShake : Behaviour
{
    public Transform? camTransform;
    public float shake;
    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1.0f;
    public Vector3 originalPos;
    bool _shaking;

    void Awake() => camTransform ??= transform;

    void OnEnable() => originalPos = camTransform!.localPosition;

    void Update()
    {
        if (shake > 0)
        {
            // One sound per quake, however long it lasts.
            if (!_shaking)
                UIWidgets.PlaySound(UIWidgets.SHAKE_SOUND);
            _shaking = true;
            camTransform!.localPosition = originalPos + GameRandom.insideUnitSphere * shakeAmount;
            shake -= Time.deltaTime * decreaseFactor;
        }
        else
        {
            shake = 0f;
            _shaking = false;
            camTransform!.localPosition = originalPos;
        }
    }
}
