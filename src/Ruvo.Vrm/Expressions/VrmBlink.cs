/*
 * Drives the avatar's blink expression with a small state machine. Each Update adds the frame time
 * to the phase's clock, works out the weight for the current phase and passes it to the controller
 * given to Setup. A phase changes at most once per frame, and Next restarts the clock at zero.
 */
using Ruvo.Engine;

namespace Ruvo.Vrm.Expressions;

// Automatic blinking: after a random wait of a few seconds the eyes close quickly, stay shut a
// moment and open again. Switching it off (enabled = false) opens the eyes.
public sealed class VrmBlink : Behaviour
{
    public float minInterval = 1.5f;
    public float maxInterval = 5f;
    public float closeSeconds = 0.06f;
    public float closedSeconds = 0.04f;
    public float openSeconds = 0.1f;

    VrmExpressionController? _expressions;
    Phase _phase;
    float _time;
    /// <summary>
    /// Length of the current wait in seconds, drawn anew on enabling and after each blink.
    /// </summary>
    float _wait;

    enum Phase { Waiting, Closing, Closed, Opening }

    // The blink weight set this frame, 0 open .. 1 shut.
    public float weight { get; private set; }

    /// <summary>
    /// Starts over with a full wait, so a blink cut short by disabling is not resumed.
    /// </summary>
    void OnEnable()
    {
        _phase = Phase.Waiting;
        _time = 0f;
        _wait = GameRandom.Range(minInterval, maxInterval);
    }

    /// <summary>
    /// Update no longer runs once disabled, so the weight is cleared here or the eyes would stay
    /// partly shut.
    /// </summary>
    void OnDisable()
    {
        weight = 0f;
        _expressions?.SetWeight(VrmExpressionPreset.Blink, 0f);
    }

    void Update()
    {
        _time += Time.deltaTime;
        switch (_phase)
        {
            case Phase.Waiting:
                weight = 0f;
                if (_time >= _wait)
                    Next(Phase.Closing);
                break;
            case Phase.Closing:
                // Rises linearly: 0.03 s into a 0.06 s closing gives 0.5. The cap holds it at 1
                // when a long frame overshoots.
                weight = Math.Min(1f, _time / closeSeconds);
                if (_time >= closeSeconds)
                    Next(Phase.Closed);
                break;
            case Phase.Closed:
                weight = 1f;
                if (_time >= closedSeconds)
                    Next(Phase.Opening);
                break;
            case Phase.Opening:
                weight = Math.Max(0f, 1f - _time / openSeconds);
                if (_time >= openSeconds)
                {
                    Next(Phase.Waiting);
                    _wait = GameRandom.Range(minInterval, maxInterval);
                }
                break;
        }
        _expressions?.SetWeight(VrmExpressionPreset.Blink, weight);
    }

    internal void Setup(VrmExpressionController expressions) => _expressions = expressions;

    void Next(Phase phase)
    {
        _phase = phase;
        _time = 0f;
    }
}
