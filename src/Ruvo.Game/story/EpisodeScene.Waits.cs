/*
 * Watches, once per frame, what the command now playing waits for, and asks for the next command
 * when that wait is over. Update picks the test by the command's type: a dismissed line, a closed
 * panel, an animation state or a touch. Choices and date offers wait twice, first for the panel
 * and then for the reply line, and _answering tells the two stages apart. A reply places its
 * speaker first, because that sets _character, which the face, animation and lip sync then use.
 * Next hands the following command to SetPlay.
 */
using Ruvo.Engine;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Story.Choice;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Talk;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story;

// The per-frame step: watches the command that waits and moves on once its wait is over.
public sealed partial class EpisodeScene
{
    void Update()
    {
        // Nothing is watched, not even the back key, until the scene is ready and _preparing is
        // down to zero.
        if (!_ready || _preparing > 0)
            return;
        if (StoryInput.BackReleased())
            Back();
        // Counted after Back, so what the back key just did to the popups is taken into account.
        // While a popup is open the story stands still, and a touch on it cannot move the story
        // on.
        if (PopupManager.Get().GetCount() > 0)
            return;
        // The completion popup was closed without an answer: the episode is booked, so leave.
        if (_completed)
        {
            EpisodeManager.Get().ReturnToHub();
            return;
        }
        var episode = EpisodeManager.Get();
        var play = episode.GetCurrentPlay();
        if (play is null)
            return;
        bool jumping = episode.IsJumping;
        // The casts below rely on _type matching the command's class; a mismatch throws. A type
        // without a case here does not move on from this method.
        switch (play._type)
        {
            case EPISODE_TYPE.TEXT:
                if (LineDismissed(jumping))
                {
                    if (_character is not null)
                        _character.PlayBlendingAnim = true;
                    NextAfterLine();
                }
                break;
            case EPISODE_TYPE.SELECT:
                // First stage: the panel decides. Once it is closed, AnswerChoice shows the reply
                // and sets _answering, so later frames wait on the reply line instead. A jump
                // closes the panel and takes the result it holds.
                if (!_answering)
                {
                    var panel = _selectUI.GetComponent<SelectAnswer>()!;
                    if (jumping)
                        panel.SetEnable(false);
                    if (!panel.GetEnable())
                        AnswerChoice((EpisodePlaySelect)play, panel.GetResult());
                }
                else if (LineDismissed(jumping))
                {
                    NextAfterLine();
                }
                break;
            case EPISODE_TYPE.ROUTE:
                if (jumping)
                    _routeUI.SetActive(false);
                if (!_routeUI.activeSelf)
                {
                    var route = (EpisodePlayRoute)play;
                    // The clamp keeps the index inside the list: with three routes, -1 becomes 0
                    // and 5 becomes 2. The list needs at least one route, since Math.Clamp throws
                    // when the upper bound is below the lower.
                    int result = Math.Clamp(_routeUI.GetComponent<RouteAnswer>()!.GetResult(), 0, route._nodeList.Count - 1);
                    UserManager.Get().SetRoute(route._nodeList[result]._on);
                    Next();
                }
                break;
            case EPISODE_TYPE.PHONE_ON:
                // OpenPhone hides the notice, so later frames take the other branch and wait for
                // the phone's animation. Without an animation component the call yields null, and
                // null != false is true, so the wait ends at once.
                if (_phoneNoticeUI.activeSelf)
                {
                    if (Touched())
                        OpenPhone((EpisodePlayPhoneOn)play);
                }
                else if (_phoneUI.GetComponent<AnimationFinishToDeactivate>()?.IsFinished() != false)
                {
                    Next();
                }
                break;
            case EPISODE_TYPE.PHONE_TARGET_MSG or EPISODE_TYPE.PHONE_MY_MSG:
                if (jumping || Touched())
                    Next();
                break;
            case EPISODE_TYPE.LOADING:
                if (!_loadingUI.activeSelf)
                {
                    // Restart keeps the music silent when it begins on a loading command, so the
                    // episode's music starts here, once the loading panel has gone.
                    _loadingBG.SetActive(false);
                    SoundManager.Get().PlayMusic(episode.GetBGM());
                    Next();
                }
                break;
            case EPISODE_TYPE.BLACK_IN or EPISODE_TYPE.BLACK_OUT or EPISODE_TYPE.WHITE_IN or EPISODE_TYPE.WHITE_OUT:
                var cover = Cover(play._type);
                if (cover.GetComponent<AnimationFinishToDeactivate>()?.IsFinished() != false)
                {
                    // Hidden before Next, because Next may begin another command that shows this
                    // same cover; hiding it afterwards would take that one away.
                    cover.SetActive(false);
                    Next();
                }
                break;
            case EPISODE_TYPE.CG:
                if (!_illust.activeSelf)
                    Next();
                break;
            case EPISODE_TYPE.CG_MINI:
                if (!_illustMini.activeSelf)
                    Next();
                break;
            case EPISODE_TYPE.DATE_BUY:
                if (!_answering)
                {
                    if (!_dateBuyUI.activeSelf)
                        AnswerDate((EpisodePlayDateBuy)play);
                }
                else if (LineDismissed(jumping))
                {
                    NextAfterLine();
                }
                break;
            case EPISODE_TYPE.CHARACTER_ANI:
                if (SlotAnimationDone((EpisodePlayCharacterAni)play))
                    Next();
                break;
            case EPISODE_TYPE.ENDING:
                // The touch counts only once the animator has reached "idle". The ending loads a
                // scene instead of asking for another command.
                if (_endingAni.GetCurrentAnimatorStateInfo(0).IsName("idle") && Touched())
                    SceneManager.LoadScene("StartScene");
                break;
            case EPISODE_TYPE.NICKNAME:
                if (!_nicknameUI.activeSelf)
                    Next();
                break;
        }
    }

