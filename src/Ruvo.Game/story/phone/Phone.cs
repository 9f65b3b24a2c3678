using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.Phone;

// The chat on the player's phone: six rows, top to bottom. Once they are full, each new
// message moves the others up a row and the oldest leaves the screen.
public sealed class Phone : Behaviour
{
    public const int ROW_COUNT = 6;
    public const string LEFT_TEMPLATE = "UI/Child/sms_left";
    public const string RIGHT_TEMPLATE = "UI/Child/sms_right";

    public Text _target = null!;
    public GameObject[] _msgUI = new GameObject[ROW_COUNT];
    public string _targetName = "";
    public string _name = "";
    public int _currentLine;

    public void SetTarget(string target, string name)
    {
        _targetName = target;
        _name = name;
        _target.text = StringManager.Get().GetString(name);
    }

    public void Reset()
    {
        _currentLine = 0;
        foreach (var row in _msgUI)
            if (row.transform.childCount > 0)
                DestroyNow(row.transform.GetChild(0).gameObject);
    }

    // Only the other side's bubbles arrive; the player's own are sent in silence.
    public void AddTargetMessage(string str)
    {
        AddMessage(LEFT_TEMPLATE)?.SetData(_targetName, _name, str);
        UIWidgets.PlaySound(UIWidgets.MESSAGE_SOUND);
    }

    public void AddMyMessage(string str) => AddMessage(RIGHT_TEMPLATE)?.SetText(str);

    PhoneMessage? AddMessage(string template)
    {
        if (ResourceManager.Get().Load(template) is not GameObject prefab)
        {
            Debug.LogError(template + ": bubble template missing");
            return null;
        }
        if (_currentLine >= ROW_COUNT)
            ScrollUp();
        var bubble = Instantiate(prefab, _msgUI[_currentLine].transform);
        bubble.transform.localPosition = Vector3.Zero;
        bubble.transform.localScale = Vector3.One;
        _currentLine++;
        return bubble.GetComponent<PhoneMessage>();
    }

    // The top bubble goes; every other bubble moves one row up; the last row is free again.
    void ScrollUp()
    {
        if (_msgUI[0].transform.childCount > 0)
            DestroyNow(_msgUI[0].transform.GetChild(0).gameObject);
        for (int row = 1; row < ROW_COUNT; row++)
        {
            if (_msgUI[row].transform.childCount == 0)
                continue;
            var bubble = _msgUI[row].transform.GetChild(0);
            bubble.SetParent(_msgUI[row - 1].transform, worldPositionStays: false);
            bubble.localPosition = Vector3.Zero;
        }
        _currentLine = ROW_COUNT - 1;
    }

    // Destroying takes effect at the end of the frame; the row must be free now.
    static void DestroyNow(GameObject bubble)
    {
        bubble.transform.SetParent(null);
        Destroy(bubble);
    }
}
