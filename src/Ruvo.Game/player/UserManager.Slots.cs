namespace Ruvo.Game.Player;

// Saved games in slots: a slot takes the documents as the disk holds them (in an episode the
// story as it was when the episode began, which the resume point plays on from), and loading
// one puts its documents in place of the player's in one transaction at the frame's end.
public sealed partial class UserManager
{
    public SaveSlot CaptureSlot(DateTime savedAt)
    {
        WriteDirtyDocuments();
        var disk = _saves.Choose(Readers);
        return new SaveSlot(savedAt, disk.Text(DEFAULT_FILE) ?? BuildDefault().ToText(), disk.Text(STORY_FILE) ?? BuildStory().ToText(),
            disk.Text(OPTION_FILE) ?? BuildOption().ToText(), ResumeSave.Load());
    }

    // The options stay the device's, as with a cloud copy. The episode in play, if any, is left:
    // what it was paid with belongs to a game that is no longer the player's.
    public bool LoadSlot(SaveSlot slot)
    {
        ReleaseStory();
        if (!Restore(slot.DefaultText, slot.StoryText))
            return false;
        if (_payment != PaymentSave.None)
            SetPayment(PaymentSave.None);
        if (slot.Resume is { } point)
            point.Write();
        else
            ResumeSave.Remove();
        return true;
    }
}
