using System.Collections;
using Ruvo.Engine;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Loading;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Screens.Friends;

// The friends screen: the list of five friends, then one friend's page (the friend in 3D beside
// the profile card), with the date list or a story picture over it. Back goes one level up.
public sealed class FriendScene : Behaviour
{
    public const int FRIEND_COUNT = 5;
    public const string MUSIC = "bgm_lobby";

    public static FriendScene? _instance;

    public GameObject _menu = null!;
    public GameObject _info = null!;
    public GameObject _dateList = null!;
    public GameObject _character = null!;
    public GameObject _illust = null!;
    public GameObject[] _locked = new GameObject[FRIEND_COUNT];
    public GameObject[] _unlocked = new GameObject[FRIEND_COUNT];
    public int _selectedIndex = -1;
    // The scene's PositionOfCharacter_FriendScene object.
    public GameObject _stand = null!;

    IEnumerator Start()
    {
        // The hub's banner would cover the date buttons; the hub shows it again on the way back.
        AdManager.Get().Hide_Banner();
        _instance = this;
        _selectedIndex = -1;
        Reset();
        var user = UserManager.Get();
        for (int i = 0; i < FRIEND_COUNT; i++)
        {
            bool known = user.GetMeet(i) || user.GetLove(i) >= 1;
            _unlocked[i].SetActive(known);
            _locked[i].SetActive(!known);
        }
        SoundManager.Get().PlayMusic(MUSIC);

        // Opened straight from the command line, the characters were never loaded.
        if (VRMModelManager.instance is null)
        {
            StartCoroutine(CharacterLoading.Run());
            while (VRMModelManager.instance is not { IsVRMAllLoaded: true })
                yield return null;
            Reset();
        }
    }

    void Update()
    {
        if (StoryInput.BackReleased())
            Back();
    }

    // Whatever leaves the screen (a date, the gold display, back), the friend on the stand goes
    // home first: the screen is built before the stand, so it goes before the stand does.
    void OnDestroy()
    {
        VRMModelManager.instance?.ResetModelsTransform(false);
        if (ReferenceEquals(_instance, this))
            _instance = null;
    }

    public void ViewInfo(int index)
    {
        _selectedIndex = index;
        Reset();
    }

    public void ViewDateList()
    {
        _dateList.GetComponent<DateList>()!.SetCharacterIndex(_selectedIndex);
        _dateList.SetActive(true);
    }

    public void Reset()
    {
        VRMModelManager.instance?.ResetModelsTransform(false);
        bool selected = _selectedIndex >= 0;
        _menu.SetActive(!selected);
        _info.SetActive(selected);
        _stand.SetActive(selected);
        _dateList.SetActive(false);
        _illust.SetActive(false);
        if (!selected)
            return;
        _info.GetComponent<FriendInfo>()!.SetIndex(_selectedIndex);
        var model = VRMModelManager.instance?.GetModel(DataManager.Get().GetFriendID(_selectedIndex));
        if (model is null)
            return;
        model.gameObject.SetActive(true);
        model.transform.SetParent(_stand.transform, worldPositionStays: false);
        model.transform.localPosition = System.Numerics.Vector3.Zero;
        model.SetAnimation("", false, 1f);
        model.SetFace("");
        model.SetEmotion("");
    }

    // The back key: the top popup, then the picture, then the date list, then one page up.
    public void Back()
    {
        if (PopupManager.Get().Back())
            return;
        if (_illust.activeSelf)
            _illust.SetActive(false);
        else if (_dateList.activeSelf)
            _dateList.SetActive(false);
        else
            OnClickBack();
    }

    public void OnClickBack()
    {
        if (_selectedIndex >= 0)
        {
            _selectedIndex = -1;
            Reset();
        }
        else
            SceneManager.LoadScene(Hub.MainSceneLayout.SCENE_NAME);
    }

    public void RemoveChild(GameObject obj)
    {
        if (obj.transform.childCount > 0)
            Destroy(obj.transform.GetChild(0).gameObject);
    }
}
