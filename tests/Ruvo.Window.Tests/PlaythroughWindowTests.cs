using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Player;
using static Ruvo.Window.Tests.Pixels;

namespace Ruvo.Window.Tests;

// The game played through in the window as a player would, screen by screen: each step names
// the scene it must be in and takes a screenshot checked for what only that screen shows.
[Trait("Category", "Window")]
public sealed class PlaythroughWindowTests : IDisposable
{
    const string NAME = "하늘";
    // Where the first answer of a choice sits, and the OK of a result panel: on the hub these are
    // the heroine's head and feet, which only make her react.
    const string FIRST_ANSWER = "click 640 210", RESULT_OK = "click 640 587";
    // The title's buttons come once the characters are loaded and the logo has settled; frames
    // run slowly while the characters load, so this is some seconds.
    const int TITLE_FRAMES = 600;

    readonly string _dir = Directory.CreateTempSubdirectory("ruvo-playthrough").FullName;
    string Data => Path.Combine(_dir, "data");

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    static bool Dark(int r, int g, int b) => r + g + b < 400;
    static bool White(int r, int g, int b) => r > 248 && g > 248 && b > 248;
    // The buttons' pink, at rest or lit by the pointer.
    static bool Pink(int r, int g, int b) => r > 190 && g is > 85 and < 140 && b is > 120 and < 180 && r - g > 80;
    static bool Badge(int r, int g, int b) => Near(r, g, b, "#b9a6f2", 20) || Near(r, g, b, "#9683c6", 20);

    // The pink pill of new game or continue, under the title logo.
    static readonly ScreenCheck TitleButton = new("start button", 460, 500, 820, 555, Pink, 12000);
    // The name entry: its white card, and the typed name in the field.
    static readonly ScreenCheck NameCard = new("name card", 360, 250, 920, 300, White, 18000);
    static readonly ScreenCheck TypedName = new("typed name", 560, 318, 720, 360, Dark, 150);
    // The dialogue box along the bottom, with the speaker's pink name plate.
    static readonly ScreenCheck DialogueBox = new("dialogue box", 60, 560, 1220, 690, White, 60000);
    static readonly ScreenCheck NamePlate = new("name plate", 90, 450, 310, 490, Pink, 5000);
    // Main-story episodes carry their title banner at the top left (under a choice's veil too);
    // dates do not.
    static readonly ScreenCheck EpisodeBadge = new("episode badge", 40, 36, 146, 76, Badge, 2500);
    static readonly ScreenCheck NoEpisodeBadge = EpisodeBadge with { What = "no episode badge", Min = 0, Max = 100 };
    // The three answers of a choice.
    static readonly ScreenCheck Answers = new("answers", 300, 190, 1000, 230, White, 15000);
    // The hub: the player panel's pink play button.
    static readonly ScreenCheck PlayButton = new("play button", 70, 478, 360, 532, Pink, 9000);
    // The heroine in the striped tee bought in the dress room: its navy stripes across her chest.
    static bool Navy(int r, int g, int b) => b > r + 20 && r + g + b < 250;
    static readonly ScreenCheck StripedTee = new("striped tee", 625, 280, 755, 390, Navy, 1200);
    static readonly ScreenCheck StripedTeeInDressRoom = StripedTee with { X0 = 265, X1 = 395 };
    // The daily reward's panel and the dress room's selected tops tab.
    static readonly ScreenCheck RewardBand = new("reward title band", 120, 120, 1160, 170, Blush, 30000);
    static readonly ScreenCheck TopsTab = new("tops tab", 866, 172, 948, 210, Pink, 2000);
    // The result panel and the gift result popup: their pale pink title bands.
    static bool Blush(int r, int g, int b) => Near(r, g, b, "#ffe4ee", 10);
    static readonly ScreenCheck ResultBand = new("result title band", 280, 80, 1000, 130, Blush, 25000);
    static readonly ScreenCheck GiftBand = new("gift result title band", 370, 122, 910, 182, Blush, 20000);
    // The friend's 3D figure on the stand (가온 wears a yellow top), and the six date rows.
    static readonly ScreenCheck YellowFriend = new("가온 on the stand", 160, 220, 420, 480, (r, g, b) => r > 190 && g > 150 && b < 100, 6000);
    // The shop's selected gifts tab; in the gift panel, the three friends of other routes locked.
    static readonly ScreenCheck GiftTab = new("gifts tab", 310, 102, 515, 144, Pink, 6000);
    static readonly ScreenCheck LockedTiles = new("locked friends", 410, 340, 1030, 520, (r, g, b) => Near(r, g, b, "#ece9f1", 6), 45000);
    static readonly ScreenCheck DateRows = new("date rows", 690, 270, 1190, 575, (r, g, b) => Near(r, g, b, "#ece6fb", 10), 50000);

