using System.Collections;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Services.Social;
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Story.Choice;
using Ruvo.Game.Story.Result;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Story.Talk;
using Ruvo.Game.Ui.Loading;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story;

// Plays the episode that EpisodeManager holds: each command takes effect at once and the next
// follows in the same frame, or it waits (for a touch, an animation or a panel) and the
// per-frame step goes on once the wait is over.
public sealed partial class EpisodeScene : Behaviour, UICallback
{
    public const string SCENE_NAME = "EpisodeScene";
    public const string IDLE_STATE = "character_idle";
    const int COMPLETE_ID = 1, EXIT_ID = 999;

    public StageBackground _background = null!;
    public GameObject _characterLeft = null!;
    public GameObject _characterRight = null!;
    public GameObject _textUI = null!;
    public GameObject _selectUI = null!;
    public GameObject _phoneUI = null!;
    public GameObject _phoneBGUI = null!;
    public GameObject _phoneNoticeUI = null!;
    public GameObject _routeUI = null!;
    public GameObject _loadingUI = null!;
    public GameObject _loadingBG = null!;
    public GameObject _blackIn = null!;
    public GameObject _blackOut = null!;
    public GameObject _whiteIn = null!;
    public GameObject _whiteOut = null!;
    public CameraShake _cameraShake = null!;
    public GameObject _illust = null!;
    public GameObject _illustMini = null!;
    public GameObject _dateBuyUI = null!;
    public GameObject _resultUI = null!;
    public GameObject _resultSimpleUI = null!;
    public GameObject _resultDateUI = null!;
    public GameObject _nicknameUI = null!;
    public GameObject _endingSelectUI = null!;
    public GameObject _endingUI = null!;
    public Animator _endingAni = null!;
    public Animator _leftAni = null!;
    public Animator _rightAni = null!;
    public Text _title = null!;
    public GameObject _titleUI = null!;

    VRMCharacter? _character;
    string _left = "";
    string _right = "";
    string _leftStatus = "";
    string _rightStatus = "";
    static EpisodeScene? _scene;

    // The frame a wait began: the touch that ended the previous wait must not end this one.
    int _waitFrame = -1;
    // A choice's or a date offer's answer line is on screen (the panel has been dealt with).
    bool _answering;
    // Character ids already reported as having no model, so a script logs each one once.
    readonly HashSet<string> _missingModels = new();
    // Set once the scene has started playing; nothing waits before that.
    bool _ready;
    // Preparations under way; touches and keys wait for them.
    int _preparing;

    public static EpisodeScene? Current => IsLive(_scene) ? _scene : null;

    IEnumerator Start()
    {
        // The hub's banner would cover the dialogue box; the hub shows it again on the way back.
        AdManager.Get().Hide_Banner();
        // Opened straight on an episode (a test start from the command line), the characters
        // were never loaded: load them first, under the loading overlay.
        if (VRMModelManager.instance is null)
        {
            StartCoroutine(CharacterLoading.Run());
            while (VRMModelManager.instance is not { IsVRMAllLoaded: true })
                yield return null;
            yield return null;
        }
        if (VRMModelManager.instance?.player is { } player)
            player.gameObject.SetActive(false);
        _scene = this;
        StringManager.Get().Initialize();
        // The slots must be known before the first command places anyone in them.
        var slots = PositionOfCharacter_EpisodeScene.instance;
        if (slots.characterLeft is not null)
        {
            _characterLeft = slots.characterLeft;
            _characterRight = slots.characterRight!;
            _leftAni = slots.leftAni!;
            _rightAni = slots.rightAni!;
        }
        _ready = true;
        Restart();
        yield return Rehearse();
    }

    // A character's first showing in a run costs far more than later ones (the upload to
    // graphics memory, first poses, shader variants, code run for the first time): behind an
    // opening cover, once the episode's pictures are ready, every character goes up in a frame
    // of its own and then stands on the stage for a frame of its own, so that neither these
    // frames nor the line where one enters stutter. Touches wait meanwhile.
    IEnumerator Rehearse()
    {
        var cover = EpisodeManager.Get().GetCurrentPlay();
        if (cover?._type != EPISODE_TYPE.LOADING || VRMModelManager.instance is not { } models)
            yield break;
        while (_preparing > 0)
            yield return null;
        _preparing++;
        // The heroine, who costs most, last: the shaders are ready by then.
        var cast = models.models.Where(IsLive).OrderBy(m => m == models.player).ToList();
        foreach (var model in cast)
        {
            yield return new WaitForEndOfFrame();
            GraphicsDevice.Current.Preload(model.gameObject);
        }
        foreach (var model in cast)
        {
            yield return new WaitForEndOfFrame();
            models.ResetModelsTransform(false);
            model.transform.SetParent(_characterLeft.transform, worldPositionStays: false);
            model.gameObject.SetActive(true);
        }
        yield return new WaitForEndOfFrame();
        models.ResetModelsTransform(false);
        _preparing--;
    }

