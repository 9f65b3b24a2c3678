/*
 * Evaluate runs the frame: it loads the defaults into _values, lets each layer in order sample
 * into the A and B buffers and blend onto _values, then applies all targets at the end. The sample
 * buffers are shared by the layers and not cleared between them; a slot counts as sampled only if
 * its stamp equals the current _stamp. The buffers take their size from the bindings at
 * construction, so new bindings need a new mixer.
 */
using System.Numerics;

namespace Ruvo.Engine;

// Turns what the layers play into property values and writes them. Each frame starts from the
// bound values; a layer samples its state (and, in a transition, the destination, blending by
// the transition's weight) and overrides the layers below by its weight. A property one of the
// blended states leaves alone takes the value from below for that state.
internal sealed class AnimatorMixer
{
    readonly AnimatorBindings _bindings;
    readonly float[] _values;
    readonly float[] _sampleA, _sampleB;
    readonly int[] _stampA, _stampB;
    /// <summary>
    /// Raised before each layer samples, so the zeros in fresh stamp arrays never match and older
    /// samples expire without clearing.
    /// </summary>
    int _stamp;

    public AnimatorMixer(AnimatorBindings bindings)
    {
        _bindings = bindings;
        int n = bindings.slotCount;
        _values = new float[n];
        _sampleA = new float[n];
        _sampleB = new float[n];
        _stampA = new int[n];
        _stampB = new int[n];
    }

    public AnimatorBindings bindings => _bindings;

    public void Evaluate(AnimatorStateMachine machine)
    {
        int n = _values.Length;
        Array.Copy(_bindings.defaults, _values, n);
        var layers = machine.layers;
        for (int li = 0; li < layers.Count; li++)
        {
            var layer = layers[li];
            // The layer's arrays are indexed by slot, so they must match this mixer's slot count
            // before anything below touches them.
            if (layer.lastOutput.Length != n)
                layer.Rebound(n);
            float weight = li == 0 ? 1f : Math.Clamp(layer.weight, 0f, 1f);
            if (layer.current.state is null || weight <= 0f)
            {
                // A skipped layer drives nothing this frame, so flags from an earlier frame must
                // not remain.
                Array.Clear(layer.lastDriven);
                continue;
            }
            _stamp++;
            if (layer.inTransition && layer.fromSnapshot)
            {
                // The saved pose stands in for the current state as side A; 0 marks a slot as not
                // driven, as _stamp is at least 1 here.
                Array.Copy(layer.snapshot, _sampleA, n);
                for (int s = 0; s < n; s++)
                    _stampA[s] = layer.snapshotDriven[s] ? _stamp : 0;
            }
            else
                Sample(layer.current, _sampleA, _stampA);
            if (layer.inTransition)
                Sample(layer.next, _sampleB, _stampB);
            Blend(layer, layer.transitionWeight, weight);
        }
        var targets = _bindings.targets;
        for (int t = 0; t < targets.Count; t++)
            targets[t].Apply(_values, t * 4);
    }

    void Sample(in StatePlayback p, float[] values, int[] stamps)
    {
        // With no state, clip or binding no stamp is set, so every property falls back to the
        // value below.
        if (p.state?.clip is { } clip && _bindings.Find(clip) is { } binding)
            binding.Sample(p.clipTime, p.mirror, values, stamps, _stamp);
    }

    void Blend(LayerPlayback layer, float w, float layerWeight)
    {
        var targets = _bindings.targets;
        var output = layer.lastOutput;
        var driven = layer.lastDriven;
        for (int t = 0; t < targets.Count; t++)
        {
            int s = t * 4;
            var target = targets[t];
            if (target.isRotation)
            {
                // A rotation is blended as a whole: if even one of its four channels was not
                // sampled, that side counts as not driving it.
                bool hasA = Stamped(_stampA, s, 4), hasB = w > 0f && Stamped(_stampB, s, 4);
                driven[s] = driven[s + 1] = driven[s + 2] = driven[s + 3] = hasA || hasB;
                if (!hasA && !hasB)
                    continue;
                var below = Read(_values, s);
                var a = hasA ? Read(_sampleA, s) : below;
                var q = w <= 0f ? a : Quaternion.Slerp(a, hasB ? Read(_sampleB, s) : below, w);
                // Stored before the layer's weight is applied, so lastOutput holds the layer's own
                // result and not the mix with those below.
                Write(output, s, q);
                Write(_values, s, layerWeight >= 1f ? q : Quaternion.Slerp(below, q, layerWeight));
                continue;
            }
            for (int c = 0; c < 4; c++)
            {
                int i = s + c;
                bool hasA = _stampA[i] == _stamp, hasB = w > 0f && _stampB[i] == _stamp;
                driven[i] = hasA || hasB;
                if (!hasA && !hasB)
                    continue;
                float below = _values[i];
                float a = hasA ? _sampleA[i] : below;
                // With below 2, A 4, B 8 and w 0.25, v is 5, and a layer weight of 0.5 gives 3.5.
                // If B leaves the property alone, v is 4 + (2 - 4) * 0.25 = 3.5 and the result
                // 2.75.
                float v = w <= 0f ? a : a + ((hasB ? _sampleB[i] : below) - a) * w;
                output[i] = v;
                _values[i] = below + (v - below) * layerWeight;
            }
        }
    }

    bool Stamped(int[] stamps, int s, int count)
    {
        for (int c = 0; c < count; c++)
            if (stamps[s + c] != _stamp)
                return false;
        return true;
    }

    static Quaternion Read(float[] v, int s) => new(v[s], v[s + 1], v[s + 2], v[s + 3]);

    static void Write(float[] v, int s, Quaternion q)
    {
        v[s] = q.X;
        v[s + 1] = q.Y;
        v[s + 2] = q.Z;
        v[s + 3] = q.W;
    }
}
