/*
 * Offers a gift in a panel and then plays the friend's reply. Begin opens the panel and returns a
 * check that shares two captured variables with the panel's Answered handler: the answer given,
 * and whether the reply phase has begun. Once the panel has closed, the answer is applied to the
 * state, the cast is redrawn from it and the reply line is shown; the step ends when that line is
 * dismissed.
 */
using System.Xml.Linq;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "date_buy": inside a date, a gift for the friend is offered (love for gold); the friend
// answers the "yes" or the "no" with a line.
public sealed class DateOfferStep : StoryStep<EpisodePlayDateBuy>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.DATE_BUY;

    protected override EpisodePlayDateBuy Read(XElement play, ContentReader reader)
    {
        int love = reader.Int(play, "love");
        int price = reader.Int(play, "price");
        var yes = play.Element("yes");
        var no = play.Element("no");
        if (yes is null)
            reader.Fault(play, "<play type=\"date_buy\"> has no <yes> answer");
        if (no is null)
            reader.Fault(play, "<play type=\"date_buy\"> has no <no> answer");
        return new EpisodePlayDateBuy
        {
            _target = Text(play, "target"),
            _gift = Text(play, "gift"),
            _msg = Text(play, "string"),
            _love = love,
            _price = price,
            _name = Answers(yes, no, "name"),
            _string = Answers(yes, no, "string"),
            _alignTarget = Answers(yes, no, "target"),
            _align = Answers(yes, no, "align"),
            _status = Answers(yes, no, "status"),
        };
    }

    /// <summary>
    /// The "yes" value comes first and the "no" value second, an order that has to match the answer
    /// numbers used as indexes elsewhere. A missing element gives an empty string, so the array
    /// keeps its length of two.
    /// </summary>
    static string[] Answers(XElement? yes, XElement? no, string attribute) =>
        [yes is null ? "" : Text(yes, attribute), no is null ? "" : Text(no, attribute)];

    protected override Func<bool>? Begin(EpisodePlayDateBuy play, EpisodeStage stage)
    {
        var offer = stage.DateOffer;
        offer.gameObject.SetActive(true);
        offer.SetData(play._target, play._msg, play._gift, play._love, play._price);
        int? answer = null;
        bool answering = false;
        offer.Answered = a => answer = a;
        return () =>
        {
            if (answering)
                return stage.LineDismissed();
            // The panel going inactive ends this phase, not the answer arriving. Fast-forward is
            // not looked at here.
            if (offer.gameObject.activeSelf)
                return false;
            offer.Answered = null;
            // Set before the answer is tested, so a panel closed without one also moves on to
            // LineDismissed at the next call, which passes when no line is enabled.
            answering = true;
            // Closed without an answer: no line to show.
            if (answer is not { } a)
                return false;
            // Records the answer and updates the state first, because ShowCast places the friend
            // from it and ShowLine speaks through the character ShowCast sets.
            stage.Answer(play, a);
            stage.ShowCast(keepStaying: false);
            stage.ShowLine(play._name[a], play._string[a]);
            return false;
        };
    }

    // A "yes" collects the offer's love (the panel took the gold); the friend answers alone on
    // their side.
    protected override void ApplyAnswer(EpisodePlayDateBuy play, int answer, StageState state)
    {
        // A friend index below zero adds no love, but the reply is still placed.
        if (answer == EpisodePlayDateBuy.YES && DataManager.Get().GetFriendIndex(play._target) is >= 0 and var friend)
            EpisodeManager.Get().AddLove(friend, play._love);
        state.PutAnswerer(play._align[answer], play._alignTarget[answer], play._status[answer]);
    }

    protected override string? AutoAnswer(EpisodePlayDateBuy play, EpisodeStage stage, IAutoChooser chooser)
    {
        // Null while the offer's button cannot be found, so there is nothing to press yet.
        if (UIQuery.FindButton("DateBuyOK") is null)
            return null;
        // Exactly enough gold accepts: at a price of 50, 50 gold presses OK and 49 presses cancel.
        return UserManager.Get().GetGold() >= play._price ? "DateBuyOK" : "DateBuyCancel";
    }

    protected override void Check(XElement play, EpisodePlayDateBuy command, IStepCheck check)
    {
        check.Friend(play, command._target);
        check.StringId(play, command._msg);
        check.StringId(play, command._gift);
        check.Picture(play, "Image/ItemIcon/icon_" + command._gift, command._gift);
        foreach (var (answer, i) in new[] { (play.Element("yes"), EpisodePlayDateBuy.YES), (play.Element("no"), EpisodePlayDateBuy.NO) })
        {
            // Read has already reported a missing answer, so it is passed over here.
            if (answer is null)
                continue;
            check.Avatar(answer, command._alignTarget[i]);
            check.Speaker(answer, command._name[i]);
            check.StringId(answer, command._string[i]);
        }
    }
}
