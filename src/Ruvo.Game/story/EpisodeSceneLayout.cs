using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Social;
using Ruvo.Game.Story.Choice;
using Ruvo.Game.Story.DateBuy;
using Ruvo.Game.Story.History;
using Ruvo.Game.Story.Pause;
using Ruvo.Game.Story.Phone;
using Ruvo.Game.Story.Reading;
using Ruvo.Game.Story.Resume;
using Ruvo.Game.Story.Result;
using Ruvo.Game.Story.Slots;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Story.Talk;
using Ruvo.Game.Ui.Popups;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Story;

// Builds the scene "EpisodeScene": the stage, the story's panels in two layers (the play
// layer and the covers above it), the slot holder and the controller that plays the episode.
public static class EpisodeSceneLayout
{
    public const int PLAY_SORT = 0;
    public const int COVER_SORT = 20;

    public static void Build()
    {
        // The popup manager registers the popup templates this scene copies.
        PopupManager.Get();
        ChoiceLayout.RegisterTemplates();
        PhoneLayout.RegisterTemplates();
        var scenery = StageLayout.Build();

        var play = Canvas("EpisodeUI", PLAY_SORT);
        play.gameObject.AddComponent<EventSystem>();
        var covers = Canvas("EpisodeCovers", COVER_SORT);
        // Everything is wired up while inactive, so no component wakes before its fields are set.
        play.gameObject.SetActive(false);
        covers.gameObject.SetActive(false);
        var playRoot = (RectTransform)play.transform;
        var coverRoot = (RectTransform)covers.transform;

        // The scene steps before the panels each frame: a touch that takes a line away is seen
        // by the episode the frame after, so the next line is not put up in the same frame.
        var scene = play.gameObject.AddComponent<EpisodeScene>();
        var stage = play.gameObject.AddComponent<EpisodeStage>();
        scene.Stage = stage;
        stage.Background = scenery.Background;
        stage.LeftSlot = scenery.Left;
        stage.RightSlot = scenery.Right;
        stage.LeftAni = scenery.LeftAni;
        stage.RightAni = scenery.RightAni;
        stage.CameraShake = scenery.Shake;

        (stage.TitleBanner, stage.Title) = TalkBoxLayout.BuildTitle(playRoot);
        stage.IllustMini = IllustLayout.BuildMini(playRoot).GetComponent<illust>()!;
        stage.Talk = TalkBoxLayout.Build(playRoot).GetComponent<TalkBox>()!;
        stage.PhoneBackdrop = PhoneLayout.BuildBackdrop(playRoot);
        stage.Phone = PhoneLayout.BuildPhone(playRoot).GetComponent<Phone.Phone>()!;
        stage.PhoneNotice = PhoneLayout.BuildNotice(playRoot);
        stage.Select = ChoiceLayout.BuildSelect(playRoot).GetComponent<SelectAnswer>()!;
        stage.Route = ChoiceLayout.BuildRoute(playRoot).GetComponent<RouteAnswer>()!;
        stage.DateOffer = DateBuyLayout.Build(playRoot).GetComponent<DateBuy.DateBuy>()!;

        stage.BlackIn = StageLayout.BuildCover(coverRoot, "BlackIn", Color.black, fadeIn: true);
        stage.BlackOut = StageLayout.BuildCover(coverRoot, "BlackOut", Color.black, fadeIn: false);
        stage.WhiteIn = StageLayout.BuildCover(coverRoot, "WhiteIn", Color.white, fadeIn: true);
        stage.WhiteOut = StageLayout.BuildCover(coverRoot, "WhiteOut", Color.white, fadeIn: false);
        stage.LoadingBackdrop = ResultLayout.BuildLoadingBackdrop(coverRoot);
        stage.Loading = ResultLayout.BuildLoading(coverRoot);
        stage.Illust = IllustLayout.BuildFull(coverRoot).GetComponent<illust>()!;
        stage.Result = ResultLayout.BuildResult(coverRoot, "EpisodeResult", retry: true).GetComponent<EpisodeResult>()!;
        stage.ResultDate = ResultLayout.BuildResult(coverRoot, "EpisodeResultDate", retry: false).GetComponent<EpisodeResult>()!;
        stage.EndingChoice = ResultLayout.BuildEndingSelect(coverRoot).GetComponent<EndingSelect>()!;
        (stage.Ending, stage.EndingAni) = ResultLayout.BuildEnding(coverRoot);
        stage.CompletePopup = (GameObject)ResourceManager.Get().Load(PopupManager.OK_UI)!;

        var nickname = Nickname.Create(coverRoot);
        nickname.gameObject.SetActive(false);
        stage.Nickname = nickname.gameObject;

        scene.History = HistoryLayout.Build(stage);
        scene.Auto = ReadingLayout.BuildAuto(playRoot, stage);
        scene.Skip = ReadingLayout.BuildSkip(playRoot, stage);
        scene.Slots = SlotLayout.Build(stage);
        scene.Pause = PauseLayout.Build(scene.History, scene.Slots);
        play.gameObject.AddComponent<ResumeRecorder>().Stage = stage;
        scene.QuickSlot = play.gameObject.AddComponent<QuickSlot>();

        var slots = new GameObject(nameof(PositionOfCharacter_EpisodeScene)).AddComponent<PositionOfCharacter_EpisodeScene>();
        slots.characterLeft = scenery.Left;
        slots.characterRight = scenery.Right;
        slots.leftAni = scenery.LeftAni;
        slots.rightAni = scenery.RightAni;

        covers.gameObject.SetActive(true);
        play.gameObject.SetActive(true);
    }
}
