using Ruvo.Game.Foundation;

namespace Ruvo.Game.Player;

// An episode paid for and not finished: the payment is recorded with the gold it took, in one
// transaction, and cleared when the episode ends. Closing the window in the middle of a paid
// episode that left no resume point returns its price on the next start.
public sealed partial class UserManager
{
    PaymentSave _payment = PaymentSave.None;

    public PaymentSave UnfinishedPayment => _payment;

    // Pays for the episode about to be played, or for more of the one in play; false, with
    // nothing changed, when the gold is not there.
    public bool PayForEpisode(int gold)
    {
        if (!UseGold(gold))
            return false;
        SetPayment(_payment with { Gold = (int)Math.Min((long)_payment.Gold + Math.Max(gold, 0), int.MaxValue) });
        return true;
    }

    // Spends one of today's free dates on the date about to be played.
    public void SpendDateForEpisode()
    {
        SetDateCount(GetDateCount() - 1);
        SetPayment(_payment with { Dates = Math.Min(_payment.Dates + 1, DAILY_DATES) });
    }

    // The episode reached its end: what it was paid with is spent for good, and its story
    // changes are saved.
    public void FinishEpisode()
    {
        ReleaseStory();
        ResumeSave.Remove();
        if (_payment != PaymentSave.None)
            SetPayment(PaymentSave.None);
    }

    // The player leaves an episode before its end: its story changes are dropped (it is played
    // again from its start) and what it was paid with comes back at once.
    public void LeaveEpisode()
    {
        ReleaseStory();
        ResumeSave.Remove();
        LoadStory();
        if (_payment != PaymentSave.None)
            GiveBack(_payment);
    }

    // Gives back what an episode that the last run left unfinished was paid with.
    void ReturnUnfinishedPayment()
    {
        if (PaymentSave.Read(ReadStringFromFile(PAYMENT_FILE)) is not { } left || left == PaymentSave.None)
            return;
        // An episode that can be resumed keeps what it was paid with: resuming it costs nothing
        // again, and giving it up (LeaveEpisode) returns it.
        if (ResumeSave.Load() is not null)
        {
            _payment = left;
            return;
        }
        Debug.Log($"unfinished episode: {left.Gold} gold and {left.Dates} dates returned");
        GiveBack(left);
    }

    void GiveBack(PaymentSave paid)
    {
        SetGold((int)Math.Min((long)GetGold() + paid.Gold, int.MaxValue));
        if (paid.Dates > 0)
            SetDateCount(Math.Min(GetDateCount() + paid.Dates, DAILY_DATES));
        SetPayment(PaymentSave.None);
    }

    void SetPayment(PaymentSave payment)
    {
        _payment = payment;
        Changed(PlayerDocuments.Payment);
    }
}
