using Ruvo.Engine;

namespace Ruvo.Game.Ui;

// Hides its object once a one-shot animation has played out; screens also poll IsFinished().
public sealed class AnimationFinishToDeactivate : Behaviour
{
    public const string IDLE_STATE = "idle";

    public Animator? _ani;
    public bool _directDeactivate = true;

    void Update()
    {
        if (_directDeactivate && IsFinished())
            gameObject.SetActive(false);
    }

    // Done when the first layer rests in "idle" or its state has played through once. With no
    // animator there is nothing to wait for, so a waiting screen is never held forever.
    public bool IsFinished()
    {
        if (!IsLive(_ani))
            return true;
        var state = _ani!.GetCurrentAnimatorStateInfo(0);
        return state.IsName(IDLE_STATE) || state.normalizedTime >= 1f;
    }
}
