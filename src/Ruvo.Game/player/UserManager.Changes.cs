namespace Ruvo.Game.Player;

// Watching the player and saving it. Every change raises the event of its value and marks its
// document (setting a value it already has is no change); the documents marked in a frame are written at the
// frame's end as one transaction, so a screen never saves and two documents of one action never
// part. Loading and resetting raise nothing on the way and every event once at the end.
public sealed partial class UserManager
{
    PlayerDocuments _dirty;
    int _quietDepth;
    bool _storyHeld;

    public event Action<int>? GoldChanged;
    // The charm that counts (own and clothes, capped), the fame as read.
    public event Action<int>? CharmChanged;
    public event Action<int>? FameChanged;
    // Friend index and love as read (capped).
    public event Action<int, int>? LoveChanged;
    public event Action<int, bool>? MeetChanged;
    // Owned or worn clothes.
    public event Action? ItemsChanged;
    // Next episode, route, ending, intro, name, dates left.
    public event Action? StoryChanged;
    public event Action? PicturesChanged;
    public event Action? PaidChoicesChanged;
    // Daily reward, commercial and post timers, review and posting flags, the route bought.
    public event Action? DailyChanged;
    public event Action? OptionsChanged;

    // The documents changed since they were last written.
    public PlayerDocuments DirtyDocuments => _dirty;

    // While an episode plays, the story document waits for its end (its route, meetings and
    // the name with it): an episode left halfway is played again from its start, and a retry or
    // a cancelled ending loads the saved story back. What changed before it began (the ending
    // just chosen, when the ending episode starts in the same frame) is written first.
    public void HoldStory()
    {
        WriteDirtyDocuments();
        _storyHeld = true;
    }

    public void ReleaseStory() => _storyHeld = false;

    // Writes every marked document, all in one transaction; the frame loop calls it at the end of
    // each frame, and tests or tools without frames call it themselves.
    public void WriteDirtyDocuments()
    {
        var writing = _storyHeld ? _dirty & ~PlayerDocuments.Story : _dirty;
        if (writing == PlayerDocuments.None)
            return;
        var documents = new List<(string File, string Text)>(4);
        if (writing.HasFlag(PlayerDocuments.Default))
            documents.Add((DEFAULT_FILE, BuildDefault().ToText()));
        if (writing.HasFlag(PlayerDocuments.Story))
            documents.Add((STORY_FILE, BuildStory().ToText()));
        if (writing.HasFlag(PlayerDocuments.Option))
            documents.Add((OPTION_FILE, BuildOption().ToText()));
        if (writing.HasFlag(PlayerDocuments.Payment))
            documents.Add((PAYMENT_FILE, _payment.ToText()));
        _dirty &= ~writing;
        _saves.Write(documents);
    }

    void Changed(PlayerDocuments documents)
    {
        if (_quietDepth == 0)
            _dirty |= documents;
    }

    // Changes made while this is held are neither saved nor announced: loading and resetting.
    Quiet Quietly()
    {
        _quietDepth++;
        return new Quiet(this);
    }

    readonly struct Quiet(UserManager user) : IDisposable
    {
        public void Dispose() => user._quietDepth--;
    }

    void Raise(Action? handler)
    {
        if (_quietDepth == 0)
            handler?.Invoke();
    }

    void Raise<T>(Action<T>? handler, T value)
    {
        if (_quietDepth == 0)
            handler?.Invoke(value);
    }

    void Raise<T1, T2>(Action<T1, T2>? handler, T1 first, T2 second)
    {
        if (_quietDepth == 0)
            handler?.Invoke(first, second);
    }

    void RaiseIfChanged(Action<int>? handler, int before, int after)
    {
        if (before != after)
            Raise(handler, after);
    }

    void ChangeStory<T>(ref T field, T value) => Change(ref field, value, PlayerDocuments.Story, StoryChanged);
    void ChangeDefault<T>(ref T field, T value) => Change(ref field, value, PlayerDocuments.Default, DailyChanged);
    void ChangeOption<T>(ref T field, T value) => Change(ref field, value, PlayerDocuments.Option, OptionsChanged);

    void Change<T>(ref T field, T value, PlayerDocuments document, Action? changed)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Changed(document);
        Raise(changed);
    }

    // After a reset or a load every value may be new.
    void RaiseAll()
    {
        if (_quietDepth > 0)
            return;
        GoldChanged?.Invoke(GetGold());
        CharmChanged?.Invoke(GetSumCharm());
        FameChanged?.Invoke(GetFamous());
        for (int i = 0; i < FRIEND_COUNT; i++)
        {
            LoveChanged?.Invoke(i, GetLove(i));
            MeetChanged?.Invoke(i, _meet[i]);
        }
        ItemsChanged?.Invoke();
        StoryChanged?.Invoke();
        PicturesChanged?.Invoke();
        PaidChoicesChanged?.Invoke();
        DailyChanged?.Invoke();
        OptionsChanged?.Invoke();
    }
}
