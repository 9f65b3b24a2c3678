namespace Ruvo.Engine.UI;

// A one-line text box. A press focuses it and a press elsewhere ends the edit; typed text
// arrives through Input.inputString, with Backspace to delete, Enter to finish and Escape to
// cancel. In Korean mode (the default, switched with Right Alt) Latin letters compose Hangul
// on the two-set layout and the syllable being composed is underlined; text from the
// system's input method is taken as is. Needs an event system to receive the keyboard.
public class InputField : Selectable, ISelectHandler, IDeselectHandler, IUpdateSelectedHandler
{
    const float RepeatDelay = 0.5f;
    const float RepeatInterval = 0.05f;

    string _committed = "";
    string _composition = "";
    string _text = "";
    string _originalText = "";
    bool _focused;
    bool _canceled;
    float _caretStart;
    float _nextRepeat;
    HangulInput _hangul = new();
    // A key that was down when the field took focus (the Space that moved the story on to it)
    // types nothing, neither in that frame nor while it stays held.
    int _focusFrame = -1;
    readonly HashSet<KeyCode> _heldAtFocus = new();

    public Text? textComponent;
    // Shown while the field is empty.
    public Graphic? placeholder;
    // 0: no limit. Counts UTF-16 characters, the syllable being composed included.
    public int characterLimit;
    public bool readOnly;
    public bool koreanLayout = true;
    // A name has no blank in front of it.
    public bool allowLeadingSpace = true;
    public bool restoreOriginalTextOnEscape = true;
    // Blinks per second; 0 keeps the caret on.
    public float caretBlinkRate = 0.85f;
    public float caretWidth = 2f;
    public Color caretColor = new(50 / 255f, 50 / 255f, 50 / 255f);
    public UIEvent<string> onValueChanged = new();
    // The final text, when the field loses focus (Enter, Escape, a press elsewhere).
    public UIEvent<string> onEndEdit = new();

    // What the field shows: committed text and the syllable being composed.
    public string text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    public bool isFocused => _focused;

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    public void ToggleKoreanLayout()
    {
        CommitComposition();
        koreanLayout = !koreanLayout;
    }

    // Focuses the field (through the event system, which then feeds it the keyboard).
    public void ActivateInputField()
    {
        if (EventSystem.current is { } es)
            es.SetSelectedGameObject(gameObject);
        else
            Activate();
    }

    public void DeactivateInputField()
    {
        if (!_focused)
            return;
        CommitComposition();
        _focused = false;
        if (_canceled && restoreOriginalTextOnEscape)
            SetText(_originalText, notify: true);
        _canceled = false;
        UpdateLabel();
        onEndEdit.Invoke(_text);
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        if (IsInteractable())
            Activate();
    }

    public virtual void OnDeselect(BaseEventData eventData) => DeactivateInputField();

