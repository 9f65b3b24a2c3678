using Ruvo.Engine;

namespace Ruvo.DevScenes.TestBench;

// Steps the model of the test bench to its next pose every few seconds.
public sealed class IdleSwitcher : Behaviour
{
    const float SWITCH_SEC = 4f;

    public Animator? animator;
    float _time;

    void Update()
    {
        if (!IsLive(animator))
            return;
        _time += Time.deltaTime;
        // The flag is held for one frame, enough for one transition.
        bool next = _time >= SWITCH_SEC;
        if (next)
            _time = 0f;
        animator!.SetBool(BenchController.NEXT, next);
    }
}