    [Fact]
    public void A_new_game_names_the_heroine_plays_the_intro_dresses_her_plays_on_and_goes_on_a_date()
    {
        var play = new PlayScript(_dir)
            .Expect("StartScene").Wait(TITLE_FRAMES).Shot("title", TitleButton)
            .Buttons("NewGame").Expect("EpisodeScene")
            // The introduction up to the name entry.
            .Advance(60).Line("type " + NAME).Wait(2).Shot("name", NameCard, TypedName)
            .Buttons("OkButton").Advance(1).Wait(20).Shot("intro", DialogueBox, NamePlate, NoEpisodeBadge)
            .Advance(70).Shot("intro-choice", Answers).Buttons("SelectAnswer1").Advance(60)
            // The prologue's result: 김실장's love moved.
            .Buttons("EpisodeResultOK")
            // The hub with the first daily reward.
            .Expect("MainScene").Wait(20).Shot("reward", RewardBand)
            .Buttons("TodayRewardOK", "TodayResultOK").Wait(10).Shot("hub", PlayButton)
            // The dress room: a top bought (and so worn), the old one put on, then the new one again.
            .Buttons("DressButton", "Tab_top", "Buy_dress_top_stripe_tee", "DressBuyOK").Wait(70)
            .Buttons("DressResultOK", "Wear_dress_top_simple").Wait(5).Buttons("Wear_dress_top_stripe_tee").Wait(5)
            .Shot("dress-room", TopsTab, StripedTeeInDressRoom)
            // Back on the hub she takes a moment to come to her own place.
            .Buttons("BackButton").Wait(60).Shot("hub-dressed", PlayButton, StripedTee)
            // Episode 1, where the friends are met.
            .Buttons("EpisodeButton").Expect("EpisodeScene").Advance(80).Shot("episode-1-choice", Answers, EpisodeBadge)
            .Buttons("SelectAnswer0").Advance(80).Buttons("SelectAnswer0").Advance(60).Shot("episode-1-result", ResultBand)
            .Buttons("EpisodeResultOK").Expect("MainScene").Wait(10).Shot("hub-after-episode", PlayButton)
            // A date with 가온.
            .Buttons("FriendButton").Expect("FriendScene").Buttons("Friend_on").Wait(20).Shot("friend", YellowFriend)
            .Buttons("DateButton").Wait(10).Shot("dates", DateRows, YellowFriend)
            .Buttons("DateStart").Expect("EpisodeScene").Wait(60).Shot("date", DialogueBox, NoEpisodeBadge);
        // The date succeeds (two choices, a phone chat, a result) or fails (a few lines) by
        // chance: touches on the first answer and on the result's OK carry either to the hub.
        for (int i = 0; i < 32; i++)
            play.Line(FIRST_ANSWER).Wait(4).Line(RESULT_OK).Wait(4);
        play.Expect("MainScene").Wait(10).Shot("hub-after-date", PlayButton);

        Run(play);
    }

    [Fact]
    public void After_the_route_a_gift_is_bought_and_given_the_next_episode_plays_and_the_title_follows()
    {
        WriteRouteSave(Data);
        var play = new PlayScript(_dir)
            .Expect("StartScene").Wait(TITLE_FRAMES).Buttons("ContinueGame").Expect("MainScene").Wait(10).Shot("hub", PlayButton)
            // The shop's gifts, one given to 루민 of route a.
            .Buttons("ShopButton").Expect("ShopScene").Buttons("GiftTab").Wait(10).Shot("gift-tab", GiftTab)
            .Buttons("Gift_gift_flower_bouquet").Wait(10).Shot("gift-panel", LockedTiles)
            .Buttons("GiftSelect_min", "GiftSend").Wait(70).Shot("gift-result", GiftBand)
            .Buttons("GiftResultOK", "BackButton").Expect("MainScene")
            // The seventh episode, on route a.
            .Buttons("EpisodeButton").Expect("EpisodeScene").Advance(60).Shot("episode-7-choice", Answers, EpisodeBadge)
            .Buttons("SelectAnswer0").Advance(100).Buttons("SelectAnswer0").Advance(80).Shot("episode-7-result", ResultBand)
            .Buttons("EpisodeResultOK").Expect("MainScene")
            // And back to the title, which now offers to continue.
            .Buttons("BackButton").Expect("StartScene").Wait(240).Shot("title", TitleButton);

        Run(play);
    }

    void Run(PlayScript play)
    {
        Directory.CreateDirectory(Data);
        var script = Path.Combine(_dir, "play.script");
        File.WriteAllText(script, play.Text);
        var result = GameProcess.Run($"--script \"{script}\"", Data, timeoutSeconds: 300);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        var failures = play.Failures();
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    // The state after the sixth episode's route choice, written by the game's own saving code:
    // route a, episode 7 next, the friends met, charm and fame enough for episode 7, the
    // training clothes of episode 3 received and every daily reward taken, so that the hub
    // opens with no notice in the way.
    static void WriteRouteSave(string dataDir)
    {
        Log.WriteToConsole = false;
        _ = new TestHost(Path.Combine(Path.GetDirectoryName(GameProcess.GameDll)!, "content"));
        Application.persistentDataPath = dataDir;
        var user = UserManager.Get();
        user.Initialize();
        user.SetIntro(true);
        user.SetName(NAME);
        user.SetRoute("a");
        while (user.GetNextEpisode() < 7)
            user.NextEpisode();
        for (int friend = 0; friend < 5; friend++)
            user.SetMeet(friend, true);
        user.SetUserCharm(130);
        user.SetFamous(80);
        user.SetGold(3000);
        user.AddItem("dress_top_train");
        user.AddItem("dress_pant_train");
        for (int day = 0; day < UserManager.TODAY_REWARD_DAYS; day++)
            user.ReceiveTodayReward();
        user.SaveDefault();
        user.SaveStory();
        Assert.True(File.Exists(Path.Combine(dataDir, UserManager.DEFAULT_FILE)) && File.Exists(Path.Combine(dataDir, UserManager.STORY_FILE)));
    }
}