    void OnDestroy()
    {
        if (ReferenceEquals(_scene, this))
            _scene = null;
        UserManager.Get().ReleaseStory();
    }

    public static void Reset() => Current?.Restart();

    public void Restart()
    {
        foreach (var panel in new[]
        {
            _textUI, _selectUI, _phoneUI, _routeUI, _phoneNoticeUI, _phoneBGUI, _loadingBG, _loadingUI,
            _blackIn, _blackOut, _whiteIn, _whiteOut, _illust, _illustMini, _dateBuyUI, _resultUI,
            _endingSelectUI, _endingUI, _nicknameUI, _resultDateUI,
        })
            panel.SetActive(false);
        _cameraShake.shake = 0f;
        _character = null;
        _answering = false;
        _completed = false;
        UserManager.Get().HoldStory();

        var episode = EpisodeManager.Get();
        if (episode.CheckMainStory())
        {
            _title.text = StringManager.Get().GetString(episode.GetName());
            _titleUI.SetActive(true);
        }
        else
        {
            _titleUI.SetActive(false);
        }

        var command = episode.GetCurrentPlay() ?? episode.NextPlay();
        var preparing = EpisodePreloader.Prepare(episode);
        SoundManager.Get().PlayMusic(command?._type == EPISODE_TYPE.LOADING ? "" : episode.GetBGM());
        SetPlay(command);
        StartCoroutine(Prepare(preparing));
    }

    // What the episode shows later is made ready a few milliseconds a frame, while its first
    // command (mostly the opening cover) is on screen; touches wait until it is done.
    IEnumerator Prepare(IEnumerator preparing)
    {
        _preparing++;
        yield return preparing;
        _preparing--;
    }

    // Runs `play` and every command after it that does not wait; with none left, the episode ends.
    public void SetPlay(EpisodePlayBase? play)
    {
        var episode = EpisodeManager.Get();
        while (play is not null)
        {
            _answering = false;
            if (Execute(play))
            {
                _waitFrame = Time.frameCount;
                return;
            }
            play = episode.NextPlay();
        }
        EndEpisode();
    }

