using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.Phone;

// The chat on the player's phone: up to six rows, top to bottom, each as tall as its message.
// Once they are full, or the next message would run past the screen's foot, each new message
// moves the others up a row and the oldest leaves the screen.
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
        Arrange();
        UIWidgets.PlaySound(UIWidgets.MESSAGE_SOUND);
    }

    public void AddMyMessage(string str)
    {
        AddMessage(RIGHT_TEMPLATE)?.SetText(str);
        Arrange();
    }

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

    // Stacks the rows to their messages' heights; while they reach past the screen's foot the
    // oldest scrolls out.
    void Arrange()
    {
        while (StackedHeight() > PhoneLayout.CHAT_HEIGHT && _currentLine > 1)
            ScrollUp();
        float top = PhoneLayout.FIRST_ROW;
        foreach (var row in _msgUI)
        {
            var rect = (RectTransform)row.transform;
            float height = HeightOf(row) ?? PhoneLayout.ROW_HEIGHT;
            rect.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, height);
            rect.anchoredPosition = new Vector2(rect.anchoredPosition.X, top - height / 2);
            top -= height + PhoneLayout.ROW_GAP;
        }
    }

    float StackedHeight()
    {
        float total = 0;
        foreach (var row in _msgUI)
            if (HeightOf(row) is { } height)
                total += height + PhoneLayout.ROW_GAP;
        return total;
    }

    static float? HeightOf(GameObject row) =>
        row.transform.childCount > 0 && row.transform.GetChild(0).GetComponent<PhoneMessage>() is { } message ? message.Height : null;

    // The top bubble goes; every other bubble moves one row up; the row after the last is free.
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
        _currentLine--;
    }

    // Destroying takes effect at the end of the frame; the row must be free now.
    static void DestroyNow(GameObject bubble)
    {
        bubble.transform.SetParent(null);
        Destroy(bubble);
    }
}