    /// <summary>
    /// One call can pass several commands, as SetPlay runs on until one waits; a null from NextPlay
    /// ends the episode.
    /// </summary>
    void Next() => SetPlay(EpisodeManager.Get().NextPlay());

    // After a line: the box stays up only for another line.
    void NextAfterLine()
    {
        // The step comes first, so the test below sees the command the story stopped at: a choice
        // after a line hides the box, a second line keeps it.
        Next();
        if (EpisodeManager.Get().GetCurrentPlay() is { } current && current._type != EPISODE_TYPE.TEXT)
            _textUI.SetActive(false);
    }

    /// <summary>
    /// A touch in frame _waitFrame is ignored: with 120 stored, frame 120 does not count and frame
    /// 121 does.
    /// </summary>
    bool Touched() => Time.frameCount != _waitFrame && StoryInput.Advanced();

    // The line's box was touched away; when fast-forwarding it goes by itself.
    bool LineDismissed(bool jumping)
    {
        var box = _textUI.GetComponent<TalkBox>()!;
        // Closed before the state is read, so a jump ends the line in this same call.
        if (jumping)
            box.SetEnable(false);
        return !box.GetEnable();
    }

    void AnswerChoice(EpisodePlaySelect select, int result)
    {
        var node = select._nodeList[Math.Clamp(result, 0, select._nodeList.Count - 1)];
        PutAnswerer(node._align, node._target, node._status);
        ShowAnswerLine(node._name, node._string);
        if (_character is not null)
        {
            _character.SetFace(node._face);
            _character.SetEmotion(node._emotion);
            _character.SetAnimation(node._anim, false, 1.0f);
        }
        _selectUI.SetActive(false);
    }

    void AnswerDate(EpisodePlayDateBuy date)
    {
        var offer = _dateBuyUI.GetComponent<DateBuy.DateBuy>()!;
        // 0 is accepted, 1 is declined, and both index the command's reply arrays. The flag is
        // cleared once read, so it cannot answer a later offer.
        int answer = -1;
        if (offer._ok)
        {
            offer._ok = false;
            answer = 0;
        }
        else if (offer._cancel)
        {
            offer._cancel = false;
            answer = 1;
        }
        // Set even without an answer: the offer is then not read again, no reply is shown, and the
        // wait passes to the talk box as it stands.
        _answering = true;
        if (answer < 0)
            return;
        PutAnswerer(date._align[answer], date._alignTarget[answer], date._status[answer]);
        ShowAnswerLine(date._name[answer], date._string[answer]);
    }

    // The answering character alone on its side: "left" puts it in the left slot.
    void PutAnswerer(string align, string target, string status)
    {
        if (align == "left")
        {
            (_left, _leftStatus, _right, _rightStatus) = (target, status, "", "");
        }
        else
        {
            (_left, _leftStatus, _right, _rightStatus) = ("", "", target, status);
        }
        // The models are reset before PlaceBoth puts them in the slots just assigned; the other
        // order would undo the placing.
        VRMModelManager.instance?.ResetModelsTransform(false);
        _character = PlaceBoth();
    }

    void ShowAnswerLine(string name, string line)
    {
        var box = _textUI.GetComponent<TalkBox>()!;
        box.SetName(name);
        box.SetText(line);
        box.SetEnable(true);
        _textUI.SetActive(true);
        _answering = true;
        // The box is given the string's id, while the lip sync needs the looked-up text.
        _character?.StartLipSync(StringManager.Get().GetString(line));
    }

    void OpenPhone(EpisodePlayPhoneOn command)
    {
        _phoneUI.SetActive(true);
        var phone = _phoneUI.GetComponent<Phone.Phone>()!;
        phone.SetTarget(command._target, command._name);
        phone.Reset();
        _phoneNoticeUI.SetActive(false);
    }

    bool SlotAnimationDone(EpisodePlayCharacterAni command)
    {
        // Any side but "left" counts as right, and any name but "in" counts as leaving: "left"
        // with "out" waits for the state "character_left_out".
        bool left = command._side == "left";
        var state = (left ? _leftAni : _rightAni).GetCurrentAnimatorStateInfo(0);
        if (command._name == "in")
        {
            if (!state.IsName(IDLE_STATE))
                return false;
            Debug.Log("ani in finish");
            if (_character is not null)
                _character.PlayBlendingAnim = true;
            return true;
        }
        if (!state.IsName(left ? "character_left_out" : "character_right_out"))
            return false;
        Debug.Log("ani out finish");
        return true;
    }
}
