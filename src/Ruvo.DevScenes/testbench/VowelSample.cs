using Ruvo.Engine;
using Ruvo.Game.Characters.Face;
using Ruvo.Vrm.Expressions;

namespace Ruvo.DevScenes.TestBench;

// Opens the mouth in the five vowel shapes one after another, forever: a quick look at the
// mouth of a model on the test benches.
public sealed class VowelSample : Behaviour
{
    const float SHAPE_SEC = 0.45f;

    public VrmExpressionController[] expressions = [];
    float _time;

    void Update()
    {
        _time += Time.deltaTime;
        int current = (int)(_time / SHAPE_SEC) % LipSync.Vowels.Length;
        float phase = _time % SHAPE_SEC / SHAPE_SEC;
        float weight = MathF.Sin(phase * MathF.PI);
        foreach (var e in expressions)
        {
            if (!IsLive(e))
                continue;
            for (int v = 0; v < LipSync.Vowels.Length; v++)
                e.SetWeight(LipSync.Vowels[v], v == current ? weight : 0f);
        }
    }
}
