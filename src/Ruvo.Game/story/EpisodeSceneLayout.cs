using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Social;
using Ruvo.Game.Story.Choice;
using Ruvo.Game.Story.DateBuy;
using Ruvo.Game.Story.Phone;
using Ruvo.Game.Story.Result;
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
        var stage = StageLayout.Build();

        var play = Canvas("EpisodeUI", PLAY_SORT);
        play.gameObject.AddComponent<EventSystem>();
        var covers = Canvas("EpisodeCovers", COVER_SORT);
        // Everything is wired up while inactive, so no component wakes before its fields are set.
        play.gameObject.SetActive(false);
        covers.gameObject.SetActive(false);
        var playRoot = (RectTransform)play.transform;
        var coverRoot = (RectTransform)covers.transform;

        var scene = play.gameObject.AddComponent<EpisodeScene>();
        scene._background = stage.Background;
        scene._characterLeft = stage.Left;
        scene._characterRight = stage.Right;
        scene._leftAni = stage.LeftAni;
        scene._rightAni = stage.RightAni;
        scene._cameraShake = stage.Shake;

        (scene._titleUI, scene._title) = TalkBoxLayout.BuildTitle(playRoot);
        scene._illustMini = IllustLayout.BuildMini(playRoot);
        scene._textUI = TalkBoxLayout.Build(playRoot);
        scene._phoneBGUI = PhoneLayout.BuildBackdrop(playRoot);
        scene._phoneUI = PhoneLayout.BuildPhone(playRoot);
        scene._phoneNoticeUI = PhoneLayout.BuildNotice(playRoot);
        scene._selectUI = ChoiceLayout.BuildSelect(playRoot);
        scene._routeUI = ChoiceLayout.BuildRoute(playRoot);
        scene._dateBuyUI = DateBuyLayout.Build(playRoot);

        scene._blackIn = StageLayout.BuildCover(coverRoot, "BlackIn", Color.black, fadeIn: true);
        scene._blackOut = StageLayout.BuildCover(coverRoot, "BlackOut", Color.black, fadeIn: false);
        scene._whiteIn = StageLayout.BuildCover(coverRoot, "WhiteIn", Color.white, fadeIn: true);
        scene._whiteOut = StageLayout.BuildCover(coverRoot, "WhiteOut", Color.white, fadeIn: false);
        scene._loadingBG = ResultLayout.BuildLoadingBackdrop(coverRoot);
        scene._loadingUI = ResultLayout.BuildLoading(coverRoot);
        scene._illust = IllustLayout.BuildFull(coverRoot);
        scene._resultUI = ResultLayout.BuildResult(coverRoot, "EpisodeResult", retry: true);
        scene._resultDateUI = ResultLayout.BuildResult(coverRoot, "EpisodeResultDate", retry: false);
        scene._endingSelectUI = ResultLayout.BuildEndingSelect(coverRoot);
        (scene._endingUI, scene._endingAni) = ResultLayout.BuildEnding(coverRoot);
        scene._resultSimpleUI = (GameObject)ResourceManager.Get().Load(PopupManager.OK_UI)!;

        var nickname = Nickname.Create(coverRoot);
        nickname.gameObject.SetActive(false);
        scene._nicknameUI = nickname.gameObject;

        var slots = new GameObject(nameof(PositionOfCharacter_EpisodeScene)).AddComponent<PositionOfCharacter_EpisodeScene>();
        slots.characterLeft = stage.Left;
        slots.characterRight = stage.Right;
        slots.leftAni = stage.LeftAni;
        slots.rightAni = stage.RightAni;

        covers.gameObject.SetActive(true);
        play.gameObject.SetActive(true);
    }
}
