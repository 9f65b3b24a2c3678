using System.Collections;
using Ruvo.Engine;
using Ruvo.Game.Characters.Models;
using Ruvo.Vrm.Expressions;

namespace Ruvo.Game.Characters.Face;

// Opens and closes the mouth in random vowel shapes while a line is shown: two shapes per
// character of the line, each opening, holding a moment and closing again.
public sealed class LipSync : Behaviour
{
    const float DEFAULT_VELOCITY = 100f;
    const float DEFAULT_DELAY = 10f;

    public static readonly VrmExpressionPreset[] Vowels =
    {
        VrmExpressionPreset.Aa, VrmExpressionPreset.Ih, VrmExpressionPreset.Ou, VrmExpressionPreset.Ee, VrmExpressionPreset.Oh,
    };

    public VrmExpressionController? blendShapes;
    Coroutine? _routine;
    public VrmExpressionPreset currentLipPreset = VrmExpressionPreset.Aa;

    void Awake() => blendShapes ??= GetComponent<VrmExpressionController>();

    void OnDisable() => StopMouth();

    public void StartLipSync(int count)
    {
        StopMouth();
        if (isActiveAndEnabled)
            _routine = StartCoroutine(Routine(count * 2));
    }

    // One routine for the whole line, its waits counted in frames, so that a talking
    // character allocates nothing per vowel.
    public IEnumerator Routine(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var manager = VRMModelManager.instance;
            float velocity = manager?.VelocityLipSync ?? DEFAULT_VELOCITY;
            float delay = manager?.DelayLipSync ?? DEFAULT_DELAY;
            var preset = Vowels[GameRandom.Range(0, Vowels.Length)];

            currentLipPreset = preset;
            float value = 0f;
            SetWeight(preset, 0f);
            yield return null;
            while ((value += velocity * Time.deltaTime) <= 1f)
            {
                SetWeight(preset, value);
                yield return null;
            }
            SetWeight(preset, 1f);
            // Held open as a wait of that many seconds would: until the game time passes it.
            float openUntil = Time.time + delay * Time.deltaTime;
            do
                yield return null;
            while (Time.time < openUntil);
            SetWeight(preset, 1f);
            yield return null;
            value = 1f;
            while ((value -= velocity * Time.deltaTime) >= 0f)
            {
                SetWeight(preset, value);
                yield return null;
            }
            SetWeight(preset, 0f);
        }
        _routine = null;
    }

    // Stops a running mouth and closes the shape it had open.
    void StopMouth()
    {
        if (_routine is null)
            return;
        StopCoroutine(_routine);
        _routine = null;
        SetWeight(currentLipPreset, 0f);
    }

    void SetWeight(VrmExpressionPreset preset, float weight)
    {
        if (IsLive(blendShapes))
            blendShapes!.SetWeight(preset, weight);
    }
}
