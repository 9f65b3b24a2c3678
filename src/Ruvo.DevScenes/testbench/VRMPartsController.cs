/*
 * Keeps all animators below its object in the same pose and swaps the dress of the body changer. A
 * click sets the Next or Back flag on every animator; Update then watches the one named "Face" and
 * clears the flag everywhere once its state has changed. Start collects the animators a single
 * time, so the dresses, the face and the shared controller must be in place before it runs.
 */
using Ruvo.Engine;
using Ruvo.Game.Characters.Outfit;
using Ruvo.Vrm.Expressions;

namespace Ruvo.DevScenes.TestBench;

// The dress test bench: the same poses on every animator of a dressed model, paged with "Next"
// and "Back", and a switch between two dresses of its body changer.
public sealed class VRMPartsController : Behaviour
{
    public const string BIG_DRESS = "Body_Big Dress";
    public const string MEDIUM_DRESS = "Body_Medium Dress";
    const string FACE = "Face";

    public Animator[] animators_inAllParts = [];
    public Animator? animatorForCheck;
    public AnimatorStateInfo currentState;
    public AnimatorStateInfo previousState;
    public VRMPartsChanger? partsChanger_Body;

    void Start()
    {
        // Inactive children are included, so the hidden dress gets the controller too.
        animators_inAllParts = GetComponentsInChildren<Animator>(includeInactive: true);
        var shared = VRMController.instance.sharedController;
        foreach (var animator in animators_inAllParts)
            animator.runtimeAnimatorController = shared;
        animatorForCheck = Array.Find(animators_inAllParts, a => a.name == FACE);
        if (animatorForCheck is null)
            return;
        var face = animatorForCheck.gameObject;
        face.AddComponent<VowelSample>().expressions = GetComponentsInChildren<VrmExpressionController>(includeInactive: true);
        currentState = previousState = animatorForCheck.GetCurrentAnimatorStateInfo(0);
    }

    void Update()
    {
        if (!IsLive(animatorForCheck))
            return;
        // Next is looked at first and the method returns at the first flag that is set, so with
        // both set only Next is handled in this frame.
        foreach (var next in new[] { true, false })
        {
            if (!animatorForCheck!.GetBool(next ? BenchController.NEXT : BenchController.BACK))
                continue;
            currentState = animatorForCheck.GetCurrentAnimatorStateInfo(0);
            if (currentState.shortNameHash != previousState.shortNameHash)
            {
                // Each pose has a transition onward while the flag is set: with clips A, B and C,
                // a flag still set on B would carry the model on to C.
                ChangeAnimation(next, false);
                previousState = currentState;
            }
            return;
        }
    }

    public void OnClickNext() => ChangeAnimation(true, true);

    public void OnClickBack() => ChangeAnimation(false, true);

    public void OnClickChangeDress() => ChangeDress();

    public void ChangeAnimation(bool next, bool on)
    {
        foreach (var animator in animators_inAllParts)
            if (IsLive(animator))
                animator.SetBool(next ? BenchController.NEXT : BenchController.BACK, on);
    }

    public void ChangeDress()
    {
        if (partsChanger_Body is not null)
        {
            if (partsChanger_Body.CurrentActivatedParts is null)
                partsChanger_Body.Init();
            // Any name other than the big dress, and also no active parts after Init, leads to the
            // big dress.
            partsChanger_Body.ChangeParts(partsChanger_Body.CurrentActivatedParts?.name == BIG_DRESS ? MEDIUM_DRESS : BIG_DRESS);
        }
        // The trigger goes to the face and both dresses alike, so they return to the first clip
        // together.
        ResetAllAnimators();
    }

    public void ResetAllAnimators()
    {
        foreach (var animator in animators_inAllParts)
            if (IsLive(animator))
                animator.SetTrigger(BenchController.RESET);
    }
}
