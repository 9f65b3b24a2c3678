using System.Collections;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Social;
using Ruvo.Game.Story.Choice;
using Ruvo.Game.Story.Result;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Steps;
using Ruvo.Game.Story.Talk;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story.Stage;

// The episode scene's stage and panels: the background, the two character slots and who stands
// in them, the dialogue box and every panel a command shows. Steps present themselves through it;
// panels tell their steps what the player answered through their own events.
public sealed class EpisodeStage : Behaviour
{
    // The state a character slot rests in.
    public const string IDLE_STATE = "character_idle";
    public const string PLAYER_NAME = "cha_user";

    // Set by the layout.
    public StageBackground Background { get; set; } = null!;
    public GameObject LeftSlot { get; set; } = null!;
    public GameObject RightSlot { get; set; } = null!;
    public Animator LeftAni { get; set; } = null!;
    public Animator RightAni { get; set; } = null!;
    public CameraShake CameraShake { get; set; } = null!;
    public TalkBox Talk { get; set; } = null!;
    public SelectAnswer Select { get; set; } = null!;
    public RouteAnswer Route { get; set; } = null!;
    public Phone.Phone Phone { get; set; } = null!;
    public GameObject PhoneBackdrop { get; set; } = null!;
    public GameObject PhoneNotice { get; set; } = null!;
    public GameObject Loading { get; set; } = null!;
    public GameObject LoadingBackdrop { get; set; } = null!;
    public GameObject BlackIn { get; set; } = null!;
    public GameObject BlackOut { get; set; } = null!;
    public GameObject WhiteIn { get; set; } = null!;
    public GameObject WhiteOut { get; set; } = null!;
    public illust Illust { get; set; } = null!;
    public illust IllustMini { get; set; } = null!;
    public DateBuy.DateBuy DateOffer { get; set; } = null!;
    public EpisodeResult Result { get; set; } = null!;
    public EpisodeResult ResultDate { get; set; } = null!;
    public GameObject CompletePopup { get; set; } = null!;
    public GameObject Nickname { get; set; } = null!;
    public EndingSelect EndingChoice { get; set; } = null!;
    public GameObject Ending { get; set; } = null!;
    public Animator EndingAni { get; set; } = null!;
    public Text Title { get; set; } = null!;
    public GameObject TitleBanner { get; set; } = null!;

    // The speaking character: the left slot's model, else the right slot's.
    public VRMCharacter? Character { get; set; }
    // Preparations under way; touches and keys wait for them.
    public bool Busy => _preparing > 0;
    public bool Jumping => EpisodeManager.Get().IsJumping;
    public StageState State => EpisodeManager.Get().StageState;

    // Every line, chat message and chosen answer, as it is shown.
    public event Action<ShownLine>? LineShown;

    // Who stands in the slots now, as placed (the state says who should).
    string _shownLeft = "";
    string _shownRight = "";
    // The frame a wait began: the touch that ended the previous wait must not end this one.
    int _waitFrame = -1;
    int _preparing;
    // Character ids already reported as having no model, so a script logs each one once.
    readonly HashSet<string> _missingModels = new();

    // The slots must be known before the first command places anyone in them.
    public void TakeSlots(PositionOfCharacter_EpisodeScene slots)
    {
        if (slots.characterLeft is null)
            return;
        LeftSlot = slots.characterLeft;
        RightSlot = slots.characterRight!;
        LeftAni = slots.leftAni!;
        RightAni = slots.rightAni!;
    }

    public void HidePanels()
    {
        foreach (var panel in new[]
        {
            Talk.gameObject, Select.gameObject, Phone.gameObject, Route.gameObject, PhoneNotice, PhoneBackdrop, LoadingBackdrop, Loading,
            BlackIn, BlackOut, WhiteIn, WhiteOut, Illust.gameObject, IllustMini.gameObject, DateOffer.gameObject, Result.gameObject,
            EndingChoice.gameObject, Ending, Nickname, ResultDate.gameObject,
        })
            panel.SetActive(false);
        CameraShake.shake = 0f;
        Character = null;
    }

    // Puts the stage as the state says, for an episode entered after its first command.
    public void Restore(StageState state)
    {
        if (state.Background != "")
            SetBackground(state.Background);
        if (state.Left != "" || state.Right != "")
            ShowCast(keepStaying: false);
    }

    public void BeganWaiting() => _waitFrame = Time.frameCount;

    public bool Touched() => Time.frameCount != _waitFrame && StoryInput.Advanced();

    public void SetBackground(string name)
    {
        var sprite = ResourceManager.Get().LoadSprite("Image/Background/" + name);
        if (sprite is null)
            Debug.Log("background is null :" + name);
        Background.SetSprite(sprite, name);
    }

