/*
 * Puts sign-in, saving, loading and listing on one ISavedGames store behind callbacks.
 * Authenticate has to succeed first; until then saves and loads are refused and FetchAllSavedData
 * does nothing. The public methods check the state and start an async method, which Forget counts
 * and watches for exceptions. Save and load each keep their request in fields with room for one,
 * so callers send them one after another, as CloudBackup and CloudRestore do.
 */
using System.Globalization;
using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Cloud;

// The saved-games wrapper. Here it talks to the store set in the settings (a synced folder or
// a WebDAV server, see SavedGamesSettings); sign-in is that store answering. It also counts the
// played time that its copies carry. Every answer comes on the frame loop, in a later frame.
public sealed class GooglePlayManager : Singleton<GooglePlayManager>
{
    bool mAuthenticating;
    /// <summary>
    /// Save reads these two after its awaits, so a second SaveToCloud started meanwhile would
    /// replace the bytes and callback of the first. Wait for the callback before saving again.
    /// </summary>
    byte[]? dataToSave;
    Action<bool>? callbackForSave;
    string filenameToLoad = "";
    Action<string, byte[]?, bool>? callbackForLoad;

    bool _authenticated;
    /// <summary>
    /// Lowered on a pool thread by Forget's continuation, hence the Interlocked and Volatile
    /// access.
    /// </summary>
    int _running;
    internal ISavedGames? savedGames;
    internal PlayedTime playedTime = null!;

    public bool Authenticated => _authenticated;

    internal bool IsAuthenticating => mAuthenticating;

    // Requests still under way, the list after sign-in among them.
    internal bool IsBusy => Volatile.Read(ref _running) > 0;

    void Awake()
    {
        DontDestroyOnLoad(gameObject);
        playedTime = new PlayedTime();
    }

    // Real time: a paused game is still being played.
    void Update() => playedTime.Add(Time.unscaledDeltaTime);

    void OnDestroy() => (savedGames as IDisposable)?.Dispose();

    public void Authenticate(Action<bool> callback)
    {
        // A repeated call is dropped without its callback being called, so a caller must not wait
        // for one.
        if (_authenticated || mAuthenticating)
        {
            Debug.LogWarning("Ignoring repeated call to Authenticate().");
            return;
        }
        // A store once created is kept after a failed sign-in and used for the next try. When none
        // is set, the settings are asked again on the next call.
        savedGames ??= SavedGamesSettings.Create();
        if (savedGames is null)
        {
            Debug.LogWarning("Login failed: no saved-games store is set");
            callback(false);
            return;
        }
        // Set before SignIn starts: with a store that answers at once, SignIn may clear the flag
        // before Forget is even entered, and setting it afterwards would leave it on.
        mAuthenticating = true;
        Forget(SignIn(savedGames, callback));
    }

    async Task SignIn(ISavedGames store, Action<bool> callback)
    {
        var status = await store.SignIn();
        // Cleared before the callback, so after a failure the callback may call Authenticate
        // again.
        mAuthenticating = false;
        _authenticated = status == SavedGameStatus.SUCCESS;
        if (_authenticated)
            Debug.Log("Login successful!");
        else
            Debug.LogWarning("Login failed: " + status);
        callback(_authenticated);
    }

    public void SaveToCloud(string filename, byte[] bytes, Action<bool> callback)
    {
        if (!_authenticated || savedGames is null)
        {
            // Refused inside the call itself, so the callback can run before SaveToCloud returns.
            callback(false);
            return;
        }
        dataToSave = bytes;
        callbackForSave = callback;
        Forget(Save(savedGames, filename));
    }

    async Task Save(ISavedGames store, string filename)
    {
        var (opened, game) = await store.Open(filename);
        if (opened != SavedGameStatus.SUCCESS)
        {
            Debug.LogWarning("Error opening game: " + opened);
            callbackForSave?.Invoke(false);
            return;
        }
        var description = "Saved Game at " + DateTime.Now.ToString(CultureInfo.CurrentCulture);
        playedTime.Save();
        // Null bytes are committed as an empty game, which Load later reports as nothing to
        // restore.
        var (committed, saved) = await store.CommitUpdate(game!, description, playedTime.Total, dataToSave ?? []);
        if (committed != SavedGameStatus.SUCCESS)
        {
            Debug.LogWarning("Error saving game: " + committed);
            callbackForSave?.Invoke(false);
            return;
        }
        Debug.Log("Saved game: " + saved!.Description);
        callbackForSave?.Invoke(true);
    }

    public void LoadFromCloud(string filename, Action<string, byte[]?, bool> callback)
    {
        if (!_authenticated || savedGames is null)
        {
            callback(filename, null, false);
            return;
        }
        filenameToLoad = filename;
        callbackForLoad = callback;
        Forget(Load(savedGames));
    }

    async Task Load(ISavedGames store)
    {
        // Copied before the first await, so the answer carries the name this request began with.
        var filename = filenameToLoad;
        var (opened, game) = await store.Open(filename);
        if (opened != SavedGameStatus.SUCCESS)
        {
            Debug.LogWarning("Error opening game: " + opened);
            callbackForLoad?.Invoke(filename, null, false);
            return;
        }
        var (read, bytes) = await store.ReadBinaryData(game!);
        // A game never written reads as no bytes: there is nothing to restore.
        if (read == SavedGameStatus.SUCCESS && bytes!.Length == 0)
        {
            Debug.LogWarning("Error reading game: " + filename + " holds no saved data");
            callbackForLoad?.Invoke(filename, null, false);
            return;
        }
        if (read != SavedGameStatus.SUCCESS)
        {
            Debug.LogWarning("Error reading game: " + read);
            // Whatever bytes came back are passed along, but the false flag tells the caller not
            // to use them.
            callbackForLoad?.Invoke(filename, bytes, false);
            return;
        }
        Debug.Log("Read " + bytes!.Length.ToString(CultureInfo.InvariantCulture) + " bytes of " + filename);
        // Reached only after a successful read, so a failed load leaves the played time alone.
        playedTime.AtLeast(game!.TotalTimePlayed);
        callbackForLoad?.Invoke(filename, bytes, true);
    }

    public void FetchAllSavedData()
    {
        if (_authenticated && savedGames is not null)
            Forget(Fetch(savedGames));
    }

    /// <summary>
    /// Only writes the list to the log; callers get no result.
    /// </summary>
    async Task Fetch(ISavedGames store)
    {
        var (status, games) = await store.FetchAllSavedGames();
        if (status != SavedGameStatus.SUCCESS)
        {
            Debug.Log("Failed FetchAllSavedData");
            return;
        }
        foreach (var game in games)
            Debug.LogFormat("Saved game {0}: description \"{1}\", cover image \"{2}\", modified {3:O}, played {4}",
                game.Filename, game.Description, game.CoverImageURL, game.LastModifiedTimestamp, game.TotalTimePlayed);
    }

    // Requests run on by themselves; a bug inside one is logged rather than lost with its task.
    void Forget(Task request)
    {
        // Counted before the continuation is attached, so the count cannot drop below zero for a
        // request that has already finished.
        Interlocked.Increment(ref _running);
        // Callbacks run inside the request, so an exception thrown by a caller's callback is
        // logged here too.
        request.ContinueWith(t =>
        {
            Interlocked.Decrement(ref _running);
            if (t.IsFaulted)
                Debug.LogError("cloud: request failed: " + t.Exception);
        }, TaskScheduler.Default);
    }
}