    public virtual void OnUpdateSelected(BaseEventData eventData)
    {
        if (!_focused)
            return;
        if (Input.GetKeyDown(KeyCode.RightAlt))
            ToggleKoreanLayout();
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            _canceled = true;
            EndEdit();
            return;
        }
        if (!readOnly)
        {
            bool changed = false;
            var typed = KeysFromBeforeFocus() ? "" : Input.inputString;
            for (int i = 0; i < typed.Length; i++)
                changed |= Type(typed[i]);
            if (BackspaceDue())
                changed |= Backspace();
            if (changed)
            {
                _caretStart = Time.unscaledTime;
                Refresh(notify: true);
            }
        }
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter))
        {
            EndEdit();
            return;
        }
        UpdateLabel();
    }

    void Activate()
    {
        if (_focused)
            return;
        _focused = true;
        _canceled = false;
        _originalText = _text;
        _caretStart = Time.unscaledTime;
        _focusFrame = Time.frameCount;
        Input.GetHeldKeys(_heldAtFocus);
        _heldAtFocus.RemoveWhere(IsModifier);
        UpdateLabel();
    }

    bool KeysFromBeforeFocus()
    {
        if (Time.frameCount == _focusFrame)
            return true;
        _heldAtFocus.RemoveWhere(key => !Input.GetKey(key));
        return _heldAtFocus.Count > 0;
    }

    // Shift or Alt held while the field is pressed still types with the next key.
    static bool IsModifier(KeyCode key) => key is >= KeyCode.LeftShift and <= KeyCode.RightAlt;

    // Leaves the field through the event system when it holds the selection.
    void EndEdit()
    {
        if (EventSystem.current is { } es && es.currentSelectedGameObject == gameObject)
            es.SetSelectedGameObject(null);
        else
            DeactivateInputField();
    }

    bool Type(char c)
    {
        if (char.IsControl(c))
            return false;
        if (!allowLeadingSpace && c == ' ' && _committed.Length == 0 && !_hangul.IsComposing)
            return false;
        if (!koreanLayout)
        {
            // The layout may have been switched by hand in the middle of a syllable.
            if (_hangul.IsComposing)
                _committed += _hangul.Flush();
            if (AtLimit(_committed.Length + 1))
                return false;
            _committed += c;
            return true;
        }
        string before = _hangul.Composition;
        string committed = _hangul.Feed(c);
        int length = _committed.Length + committed.Length + _hangul.Composition.Length;
        // In a full field a consonant after a final one starts the next syllable in the
        // player's mind; taken as a double final it would change the last letter instead.
        if (AtLimit(length) || (characterLimit > 0 && length == characterLimit && HangulInput.TookSecondFinal(before, _hangul.Composition)))
        {
            _hangul.UndoFeed();
            return false;
        }
        _committed += committed;
        return true;
    }

    bool AtLimit(int length) => characterLimit > 0 && length > characterLimit;

    bool Backspace()
    {
        if (_hangul.Backspace())
            return true;
        if (_committed.Length == 0)
            return false;
        int cut = _committed.Length >= 2 && char.IsLowSurrogate(_committed[^1]) ? 2 : 1;
        _committed = _committed[..^cut];
        return true;
    }

    // Held Backspace repeats after a pause.
    bool BackspaceDue()
    {
        float now = Time.unscaledTime;
        if (Input.GetKeyDown(KeyCode.Backspace))
        {
            _nextRepeat = now + RepeatDelay;
            return true;
        }
        if (Input.GetKey(KeyCode.Backspace) && now >= _nextRepeat)
        {
            _nextRepeat = now + RepeatInterval;
            return true;
        }
        return false;
    }

    void CommitComposition()
    {
        if (!_hangul.IsComposing)
            return;
        _committed += _hangul.Flush();
        Refresh(notify: false);
    }

    void SetText(string? value, bool notify)
    {
        value ??= "";
        if (characterLimit > 0 && value.Length > characterLimit)
            value = value[..characterLimit];
        _hangul.Flush();
        _committed = value;
        Refresh(notify);
    }

    void Refresh(bool notify)
    {
        _composition = _hangul.Composition;
        string shown = _composition.Length == 0 ? _committed : _committed + _composition;
        bool changed = shown != _text;
        _text = shown;
        UpdateLabel();
        if (changed && notify)
            onValueChanged.Invoke(_text);
    }

    void UpdateLabel()
    {
        if (textComponent is not null)
        {
            // The field shows what was typed, tags and all.
            textComponent.supportRichText = false;
            textComponent.text = _text;
            textComponent._overlay = new TextEditOverlay
            {
                active = _focused,
                caretVisible = _focused && CaretOn(),
                markedGlyphs = _composition.Length > 0 ? 1 : 0,
                caretColor = caretColor,
                caretWidth = caretWidth,
            };
        }
        if (placeholder is not null)
            placeholder.enabled = _text.Length == 0;
    }

    bool CaretOn() => caretBlinkRate <= 0 || (Time.unscaledTime - _caretStart) * caretBlinkRate % 1f < 0.5f;

    // Hidden while editing: the edit ends, as if focus moved away.
    protected override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    // A copy starts unfocused with the text shown, and composes on its own.
    protected internal override void OnCloned()
    {
        base.OnCloned();
        _hangul = new HangulInput();
        _committed = _text;
        _composition = "";
        _focused = false;
        _canceled = false;
        UpdateLabel();
    }
}
