namespace Ruvo.Game.Foundation;

// The remote source of the data tables as the data manager sees it: each table's whole text
// under its key. Its events are raised on the main thread.
public interface IRemoteTables
{
    // Whether the service is up and answers GetValue.
    bool IsReady { get; }

    event Action Ready;
    event Action FetchCompleted;

    // Makes the packed tables the defaults of the remote values and starts a fetch; false when
    // there is no service to take them.
    bool SetDefaults(IDictionary<string, object> defaults);

    // The table's current text; none before the service is up.
    string? GetValue(string key);
}
