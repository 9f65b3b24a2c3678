/*
 * Shows a card of buttons, each of which opens one popup or the name panel, and does the same for
 * the number keys. Build creates the whole screen, attaches the showcase to the canvas and fills
 * its two fields, which Update and the callbacks rely on. Buttons and keys both end in Open, which
 * runs the action of the matching entry. Popups that were given the showcase as their callback
 * report to UICallbackMethod, which writes the answer at the foot of the card.
 */
using System.Globalization;
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.DevScenes.Ui;

// Developer scene "popups": opens each popup and the name panel on a number key or a button,
// so they can be tried with mouse and keyboard and screenshotted.
public sealed class PopupShowcase : Behaviour, UICallback
{
    public const string SceneName = "popups";

    /// <summary>
    /// The order gives the button's place and number, so the key of an entry has to match its
    /// position. The array is static, which is why each action receives the showcase to act on.
    /// Entries that pass null or no callback leave the answer line unchanged.
    /// </summary>
    static readonly (string caption, KeyCode key, Action<PopupShowcase> open)[] Entries =
    {
        ("알림", KeyCode.Alpha1, s => PopupManager.Get().OKPopup(0, "alert", "can_gift", null)),
        ("확인 질문", KeyCode.Alpha2, s => PopupManager.Get().OKCancelPopup(999, "alert", "exit_game", s)),
        ("구매", KeyCode.Alpha3, s => PopupManager.Get().BuyPopup(1, "", "", 1500, s)),
        ("골드 부족", KeyCode.Alpha4, s => PopupManager.Get().NoGoldPopup()),
        ("골드 상점", KeyCode.Alpha5, s => PopupManager.Get().ShopPopup()),
        ("이름 입력", KeyCode.Alpha6, s => s.ShowNickname()),
        ("채운 문구", KeyCode.Alpha7, s => PopupManager.Get().OKPopup(0, "episode_complete",
            StringManager.Get().GetString("episode_complete_msg").Replace("[a]", "첫 출근"), null)),
    };

    public Text _answer = null!;
    public Nickname _nickname = null!;

    public static void Build()
    {
        var canvas = Canvas("PopupShowcase");
        canvas.gameObject.AddComponent<EventSystem>();
        var showcase = canvas.gameObject.AddComponent<PopupShowcase>();
        var root = (RectTransform)canvas.transform;
        Image(Stretch(root, "Backdrop"), Color.white, UISprites.Gradient(Color.Hex("#ffeef5"), Color.Hex("#e2efff"))).raycastTarget = false;
        Label(Rect(root, "Title", new Vector2(64, -48), new Vector2(800, 56), TopLeft), "팝업 미리보기", 40, UIPalette.Ink);
        Label(Rect(root, "Subtitle", new Vector2(66, -108), new Vector2(1000, 30), TopLeft),
            "숫자 키나 버튼으로 띄워 보세요. Enter는 확인, Esc는 닫기예요.", 21, UIPalette.SoftInk);

        var card = UIPanels.Panel(root, "Card", new Vector2(0, -40), new Vector2(620, 420));
        for (int i = 0; i < Entries.Length; i++)
        {
            // The click handler needs its own copy: a for loop has a single i, which would be 7 by
            // the time of a click and lie outside the array.
            int index = i;
            // Whole-number division puts two entries in a row: i = 5 is in the right column of the
            // third row, at 330 - 2 * 76 = 178.
            var position = new Vector2(i % 2 == 0 ? -148 : 148, 330 - i / 2 * 76);
            UIPanels.PillButton(card, $"Show{i + 1}", position, 260, i % 2 == 0 ? UIPalette.Blush : UIPalette.Sky, UIPalette.Ink,
                b => b.onClick.AddListener(showcase, s => s.Open(index))).text = $"{i + 1}   {Entries[i].caption}";
        }
        showcase._answer = Label(Rect(card, "Answer", new Vector2(0, 28), new Vector2(560, 30), Bottom), "마지막 응답: 없음", 20, UIPalette.SoftInk, TextAnchor.MiddleCenter);

        // The name panel is made once and then only shown and hidden.
        showcase._nickname = Nickname.Create();
        showcase._nickname.gameObject.SetActive(false);
    }

    void Update()
    {
        // Escape is offered to the popups first; the name panel is hidden only when Back returns
        // false.
        if (Input.GetKeyUp(KeyCode.Escape) && !PopupManager.Get().Back())
            _nickname.gameObject.SetActive(false);
        // Digits typed into the name field are the name's, not a request for a popup.
        if (_nickname.gameObject.activeSelf)
            return;
        for (int i = 0; i < Entries.Length; i++)
            if (Input.GetKeyUp(Entries[i].key))
                Open(i);
    }

    public void UICallbackMethod(int id, bool ok) =>
        _answer.text = $"마지막 응답: {(ok ? "확인" : "취소")} (번호 {id.ToString(CultureInfo.InvariantCulture)})";

    void Open(int index) => Entries[index].open(this);

    void ShowNickname() => _nickname.gameObject.SetActive(true);
}
