using System.Numerics;

namespace Ruvo.Engine.UI;

// Turns the pointer into UI events each frame: what it is over, presses, clicks, drags and the
// wheel, sent to the handler interfaces of the objects hit. Also holds the selected object
// (the focused input field) and feeds it every frame. One per scene; the last enabled is
// `current`, and only that one processes input.
public sealed class EventSystem : Behaviour
{
    static EventSystem? s_current;

    PointerProcessor _pointer;
    UIRaycaster _raycaster = new();
    BaseEventData _selectionData;
    GameObject? _selected;
    bool _selecting;

    // How far (reference pixels) a press must move before it becomes a drag and no longer clicks.
    public int pixelDragThreshold = 10;

    public EventSystem()
    {
        _pointer = new PointerProcessor(this);
        _selectionData = new BaseEventData(this);
    }

    public static EventSystem? current
    {
        get => s_current is { IsAlive: true } es && es.enabled ? es : null;
        set => s_current = value;
    }

    public GameObject? currentSelectedGameObject => _selected is { IsAlive: true } ? _selected : null;

    // The state of the pointer as of this frame's processing.
    public PointerEventData pointerEventData => _pointer.data;

    // Whether the pointer is over any raycast target of the UI.
    public bool IsPointerOverGameObject() => _pointer.data.pointerCurrentRaycast.isValid;

    // Every UI graphic at a pointer-space position, topmost first.
    public void RaycastAll(Vector2 position, List<RaycastResult> results) => _raycaster.RaycastAll(position, results);

    internal RaycastResult RaycastTop(Vector2 position) => _raycaster.RaycastTop(position);

    public void SetSelectedGameObject(GameObject? selected)
    {
        // A deselect handler that selects something else must not recurse.
        if (_selecting || selected == currentSelectedGameObject)
            return;
        _selecting = true;
        try
        {
            var old = currentSelectedGameObject;
            _selected = null;
            ExecuteEvents.Execute(old, UIEventKind.Deselect, _selectionData);
            _selected = selected;
            ExecuteEvents.Execute(selected, UIEventKind.Select, _selectionData);
        }
        finally
        {
            _selecting = false;
        }
    }

    void OnEnable() => s_current = this;

    void OnDisable()
    {
        _pointer.Cancel();
        if (s_current == this)
            s_current = null;
    }

    void Update()
    {
        if (current == this)
            Process();
    }

    internal void Process()
    {
        _pointer.Process();
        var selected = currentSelectedGameObject;
        if (selected is null)
            return;
        if (!selected.activeInHierarchy)
            SetSelectedGameObject(null);
        else
            ExecuteEvents.Execute(selected, UIEventKind.UpdateSelected, _selectionData);
    }

    protected internal override void OnCloned()
    {
        _pointer = new PointerProcessor(this);
        _raycaster = new UIRaycaster();
        _selectionData = new BaseEventData(this);
        _selected = null;
    }
}
