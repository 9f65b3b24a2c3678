using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Vrm.Expressions;

namespace Ruvo.DevScenes.TestBench;

// The model test bench: one button loads a copy of a model with a vowel loop, blinking and the
// bench's animator controller, which then pages through the poses by itself.
public sealed class VRMController : Singleton<VRMController>
{
    public VowelSample? m_lipSync;
    public VrmBlink? m_blink;
    public Animator? animator;
    public GameObject? vrm_model;
    public AnimatorController? sharedController;
    public GameObject? modelTemplate;

    public void OnClickLoad() => Load();

    public void Load()
    {
        if (IsLive(vrm_model) || modelTemplate is null)
            return;
        var copy = Instantiate(modelTemplate, transform);
        copy.SetActive(true);
        m_lipSync = copy.AddComponent<VowelSample>();
        m_lipSync.expressions = copy.GetComponentsInChildren<VrmExpressionController>();
        // The loaded model brings its own blinking.
        m_blink = copy.GetComponentInChildren<VrmBlink>();
        var pose = copy.GetComponentInChildren<IHumanoidPose>();
        if (pose is Component holder)
        {
            animator = holder.GetComponent<Animator>() ?? holder.gameObject.AddComponent<Animator>();
            animator.runtimeAnimatorController = sharedController;
            copy.AddComponent<IdleSwitcher>().animator = animator;
        }
        vrm_model = copy;
    }
}
