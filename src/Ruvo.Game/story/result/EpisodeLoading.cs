using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.Result;

// The cover that opens an episode with its title and subtitle; a touch takes it away once its
// animation has come to rest.
public sealed class EpisodeLoading : Behaviour
{
    public const string IDLE_STATE = "idle";

    public Text _title = null!;
    public Text _num = null!;
    public Animator _ani = null!;
    int _shownFrame = -1;

    // Filled each time it is shown: a retry or an ending may have loaded another episode.
    void OnEnable()
    {
        var name = EpisodeManager.Get().GetName();
        var strings = StringManager.Get();
        _num.text = strings.GetString(name);
        _title.text = strings.GetString(name + "_sub");
        _shownFrame = Time.frameCount;
    }

    void Update()
    {
        if (Time.frameCount == _shownFrame || !AtRest() || !StoryInput.Advanced())
            return;
        gameObject.SetActive(false);
    }

    bool AtRest()
    {
        var state = _ani.GetCurrentAnimatorStateInfo(0);
        return state.IsName(IDLE_STATE) || state.normalizedTime >= 1f;
    }
}
