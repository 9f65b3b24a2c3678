using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Services.Social;

// The in-game feed's topic menu: pick a topic, then send it as a post.
public sealed class SNSMenu : Behaviour
{
    public GameObject _commentUI = null!;
    public GameObject _bg = null!;
    public int _index;
    // The topic buttons' faces, to mark the chosen one.
    public Image[] _topics = [];

    static readonly Color Chosen = UIPalette.Heart;
    static readonly Color Other = UIPalette.Lavender;

    public void OnClickMenu(int index)
    {
        _index = index;
        for (int i = 0; i < _topics.Length; i++)
            _topics[i].color = i == index ? Chosen : Other;
    }

    public void OnClickSend()
    {
        _commentUI.SetActive(true);
        _commentUI.GetComponent<SNSComment>()!.SetIndex(_index);
        gameObject.SetActive(false);
    }

    public void OnClickCancel()
    {
        _commentUI.SetActive(false);
        _bg.SetActive(false);
        gameObject.SetActive(false);
    }
}
