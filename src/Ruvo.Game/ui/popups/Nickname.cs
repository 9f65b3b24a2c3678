using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Ui.Popups;

// The panel on which the player names the heroine: two or more Hangul letters, nothing else.
// It hides itself once the name is stored; Enter does what its OK button does.
public sealed class Nickname : Behaviour
{
    public const int MIN_LENGTH = 2;
    public const int MAX_LENGTH = 8;
    const int SORT_ORDER = 900;

    public string _name = "";
    public InputField? _input;

    void Update()
    {
        // A notice shown over the panel has the keyboard until it is answered.
        if (PopupManager.Get().GetCount() > 0)
            return;
        // The panel asks for nothing else, so the keyboard always types into the name.
        if (_input is not null && !_input.isFocused)
            _input.ActivateInputField();
        if (!Input.GetKeyUp(KeyCode.Return) && !Input.GetKeyUp(KeyCode.KeypadEnter))
            return;
        if (_input is not null)
            OnClickName(_input);
        OnClickOK();
    }

    public void OnClickName(InputField input)
    {
        Debug.Log("name : " + input.text);
        _name = input.text;
    }

    public void OnClickOK()
    {
        if (_name.Length < MIN_LENGTH)
        {
            PopupManager.Get().OKPopup(-1, "alert", "no_nickname", null);
            return;
        }
        if (!CheckKorean(_name))
        {
            PopupManager.Get().OKPopup(-1, "alert", "no_korean", null);
            return;
        }
        UserManager.Get().SetName(_name);
        gameObject.SetActive(false);
        Input.ResetInputAxes();
    }

    // A precomposed syllable (가 to 힣) or a compatibility jamo (ㄱ to ㆎ).
    public static bool IsKorean(char ch) => ch is >= '\uAC00' and <= '\uD7A3' or >= '\u3131' and <= '\u318E';

    public static bool CheckKorean(string s)
    {
        foreach (char ch in s)
            if (!IsKorean(ch))
                return false;
        return true;
    }

    // The name panel on a canvas of its own, above the screen and below every popup.
    public static Nickname Create(Transform? parent = null)
    {
        var (root, panel, title) = UIPanels.Popup("NicknamePanel", new Vector2(600, 380), sortingOrder: SORT_ORDER, parent: parent);
        UIPanels.Localize(title, "ui_nickname_title");
        var nickname = root.AddComponent<Nickname>();
        UIPanels.StringText(Rect(panel, "Hint", new Vector2(0, -92), new Vector2(520, 30), Top),
            "ui_nickname_rule", 19, UIPalette.SoftInk, TextAnchor.MiddleCenter);

        var fieldRect = Rect(panel, "NameField", new Vector2(0, -136), new Vector2(420, 64), Top);
        var fieldImage = Image(fieldRect, UIPalette.Lavender, UIPanels.PanelSprite);
        var text = Label(Stretch(fieldRect, "Text", 24, 0, 24, 0), "", 28, UIPalette.Ink, TextAnchor.MiddleCenter);
        var placeholder = UIPanels.StringText(Stretch(fieldRect, "Placeholder", 24, 0, 24, 0), "ui_nickname_placeholder", 26, UIPalette.SoftInk.WithAlpha(0.6f), TextAnchor.MiddleCenter);
        var field = fieldRect.gameObject.AddComponent<InputField>();
        field.targetGraphic = fieldImage;
        field.textComponent = text;
        field.placeholder = placeholder;
        field.characterLimit = MAX_LENGTH;
        field.allowLeadingSpace = false;
        field.caretColor = UIPalette.Pink;
        field.onEndEdit.AddListener(nickname, (n, _) => n.OnClickName(n._input!));
        nickname._input = field;
        UIPanels.StringText(Rect(panel, "LayoutHint", new Vector2(0, -212), new Vector2(520, 26), Top),
            "ui_nickname_keyboard", 16, UIPalette.SoftInk.WithAlpha(0.85f), TextAnchor.MiddleCenter);

        UIPanels.Localize(UIPanels.PillButton(panel, "OkButton", new Vector2(0, 34), 220, UIPalette.Pink, Color.white,
            b => b.onClick.AddListener(nickname, n => n.OnClickOK())), "ui_ok");
        return nickname;
    }
}