    // Starts one command; true when it waits.
    bool Execute(EpisodePlayBase play)
    {
        var episode = EpisodeManager.Get();
        bool jumping = episode.IsJumping;
        switch (play)
        {
            case EpisodePlayBG bg:
                SetBackground(bg._name);
                return false;
            case EpisodePlayCharacter character:
                PlaceCharacters(character);
                return false;
            case EpisodePlayText text:
                return ShowLine(text);
            case EpisodePlaySelect select:
                return ShowChoice(select);
            case EpisodePlayRoute route:
                return ShowRoutes(route);
            case EpisodePlayPhoneOn:
                if (jumping)
                    return false;
                _phoneBGUI.SetActive(true);
                _phoneNoticeUI.SetActive(true);
                SetMode(EPISODE_MODE.PHONE);
                return true;
            case EpisodePlayPhoneOff:
                _phoneBGUI.SetActive(false);
                _phoneUI.SetActive(false);
                SetMode(EPISODE_MODE.NORMAL);
                return false;
            case EpisodePlayPhoneTargetMsg message:
                if (!_phoneUI.activeSelf)
                    return false;
                _phoneUI.GetComponent<Phone.Phone>()!.AddTargetMessage(message._string);
                return !jumping;
            case EpisodePlayPhoneMyMsg message:
                if (!_phoneUI.activeSelf)
                    return false;
                _phoneUI.GetComponent<Phone.Phone>()!.AddMyMessage(message._string);
                return !jumping;
            case EpisodePlayCG cg:
                UserManager.Get().AddCG(cg._name);
                // While fast-forwarding a picture is only unlocked: left on screen, it would
                // take the touch meant for the line the jump stops on.
                if (jumping)
                    return false;
                _illust.SetActive(true);
                _illust.GetComponent<illust>()!.SetImage(cg._name);
                return true;
            case EpisodePlayCGMini mini:
                if (jumping)
                    return false;
                _illustMini.SetActive(true);
                _illustMini.GetComponent<illust>()!.SetImageMini(mini._name);
                return true;
            case EpisodePlayPlayerSetting setting:
                DressPlayer(setting);
                return false;
            case EpisodePlayDateBuy date:
                _dateBuyUI.SetActive(true);
                _dateBuyUI.GetComponent<DateBuy.DateBuy>()!.SetData(date._target, date._msg, date._gift, date._love, date._price);
                return true;
            case EpisodePlayCharacterAni ani:
                PlaySlotAnimation(ani);
                return !jumping;
            case EpisodePlayCharOpen open:
                int met = DataManager.Get().GetFriendIndex(open._name);
                if (met >= 0)
                    UserManager.Get().SetMeet(met, true);
                return false;
            case EpisodePlayLove love:
                episode.AddLove(DataManager.Get().GetFriendIndex(love._target), love._love);
                return false;
            case EpisodePlayEndingSelect ending:
                _endingSelectUI.SetActive(true);
                var choice = _endingSelectUI.GetComponent<EndingSelect>()!;
                choice.SetType(ending._route);
                for (int i = 0; i < choice._ending.Length && i < ending._episode.Count; i++)
                    choice._ending[i] = ending._episode[i];
                return true;
            case EpisodePlayExpression expression:
                if (_character is not null)
                {
                    var face = expression._face != "" ? expression._face : _leftStatus != "" ? _leftStatus : _rightStatus;
                    _character.SetFace(face);
                    _character.SetAnimation(expression._anim, expression._mirror, expression._speed);
                }
                return false;
            case EpisodePlayJump jump:
                if (jump._index == episode.JumpIndex)
                    episode.IsJumping = false;
                return false;
        }
        switch (play._type)
        {
            case EPISODE_TYPE.LOADING:
                if (jumping)
                    return false;
                _loadingBG.SetActive(true);
                _loadingUI.SetActive(true);
                return true;
            case EPISODE_TYPE.BLACK_IN or EPISODE_TYPE.BLACK_OUT or EPISODE_TYPE.WHITE_IN or EPISODE_TYPE.WHITE_OUT:
                if (jumping)
                    return false;
                Cover(play._type).SetActive(true);
                return true;
            case EPISODE_TYPE.QUAKE:
                _cameraShake.shake = 1.0f;
                return false;
            case EPISODE_TYPE.ENDING:
                _endingUI.SetActive(true);
                var user = UserManager.Get();
                user.StartNewStory();
                return true;
            case EPISODE_TYPE.NICKNAME:
                _nicknameUI.SetActive(true);
                return true;
        }
        Debug.LogWarning("episode command not played : " + play._type);
        return false;
    }

    bool ShowLine(EpisodePlayText text)
    {
        if (_textUI.GetComponent<TalkBox>() is not { } box)
            return false;
        box.SetName(text._name);
        box.SetText(text._string);
        box.SetEnable(true);
        _textUI.SetActive(true);
        if (_character is not null)
        {
            _character.StartLipSync(StringManager.Get().GetString(text._string));
            _character.SetEmotion(text._emotionLeft != "" ? text._emotionLeft : text._emotionRight);
        }
        var episode = EpisodeManager.Get();
        if (text._string == episode.JumpIndex)
            episode.IsJumping = false;
        return true;
    }

    bool ShowChoice(EpisodePlaySelect select)
    {
        if (_selectUI.GetComponent<SelectAnswer>() is not { } panel || select._nodeList.Count == 0)
            return false;
        var episode = EpisodeManager.Get();
        panel._id = select._id;
        panel.Clear();
        for (int i = 0; i < SelectAnswer.ANSWER_COUNT && i < select._nodeList.Count; i++)
        {
            var node = select._nodeList[i];
            panel.SetData(i, node._title, node._target, node._love, node._price);
            if (node._title == episode.JumpIndex)
                episode.IsJumping = false;
        }
        panel.SetEnable(true);
        panel.SetPreview(false);
        _selectUI.SetActive(true);
        return true;
    }

