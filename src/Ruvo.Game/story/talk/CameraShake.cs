using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Game.Story;

// Shakes the camera while `shake` seconds remain, then puts it back where it rested.
public sealed class CameraShake : Behaviour
{
    public Transform? camTransform;
    public float shake;
    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1.0f;
    public Vector3 originalPos;

    void Awake() => camTransform ??= transform;

    void OnEnable() => originalPos = camTransform!.localPosition;

    void Update()
    {
        if (shake > 0)
        {
            camTransform!.localPosition = originalPos + GameRandom.insideUnitSphere * shakeAmount;
            shake -= Time.deltaTime * decreaseFactor;
        }
        else
        {
            shake = 0f;
            camTransform!.localPosition = originalPos;
        }
    }
}
