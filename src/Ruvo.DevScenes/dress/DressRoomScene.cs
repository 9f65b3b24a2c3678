using System.Numerics;
using Ruvo.DevScenes.TestBench;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Characters;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Dress;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;
using Ruvo.Game.Ui.Stage;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.DevScenes.Dress;

// Developer scene "dress-room": the heroine in the studio with the dress room's two panels open
// beside her, as the hub shows them, and a few switches to reach every state of a row.
public sealed class DressRoomScene : Behaviour
{
    public const string SceneName = "dress-room";
    // Where the heroine stands: on the left of the picture, clear of the list on the right.
    static readonly Vector3 AvatarPlace = new(0.85f, 0f, 0f);

    public static void Build()
    {
        var stage = new GameObject("Stage");
        ViewerStage.Build(stage.transform);
        ViewerStage.Shadow(stage.transform, AvatarPlace, 0.42f);
        var camera = ViewerStage.MainCamera("DressCamera").transform;
        camera.position = new Vector3(0f, 0.95f, 3.6f);
        camera.LookAt(new Vector3(0f, 0.85f, 0f));

        if (BenchStage.LoadHeroine() is { } template)
        {
            var avatar = Instantiate(template);
            avatar.transform.localPosition = AvatarPlace;
            avatar.SetActive(true);
            var user = UserManager.Get();
            user.PlayerVRM = avatar.GetComponent<VRMCharacter>();
            user.ResetPlayerObject();
        }

        var canvas = Canvas("DressRoomUI");
        canvas.gameObject.AddComponent<EventSystem>();
        canvas.gameObject.AddComponent<DressRoomScene>();
        var root = (RectTransform)canvas.transform;
        var (dressList, charmInfo) = DressRoomLayout.Build(root);
        dressList.SetActive(true);
        charmInfo.SetActive(true);
        BuildTools(root, dressList.GetComponent<DressList>()!);
    }

    // The switches: play on to the next episode, take gold, start a new game.
    static void BuildTools(RectTransform root, DressList list)
    {
        var card = Rect(root, "DevTools", new Vector2(20, -20), new Vector2(420, 64), TopLeft);
        Image(card, Color.white.WithAlpha(0.9f), StorySprites.Rounded(20)).raycastTarget = false;
        Tool(card, "DevNextEpisode", "다음 화로", 0, () => UserManager.Get().NextEpisode(), list);
        Tool(card, "DevGold", "골드 +1000", 1, () => UserManager.Get().SetGold(UserManager.Get().GetGold() + 1000), list);
        Tool(card, "DevNewGame", "새로 시작", 2, () => UserManager.Get().Initialize(), list);
        Label(Rect(root, "DevState", new Vector2(24, -92), new Vector2(420, 30), TopLeft), "", 18, UIPalette.Ink)
            .gameObject.AddComponent<DevState>();
    }

    static void Tool(RectTransform card, string name, string caption, int index, Action act, DressList list)
    {
        var button = DressUI.Pill(card, name, new Vector2(12 + index * 134, 0), new Vector2(126, 44), Left, caption, UIPalette.Lavender, UIPalette.Ink, 18);
        button.onClick.AddListener(() =>
        {
            act();
            UserManager.Get().ResetPlayerObject();
            list.Refresh();
        });
    }

    void Update()
    {
        if (Input.GetKeyUp(KeyCode.Escape))
            PopupManager.Get().Back();
    }

    // The numbers the switches change.
    sealed class DevState : Behaviour
    {
        void Update()
        {
            var user = UserManager.Get();
            GetComponent<Text>()!.text = $"다음 화 {user.GetNextEpisode()} · 골드 {user.GetGold()}";
        }
    }
}
