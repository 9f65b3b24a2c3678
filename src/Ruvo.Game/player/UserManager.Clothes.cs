using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Player;

// Owned and worn clothes. Until the hub hands over the avatar, only the worn fields change.
public sealed partial class UserManager
{
    public const string DEFAULT_TOP_TYPE = "onepiece";
    public const string DEFAULT_PANTS_TYPE = "pants";
    const string HAIR_PARTS = "Hair";

    public IAvatarOutfit? PlayerVRM
    {
        set => playerVRM = value;
    }

    // The avatar, unless its object has been destroyed since it was handed over.
    IAvatarOutfit? Avatar => playerVRM is EngineObject { IsAlive: false } ? null : playerVRM;

    public bool CheckItem(string name) =>
        _hairList.Contains(name) || _topList.Contains(name) || _pantsList.Contains(name) || _accessoryList.Contains(name);

    public bool CheckMountedItem(string name) => name == _currentHair || name == _currentTop || name == _currentPants;

    public string GetCurrentHair() => _currentHair;
    public string GetCurrentTop() => _currentTop;
    public string GetCurrentPants() => _currentPants;

    // Adds an item of the item table to the list of its kind and its charm to the item charm.
    // Callers add only items not owned yet; an unknown name is ignored.
    public void AddItem(string name)
    {
        if (DataManager.Get().GetItem(name) is not { } item)
            return;
        int charm = GetSumCharm();
        ListOf(item._type).Add(name);
        _itemCharm += item._charm;
        // An accessory is on her from the moment she owns it.
        if (item._type == ITEM_TYPE.ACCESSORY)
            Dress(item._type, name);
        Changed(PlayerDocuments.Default);
        Raise(ItemsChanged);
        RaiseIfChanged(CharmChanged, charm, GetSumCharm());
    }

    List<string> ListOf(ITEM_TYPE type) => type switch
    {
        ITEM_TYPE.HAIR => _hairList,
        ITEM_TYPE.TOP => _topList,
        ITEM_TYPE.PANTS => _pantsList,
        _ => _accessoryList,
    };

    // Wears a hair, top or pants item (ownership is not checked); accessories are never worn.
    public void MountItem(string? name)
    {
        if (name is null || DataManager.Get().GetItem(name) is not { } item)
            return;
        ref string worn = ref _currentHair;
        switch (item._type)
        {
            case ITEM_TYPE.HAIR:
                break;
            case ITEM_TYPE.TOP:
                worn = ref _currentTop;
                break;
            case ITEM_TYPE.PANTS:
                worn = ref _currentPants;
                break;
            default:
                return;
        }
        if (worn != name)
        {
            worn = name;
            Changed(PlayerDocuments.Story);
            Raise(ItemsChanged);
        }
        Dress(item._type, name);
    }

    // Shows an item on the avatar without wearing it.
    public void PreviewItem(string? name)
    {
        if (name is not null && DataManager.Get().GetItem(name) is { } item)
            Dress(item._type, name);
    }

    // Puts the worn hair, top and pants on the avatar again, and the accessories she owns: an
    // accessory has no wearing of its own, owning one is wearing it.
    public void ResetPlayerObject()
    {
        if (Avatar is not { } avatar)
            return;
        Dress(ITEM_TYPE.HAIR, _currentHair);
        Dress(ITEM_TYPE.TOP, _currentTop);
        Dress(ITEM_TYPE.PANTS, _currentPants);
        foreach (var item in DataManager.Get().Items)
            if (item._type == ITEM_TYPE.ACCESSORY)
                avatar.ShowAccessory(item._name, _accessoryList.Contains(item._name));
    }

    void Dress(ITEM_TYPE type, string name)
    {
        if (Avatar is not { } avatar)
            return;
        switch (type)
        {
            case ITEM_TYPE.HAIR:
                avatar.ChangeParts(HAIR_PARTS, name);
                break;
            case ITEM_TYPE.TOP:
                avatar.ChangeTop(GetTypeOfTopOrPants(DRESS_TAB.TOP, name) ?? DEFAULT_TOP_TYPE, name);
                break;
            case ITEM_TYPE.PANTS:
                avatar.ChangePants(GetTypeOfTopOrPants(DRESS_TAB.PANTS, name) ?? DEFAULT_PANTS_TYPE, name);
                break;
            case ITEM_TYPE.ACCESSORY:
                avatar.ShowAccessory(name, true);
                break;
        }
    }

    // The garment kind of the first dress-room entry of that name; none when there is no entry
    // or the entry names no kind (an empty kind would pick no body variant).
    public string? GetTypeOfTopOrPants(DRESS_TAB dressRoomTab, string name)
    {
        var entries = DataManager.Get().GetDressRoomData((int)dressRoomTab);
        if (entries is null)
            return null;
        foreach (var entry in entries)
            if (entry._name == name)
                return string.IsNullOrEmpty(entry._type) ? null : entry._type;
        return null;
    }
}
