/*
 * Builds the player panel and its lock panel in one call and returns the PlayerInfo that drives
 * them. Stat and Need hand back only the parts whose content changes later; icons and labels are
 * finished here. PlayerInfo.Update then fills the gauges, and OnClickEpisode opens the lock panel
 * when charm or fame falls short. The play button and the lock panel's open button both call that
 * method, with false and true.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Player;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Hub;

// The player panel at the hub's left (her name, the charm and fame gauges with their level
// lines, the play button) and the lock panel the play button may open.
public static class PlayerInfoLayout
{
    public const string PLAY_BUTTON = "EpisodeButton";
    public const string LOCK_CLOSE_BUTTON = "LockClose";
    public const string LOCK_OPEN_BUTTON = "LockOpen";
    public const int LOCK_SORTING = 200;
    static readonly Vector2 PanelSize = new(372, 456);
    static readonly Color Fame = Color.Hex("#8fb8ff");
    static readonly Color Star = Color.Hex("#ffc65c");

    public static PlayerInfo Build(RectTransform root)
    {
        var holder = Stretch(root, "Info");
        var info = holder.gameObject.AddComponent<PlayerInfo>();
        // The x is the panel's centre: 28 + 186 - 640 = -426, which puts the left edge at -612, 28
        // in from -640. Half the width is part of the sum, so a wider panel grows to the right
        // only.
        var panel = UIPanels.Panel(holder, "PlayerPanel", new Vector2(28 + PanelSize.X / 2 - 640, 16), PanelSize);
        info._name = UIPanels.TitleBand(panel);
        info._name.fontSize = 28;

        (info._charm, info._charmBar, info._charmInfo) = Stat(panel, "Charm", -92, "ui_charm", UIPanels.HeartSprite, UIPalette.Heart, UIPalette.Pink);
        (info._famous, info._famousBar, info._famousInfo) = Stat(panel, "Famous", -206, "ui_famous", HubArt.Star, Star, Fame);

        var play = UIWidgets.Pill(panel, PLAY_BUTTON, new Vector2(0, 26), new Vector2(316, 76), Bottom, "", UIPalette.Pink, Color.white);
        play.onClick.AddListener(info, i => i.OnClickEpisode(false));
        var face = (RectTransform)play.transform;
        UIWidgets.Icon(face, "PlayMark", new Vector2(34, 2), 34, HubArt.Play, Left);
        UIPanels.Localize(Label(Stretch(face, "Caption", 70, 0, 24, 4), "", 27, Color.white, TextAnchor.MiddleCenter), "ui_episode_play");
        // Needs info already made, since the open button calls back into it. The parent is the
        // root rather than the holder, so hiding the player panel does not hide the lock panel.
        info._episodeLock = BuildLock(root, info);
        return info;
    }

    // One gauge block: an icon and its name, the value out of the full gauge, the bar and the
    // level line under it.
    static (Text value, ProgressBar bar, Text line) Stat(RectTransform panel, string name, float top, string labelId,
        Sprite icon, Color iconTint, Color fill)
    {
        // The blocks start 92 and 206 below the panel's top and are 100 high, which leaves 14
        // between them. The 48 taken off the width makes a margin of 24 on either side.
        var block = Rect(panel, name, new Vector2(0, top), new Vector2(PanelSize.X - 48, 100), Top);
        UIWidgets.Icon(block, "Icon", new Vector2(0, -2), 30, icon, TopLeft).color = iconTint;
        UIPanels.Localize(Label(Rect(block, "Label", new Vector2(40, 0), new Vector2(160, 32), TopLeft), "", 22, UIPalette.Ink), labelId);
        var value = Label(Rect(block, "Value", new Vector2(-62, 0), new Vector2(120, 34), TopRight), "", 26, UIPalette.Pink, TextAnchor.MiddleRight);
        // Show caps the bar but not the number, so a value above VALUE_CAP is printed in full
        // beside this figure.
        Label(Rect(block, "Full", new Vector2(0, 0), new Vector2(60, 34), TopRight), "/ " + UserManager.VALUE_CAP, 18, UIPalette.SoftInk, TextAnchor.MiddleRight);
        var bar = UIWidgets.Gauge(block, "Bar", new Vector2(0, -42), new Vector2(PanelSize.X - 48, 16), TopLeft, UIPalette.Lavender, fill)
            .gameObject.AddComponent<ProgressBar>();
        // Stays empty until the first PlayerInfo.Update. The last values start at -1, so even a
        // charm or fame of 0 counts as a change and gets its line.
        var line = Label(Rect(block, "Level", new Vector2(0, -66), new Vector2(PanelSize.X - 48, 28), TopLeft), "", 17, UIPalette.SoftInk);
        return (value, bar, line);
    }

    // The lock panel: what the episode asks against what she has, and the gold that opens it.
    static GameObject BuildLock(RectTransform root, PlayerInfo info)
    {
        var (view, panel, title) = UIPanels.Popup("EpisodeLock", new Vector2(600, 430), sortingOrder: LOCK_SORTING, parent: root);
        UIPanels.Localize(title, "ui_episode_locked");
        var episodeLock = view.AddComponent<EpisodeLock>();
        UIPanels.Localize(Label(Rect(panel, "Message", new Vector2(0, -88), new Vector2(540, 60), Top), "", 20, UIPalette.SoftInk, TextAnchor.MiddleCenter), "ui_episode_lock")
            .lineSpacing = 1.15f;

        var needs = Rect(panel, "Needs", new Vector2(0, -160), new Vector2(520, 120), Top);
        Image(needs, UIPalette.Blush, UIPanels.PanelSprite).raycastTarget = false;
        // The rows sit 22 above and below the card's middle; at 40 high they leave 4 between them.
        episodeLock._charm = Need(needs, "Charm", 22, "ui_charm", UIPanels.HeartSprite, UIPalette.Heart);
        episodeLock._famous = Need(needs, "Famous", -22, "ui_famous", HubArt.Star, Star);

        UIWidgets.Pill(panel, LOCK_CLOSE_BUTTON, new Vector2(-166, 30), new Vector2(180, 60), Bottom, "ui_close", UIPalette.Lavender, UIPalette.Ink)
            .onClick.AddListener(episodeLock, l => l.OnClickBack());
        var open = UIWidgets.Pill(panel, LOCK_OPEN_BUTTON, new Vector2(96, 30), new Vector2(310, 60), Bottom, "", UIPalette.Pink, Color.white);
        // Runs the whole play path again with the offer to pay: the episode is loaded and its lock
        // checked anew, and gold is asked for only if it is still locked.
        open.onClick.AddListener(info, i => i.OnClickEpisode(true));
        var face = (RectTransform)open.transform;
        // The 130 kept free on the right holds the price plate: 112 wide, 14 from the edge, and 4
        // to spare.
        UIPanels.Localize(Label(Stretch(face, "Caption", 24, 0, 130, 4), "", 23, Color.white, TextAnchor.MiddleCenter), "ui_episode_open");
        var price = Rect(face, "Price", new Vector2(-14, 2), new Vector2(112, 40), Right);
        Image(price, Color.white.WithAlpha(0.3f), StorySprites.Rounded(20)).raycastTarget = false;
        UIWidgets.Icon(price, "Coin", new Vector2(6, 0), 30, UIWidgets.Gold, Left);
        episodeLock._price = Label(Rect(price, "Value", new Vector2(-12, 0), new Vector2(66, 36), Right), "", 22, Color.white, TextAnchor.MiddleRight);
        // Hidden before the canvas wakes, which is why MainSceneLayout does not list it among the
        // pages it switches off.
        view.SetActive(false);
        return view;
    }

    static Text Need(RectTransform card, string name, float y, string labelId, Sprite icon, Color tint)
    {
        var row = Rect(card, name, new Vector2(0, y), new Vector2(440, 40));
        UIWidgets.Icon(row, "Icon", Vector2.Zero, 30, icon, Left).color = tint;
        UIPanels.Localize(Label(Rect(row, "Label", new Vector2(42, 0), new Vector2(140, 36), Left), "", 22, UIPalette.Ink), labelId);
        return Label(Rect(row, "Value", Vector2.Zero, new Vector2(240, 40), Right), "", 26, UIPalette.Ink, TextAnchor.MiddleRight);
    }
}
