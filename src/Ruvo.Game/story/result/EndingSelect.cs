using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story.Result;

// The ending choice: pick the friend whose ending to see; only a friend at full love can be
// submitted, and the ending then plays at once in the same scene.
public sealed class EndingSelect : Behaviour
{
    public EndingSelectCell[] _cell = new EndingSelectCell[UserManager.FRIEND_COUNT];
    public GameObject _routeA = null!;
    public GameObject _routeB = null!;
    public GameObject _routeC = null!;
    readonly string?[] _ending = new string?[UserManager.FRIEND_COUNT];

    // The friend chosen, or -1.
    public int SelectedIndex { get; private set; } = -1;

    // Drawn each time it opens: love may have changed since the last ending choice.
    void OnEnable()
    {
        SelectedIndex = -1;
        for (int index = 0; index < _cell.Length; index++)
            _cell[index].SetData(index);
    }

    // The ending episode per friend index; a friend without one cannot be submitted.
    public void SetEndings(IReadOnlyList<string?> endings)
    {
        for (int i = 0; i < _ending.Length; i++)
            _ending[i] = i < endings.Count ? endings[i] : null;
    }

    public string? EndingOf(int index) => _ending[index];

    public void SetType(string type)
    {
        _routeA.SetActive(type == "a");
        _routeB.SetActive(type == "b");
        _routeC.SetActive(type == "c");
    }

    public void OnClickSelect(int index)
    {
        SelectedIndex = index;
        for (int i = 0; i < _cell.Length; i++)
            _cell[i].Select(i == index);
    }

    public void OnClickSubmit()
    {
        var user = UserManager.Get();
        if (SelectedIndex < 0)
        {
            PopupManager.Get().OKPopup(-1, "alert", "no_select", null);
            return;
        }
        if (user.GetLove(SelectedIndex) < UserManager.VALUE_CAP)
        {
            PopupManager.Get().OKPopup(-1, "alert", "no_love", null);
            return;
        }
        // A friend the script gave no ending here cannot be chosen: storing an empty ending
        // would skip the story's end and advance it all the same.
        if (string.IsNullOrEmpty(_ending[SelectedIndex]))
        {
            Debug.LogWarning("ending_select: no ending for " + DataManager.Get().GetFriendID(SelectedIndex));
            PopupManager.Get().OKPopup(-1, "alert", "no_select", null);
            return;
        }
        user.NextEpisode();
        user.SetEnding(_ending[SelectedIndex]!);
        user.FinishEpisode();
        if (!EpisodeManager.Get().LoadEpisode("episode_end", user.GetEnding(), false))
        {
            EpisodeManager.Get().ReturnToHub();
            return;
        }
        EpisodeScene.Reset();
    }

    public void OnClickCancel()
    {
        UserManager.Get().LoadStory();
        EpisodeManager.Get().ReturnToHub();
    }
}