    bool ShowRoutes(EpisodePlayRoute route)
    {
        if (_routeUI.GetComponent<RouteAnswer>() is not { } panel || route._nodeList.Count == 0)
            return false;
        var episode = EpisodeManager.Get();
        panel.Clear();
        for (int i = 0; i < RouteAnswer.ROUTE_COUNT && i < route._nodeList.Count; i++)
        {
            var node = route._nodeList[i];
            panel.SetData(i, node._title, node._on, node._lock, node._price);
            if (node._title == episode.JumpIndex)
                episode.IsJumping = false;
        }
        panel.CheckLock();
        _routeUI.SetActive(true);
        // A route opens the shop's gifts: the hub says so once, on the next visit.
        EpisodeManager.Get().GiftsOpened = true;
        return true;
    }

    void PlaceCharacters(EpisodePlayCharacter command)
    {
        bool keep = (_left != "" && _left == command._left) || (_right != "" && _right == command._right);
        var onStage = OnStage();
        VRMModelManager.instance?.ResetModelsTransform(keep);
        var previous = _character;
        _left = command._left;
        _leftStatus = command._leftStatus;
        _right = command._right;
        _rightStatus = command._rightStatus;
        _character = PlaceBoth();
        // Kept models stay shown while re-placed; one that left the stage must not stay
        // visible where the model manager keeps it.
        foreach (var model in onStage)
            if (model.transform.parent != _characterLeft.transform && model.transform.parent != _characterRight.transform)
                model.gameObject.SetActive(false);
        if (_character is not null && ReferenceEquals(_character, previous))
            _character.PlayBlendingAnim = true;
    }

    // Places the slots' characters as _left/_right say; returns the speaking one.
    VRMCharacter? PlaceBoth()
    {
        var left = SetCharacterStatusVRM(_characterLeft, _leftAni, _left, _leftStatus);
        var right = SetCharacterStatusVRM(_characterRight, _rightAni, _right, _rightStatus);
        return left ?? right;
    }

    List<VRMCharacter> OnStage()
    {
        var models = new List<VRMCharacter>();
        foreach (var slot in new[] { _characterLeft, _characterRight })
            models.AddRange(slot.GetComponentsInChildren<VRMCharacter>(includeInactive: true));
        return models;
    }

    public VRMCharacter? SetCharacterStatusVRM(GameObject ui, Animator ani, string name, string status)
    {
        if (name == "")
            return null;
        var model = VRMModelManager.instance?.GetModel(name);
        if (model is null)
        {
            if (_missingModels.Add(name))
                Debug.LogWarning("character model not found : " + name);
            return null;
        }
        model.gameObject.SetActive(true);
        model.transform.SetParent(ui.transform);
        model.transform.localPosition = System.Numerics.Vector3.Zero;
        ani.Play(IDLE_STATE, 0, 0f);
        model.SetEmotion("");
        model.SetFace(status);
        return model;
    }

    public void SetBackground(string name)
    {
        var sprite = ResourceManager.Get().LoadSprite("Image/Background/" + name);
        if (sprite is null)
            Debug.Log("background is null :" + name);
        _background.SetSprite(sprite, name);
    }

    public void SetMode(EPISODE_MODE mode)
    {
        _characterLeft.SetActive(mode == EPISODE_MODE.NORMAL);
        _characterRight.SetActive(mode == EPISODE_MODE.NORMAL);
    }

    public void RemoveChild(GameObject obj)
    {
        if (obj.transform.childCount > 0)
            Destroy(obj.transform.GetChild(0).gameObject);
    }

    void DressPlayer(EpisodePlayPlayerSetting setting)
    {
        var user = UserManager.Get();
        if (user.GetNextEpisode() > 3 || VRMModelManager.instance?.player is not { } player)
            return;
        player.ChangeParts("Hair", setting._hair != "" ? setting._hair : user.GetCurrentHair());
        player.ChangeTop(setting._top_type, setting._top != "" ? setting._top : user.GetCurrentTop());
        player.ChangePants(setting._pants_type, setting._pants != "" ? setting._pants : user.GetCurrentPants());
    }

    void PlaySlotAnimation(EpisodePlayCharacterAni command)
    {
        bool left = command._side == "left";
        string side = left ? "left" : "right";
        string state = command._name == "in" ? $"character_{side}_appear" : $"character_{side}_disappear";
        (left ? _leftAni : _rightAni).Play(state, 0, 0f);
        _character?.ArrangeHair(false);
    }

    GameObject Cover(EPISODE_TYPE type) => type switch
    {
        EPISODE_TYPE.BLACK_IN => _blackIn,
        EPISODE_TYPE.BLACK_OUT => _blackOut,
        EPISODE_TYPE.WHITE_IN => _whiteIn,
        _ => _whiteOut,
    };
}
