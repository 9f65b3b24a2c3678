/*
 * Runs the panel that SocialLayout builds: Start fills in the rewards, and Update switches the
 * feed button between its free and waiting looks. The feed goes on through SNSMenu and SNSComment,
 * which books its own fame. A Twitter post instead runs from OnClickTwitter through the
 * PostTwitter coroutine to SocialManager, whose static event brings the outcome back to
 * ShareResult. Fame and the posted mark live in UserManager, so the buttons are set from there.
 */
using System.Collections;
using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Loading;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Services.Social;

// The hub's social panel: the in-game feed with its cooldown, the one Twitter post ever, and
// the store page.
public sealed class SocialMenu : Behaviour
{
    public const string TWITTER_PICTURE = "Image/Twitter/twitter";
    public const string SHARING_TEXT = "twitter_sharing";
    /// <summary>
    /// Limits only the loading screen, not the post: an answer arriving later is still handled and
    /// rewarded.
    /// </summary>
    const int SHARE_WAIT_SECONDS = 10;

    public Text _snsTime = null!;
    public GameObject _sns = null!;
    public GameObject _snsBG = null!;
    public GameObject _snsMenu = null!;
    public GameObject _snsComment = null!;
    public GameObject _snsEnable = null!;
    public GameObject _snsDisable = null!;
    public GameObject _twitterEnable = null!;
    public GameObject _twitterDisable = null!;
    public Text _snsReward = null!;
    public Text _twitterReward = null!;
    public Text _twitterReward2 = null!;
    public GameObject _resultPopup = null!;

    void Start()
    {
        var data = DataManager.Get();
        // The same "sns_famous" value that SNSComment.OnClickClose adds, so the promised amount
        // matches the booked one.
        _snsReward.text = "+" + data.GetCommon("sns_famous").ToString(CultureInfo.InvariantCulture);
        _twitterReward.text = "+" + data.GetCommon("twitter_famous").ToString(CultureInfo.InvariantCulture);
        _twitterReward2.text = _twitterReward.text;
        RefreshTwitter();
    }

    void Update()
    {
        // Seconds left until the next post, with 0 meaning the feed is free. Asking every frame
        // lets the button open by itself when the time runs out.
        int s = UserManager.Get().CheckSNSTime();
        if (s == 0)
        {
            _snsEnable.SetActive(true);
            _snsDisable.SetActive(false);
            return;
        }
        _snsTime.text = CooldownText(s);
        _snsEnable.SetActive(false);
        _snsDisable.SetActive(true);
    }

    /// <summary>
    /// Splits seconds into hours, minutes and seconds: 3725 gives 1, 125 / 60 = 2 and 5, shown as
    /// "(01:02:05)". Hours are not wrapped into days, so 360000 shows as "(100:00:00)".
    /// </summary>
    public static string CooldownText(int seconds) => string.Format(CultureInfo.InvariantCulture,
        "({0:D2}:{1:D2}:{2:D2})", seconds / 3600, seconds % 3600 / 60, seconds % 60);

    /// <summary>
    /// Both looks of the feed button call this, so the cooldown is checked again here.
    /// </summary>
    public void OnClickSNS()
    {
        if (UserManager.Get().CheckSNSTime() > 0)
        {
            PopupManager.Get().OKPopup(-1, "alert", "no_sns", null);
            return;
        }
        // Sets all four objects because the ways out leave different ones off: cancelling hides
        // the background and the topics, closing a post hides the window and the post view.
        _sns.SetActive(true);
        _snsBG.SetActive(true);
        _snsMenu.SetActive(true);
        _snsComment.SetActive(false);
    }

    public void OnClickTwitter()
    {
        var loading = LoadingSystem.Get();
        loading.SetDescription(StringManager.Get().GetString(SHARING_TEXT));
        loading.SetActive(true);
        loading.SetAutoDeactive(SHARE_WAIT_SECONDS);
        StartCoroutine(PostTwitter());
    }

    public void OnClickReview() => _ = StorePage.OpenAsync();

    // The back key: the post view keeps it (its reward must not be skipped), the topic menu closes.
    // Only what is on screen counts: the hub hides the feed window without closing the menu in it.
    public bool Back()
    {
        if (_snsComment.activeInHierarchy)
            return true;
        if (_snsMenu.activeInHierarchy)
        {
            _snsMenu.GetComponent<SNSMenu>()!.OnClickCancel();
            return true;
        }
        return false;
    }

    /// <summary>
    /// Waits for the end of the frame before the conversion and the picture writing, which run in
    /// one go.
    /// </summary>
    IEnumerator PostTwitter()
    {
        yield return new WaitForEndOfFrame();
        var sprite = ResourceManager.Get().LoadSprite(TWITTER_PICTURE) ?? StorySprites.Placeholder(TWITTER_PICTURE);
        var picture = illust.ConvertSpriteToTexture(sprite);
        // Subscribes before sharing, because some failures raise the event inside TwitterShare
        // itself; a later subscription would miss that answer.
        SocialManager.ShareResult += ShareResult;
        var strings = StringManager.Get();
        var social = SocialManager.Get();
        social.TwitterShare(strings.GetString("twitter_caption"), strings.GetString("twitter_message"), picture);
    }

    void ShareResult(bool success)
    {
        // The event is static and also serves the picture viewer, so staying subscribed would
        // reward this panel for the viewer's posts.
        SocialManager.ShareResult -= ShareResult;
        LoadingSystem.Get().SetActive(false);
        var popups = PopupManager.Get();
        if (!success)
        {
            // Nothing is booked on failure, so the button stays available for another try.
            popups.OKPopup(-1, "twitter_post_failed_title", "twitter_post_failed_message", null);
            return;
        }
        popups.OKPopup(-1, "twitter_post_success_title", "twitter_post_success_message", null);
        var user = UserManager.Get();
        // Read before the reward is added, as the popup shows both values; the later one is read
        // back from the user after SetFamous.
        int before = user.GetFamous();
        user.SetTwitter(true);
        user.SetFamous(before + DataManager.Get().GetCommon("twitter_famous"));
        ShowResult(_resultPopup, before, user.GetFamous());
        // Must follow SetTwitter(true), whose stored mark decides which button shows.
        RefreshTwitter();
    }

    void RefreshTwitter()
    {
        bool posted = UserManager.Get().GetTwitter();
        _twitterDisable.SetActive(posted);
        _twitterEnable.SetActive(!posted);
    }

    // A copy of the result template, stacked as a popup, showing fame before and after.
    internal static void ShowResult(GameObject template, int before, int after)
    {
        // Works on a copy so the template stays reusable; SNSComment shows its reward through here
        // too.
        var copy = Instantiate(template);
        copy.SetActive(true);
        copy.GetComponent<FamousResult>()!.SetData(before, after);
        PopupManager.Get().Popup(copy);
    }
}