    // Places the state's cast. With keepStaying, models already shown stay shown while re-placed
    // when one of them keeps their slot; otherwise every model leaves first.
    public void ShowCast(bool keepStaying)
    {
        var state = State;
        bool keep = keepStaying && ((_shownLeft != "" && _shownLeft == state.Left) || (_shownRight != "" && _shownRight == state.Right));
        var onStage = OnStage();
        VRMModelManager.instance?.ResetModelsTransform(keep);
        (_shownLeft, _shownRight) = (state.Left, state.Right);
        var left = SetCharacterStatusVRM(LeftSlot, LeftAni, state.Left, state.LeftStatus);
        var right = SetCharacterStatusVRM(RightSlot, RightAni, state.Right, state.RightStatus);
        Character = left ?? right;
        // One that left the stage must not stay visible where the model manager keeps it.
        foreach (var model in onStage)
            if (model.transform.parent != LeftSlot.transform && model.transform.parent != RightSlot.transform)
                model.gameObject.SetActive(false);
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

    public void SetMode(EPISODE_MODE mode)
    {
        LeftSlot.SetActive(mode == EPISODE_MODE.NORMAL);
        RightSlot.SetActive(mode == EPISODE_MODE.NORMAL);
    }

    // A line in the dialogue box, spoken by the speaking character.
    public void ShowLine(string speaker, string line)
    {
        Talk.SetName(speaker);
        Talk.SetText(line);
        Talk.SetEnable(true);
        Talk.gameObject.SetActive(true);
        Character?.StartLipSync(StringManager.Get().GetString(line));
        Shown(speaker, line);
    }

    // The player answered the command now playing: what the answer does happens, and it is kept.
    public void Answer(EpisodePlayBase play, int answer)
    {
        State.Answers[EpisodeManager.Get().GetPlayIndex()] = answer;
        play.Step.ApplyAnswer(play, answer, State);
    }

    public void Shown(string speaker, string line) => LineShown?.Invoke(new ShownLine(speaker, line));

    // The line was touched away; when fast-forwarding it goes by itself.
    public bool LineDismissed()
    {
        if (Jumping)
            Talk.SetEnable(false);
        return !Talk.GetEnable();
    }

    public void HideTalk() => Talk.gameObject.SetActive(false);

    // The story waits for the player's decision or answer: a choice, a route, a date offer, the
    // ending choice, the name, a chat, a result or a popup. Reading aids stop there.
    public bool AsksPlayer =>
        PopupManager.Get().GetCount() > 0
        || Select.gameObject.activeSelf || Route.gameObject.activeSelf || DateOffer.gameObject.activeSelf
        || EndingChoice.gameObject.activeSelf || Nickname.activeSelf || Phone.gameObject.activeSelf || PhoneNotice.activeSelf
        || Result.gameObject.activeSelf || ResultDate.gameObject.activeSelf;

    // Fast-forward ends at the marked line, answer or jump.
    public void StopJumpAt(string marker)
    {
        var episode = EpisodeManager.Get();
        if (marker == episode.JumpIndex)
            episode.IsJumping = false;
    }

    public void BlendNextAnimation()
    {
        if (Character is not null)
            Character.PlayBlendingAnim = true;
    }

    // The back key on an open panel; false when no panel takes it.
    public bool CloseTopPanel()
    {
        if (DateOffer.gameObject.activeSelf)
            DateOffer.OnClickCancel();
        else if (Result.gameObject.activeSelf)
            Result.OnClickOK();
        else if (ResultDate.gameObject.activeSelf)
            ResultDate.OnClickOK();
        else if (EndingChoice.gameObject.activeSelf)
            EndingChoice.OnClickCancel();
        else if (Illust.gameObject.activeSelf)
            Illust.OnClickClose();
        // The small picture is put away like the big one; the exit question is not asked.
        else if (IllustMini.gameObject.activeSelf)
            IllustMini.OnClickClose();
        else
            return false;
        return true;
    }

    // What the episode shows later is made ready a few milliseconds a frame, while its first
    // command (mostly the opening cover) is on screen; touches wait until it is done.
    public IEnumerator Prepare(IEnumerator preparing)
    {
        _preparing++;
        yield return preparing;
        _preparing--;
    }

    // A character's first showing in a run costs far more than later ones (the upload to
    // graphics memory, first poses, shader variants, code run for the first time): behind an
    // opening cover, once the episode's pictures are ready, every character goes up in a frame
    // of its own and then stands on the stage for a frame of its own, so that neither these
    // frames nor the line where one enters stutter. Touches wait meanwhile.
    public IEnumerator Rehearse()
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
            model.transform.SetParent(LeftSlot.transform, worldPositionStays: false);
            model.gameObject.SetActive(true);
        }
        yield return new WaitForEndOfFrame();
        models.ResetModelsTransform(false);
        _preparing--;
    }

    List<VRMCharacter> OnStage()
    {
        var models = new List<VRMCharacter>();
        foreach (var slot in new[] { LeftSlot, RightSlot })
            models.AddRange(slot.GetComponentsInChildren<VRMCharacter>(includeInactive: true));
        return models;
    }
}
