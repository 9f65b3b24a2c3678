using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo.Game.Screens.Dress;

// The dress room's tabbed list. Cells are copied from the template as a tab needs them and kept,
// so a tab change reuses them and hides the surplus.
public sealed class DressList : Behaviour
{
    public const float CELL_SPACING = 260f;
    public const float FIRST_CELL_Y = -140f;
    public const float CONTENT_MARGIN = 20f;

    public ScrollRect _scrollRect = null!;
    public RectTransform _scroll = null!;
    public GameObject _cell = null!;
    public DressLockInfo _lockInfo = null!;
    public GameObject[] _tabOn = new GameObject[(int)DRESS_TAB.COUNT];
    public GameObject[] _tabOff = new GameObject[(int)DRESS_TAB.COUNT];
    public DRESS_TAB _currentTab = DRESS_TAB.SET;
    public List<DressCell> _cellList = new();
    // Set by the layout: the line shown over a tab with nothing to list.
    public GameObject? _empty;

    // Opens on the set tab the first time, and on the tab last seen after that, drawn afresh:
    // clothes may have been given in the meantime. A try-on note belongs to a preview, which
    // closing the room undid.
    void OnEnable()
    {
        _lockInfo.gameObject.SetActive(false);
        ChangeTab(_currentTab);
    }

    public void ChangeTab(DRESS_TAB tab)
    {
        _currentTab = tab;
        DressCell._listUI = this;
        DressBuy._listUI = this;
        foreach (var cell in _cellList)
            cell.gameObject.SetActive(false);

        int shown = 0;
        foreach (var entry in Entries(tab))
        {
            if (!IsListed(entry))
                continue;
            if (shown == _cellList.Count)
                _cellList.Add(Instantiate(_cell, _scroll).GetComponent<DressCell>()!);
            var cell = _cellList[shown];
            cell.gameObject.SetActive(true);
            cell.transform.localPosition = new Vector3(0, -CELL_SPACING * shown + FIRST_CELL_Y, 0);
            cell.transform.localScale = _scroll.localScale;
            cell.SetData(entry);
            cell._lockInfo = _lockInfo;
            shown++;
        }
        _scroll.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, CELL_SPACING * shown + CONTENT_MARGIN);
        _empty?.SetActive(shown == 0);

        for (int i = 0; i < (int)DRESS_TAB.COUNT; i++)
        {
            _tabOn[i].SetActive(i == (int)tab);
            _tabOff[i].SetActive(i != (int)tab);
        }
    }

    // A tab of its own: what was tried on in the last one comes off, and its note with it.
    public void OnClickTab(int index)
    {
        _lockInfo.gameObject.SetActive(false);
        UserManager.Get().ResetPlayerObject();
        ChangeTab((DRESS_TAB)index);
        _scrollRect.StopMovement();
        _scrollRect.verticalNormalizedPosition = 1f;
    }

    public void Refresh() => ChangeTab(_currentTab);

    // Marks the entry being tried on.
    public void Select(DressCell selected)
    {
        foreach (var cell in _cellList)
            cell.SetSelected(ReferenceEquals(cell, selected));
    }

    static IReadOnlyList<DressRoomData> Entries(DRESS_TAB tab)
    {
        if (DataManager.Get().GetDressRoomData(tab) is { } entries)
            return entries;
        Debug.LogWarning("dress_room has no tab " + tab);
        return [];
    }

    // A hidden entry is listed once all it stands for is owned. An entry naming no item of the
    // item table could be paid for and give nothing, so it is never listed.
    static bool IsListed(DressRoomData entry)
    {
        var user = UserManager.Get();
        if (entry._itemList.Count == 0 && DataManager.Get().GetItem(entry._name) is null)
        {
            Debug.LogWarning("dress_room entry without item : " + entry._name);
            return false;
        }
        return !entry._hidden || DressCell.ItemsOf(entry).All(user.CheckItem);
    }
}
