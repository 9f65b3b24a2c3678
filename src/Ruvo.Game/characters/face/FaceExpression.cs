/*
 * Drives one expression clip at a time on a VRM face. SetFaceExpression zeroes the current clip,
 * maps the new name through ClipFor and starts a coroutine that raises the weight to 1 frame by
 * frame; an inactive component gets full weight at once. SetWeight acts on whatever
 * currentBlendShapeKey holds, so the old clip must be cleared before the key changes.
 */
using System.Collections;
using Ruvo.Engine;
using Ruvo.Game.Characters.Models;
using Ruvo.Vrm.Expressions;

namespace Ruvo.Game.Characters.Face;

// Fades in the expression clip of a face name; the clip shown before goes to 0 at once.
public sealed class FaceExpression : Behaviour
{
    /// <summary>
    /// Weight gained per second when there is no model manager. At 60 frames a second one step adds
    /// 1.67, so the fade ends on its first step.
    /// </summary>
    const float DEFAULT_VELOCITY = 100f;

    public VrmExpressionController? blendShapeProxy;
    Coroutine? _changeFace;
    public string currentBlendShapeKey = "";

    void Awake() => blendShapeProxy ??= GetComponent<VrmExpressionController>();

    void OnDisable()
    {
        StopCoroutine(_changeFace);
        _changeFace = null;
        // Must precede emptying the key, since SetWeight ignores an empty one and the clip would
        // stay on the face.
        SetWeight(0f);
        currentBlendShapeKey = "";
    }

    // The names are matched exactly; anything else shows no clip.
    public static string ClipFor(string expression) => expression switch
    {
        "ang" or "angry" => "Angry",
        "sh" or "shock" => "Surprised",
        "sm" or "smile" => "Joy",
        "sorrow" or "sad" => "Sorrow",
        "fun" => "Fun",
        "sleep" => "Sleep",
        "extra" => "Extra",
        _ => "",
    };

    public void SetFaceExpression(string expression)
    {
        SetWeight(0f);
        StopCoroutine(_changeFace);
        _changeFace = null;
        currentBlendShapeKey = ClipFor(expression);
        if (isActiveAndEnabled)
            _changeFace = StartCoroutine(ChangeFaceBlendShape());
        else
            SetWeight(1f);
    }

    public IEnumerator ChangeFaceBlendShape()
    {
        float velocity = VRMModelManager.instance?.VelocityFaceExpressionChange ?? DEFAULT_VELOCITY;
        float value = 0f;
        SetWeight(0f);
        yield return null;
        while (true)
        {
            value += velocity * Time.deltaTime;
            if (value > 1f)
            {
                SetWeight(1f);
                _changeFace = null;
                yield break;
            }
            SetWeight(value);
            yield return null;
        }
    }

    void SetWeight(float weight)
    {
        if (currentBlendShapeKey.Length > 0 && IsLive(blendShapeProxy))
            blendShapeProxy!.SetWeight(currentBlendShapeKey, weight);
    }
}
