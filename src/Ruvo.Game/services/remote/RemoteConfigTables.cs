/*
 * Passes each call on to the live RemoteConfigHandler or its static events and keeps no state, so
 * one object serves across handlers.
 */
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Remote;

// The data tables' remote source: whichever remote-configuration handler is live.
public sealed class RemoteConfigTables : IRemoteTables
{
    public bool IsReady => RemoteConfigHandler.instance is { isInitialized: true };

    /// <summary>
    /// Subscribing works before any handler exists, as the event is static; a world reset drops the
    /// listeners, which then have to subscribe again.
    /// </summary>
    public event Action Ready
    {
        add => RemoteConfigHandler.OnReady += value;
        remove => RemoteConfigHandler.OnReady -= value;
    }

    public event Action FetchCompleted
    {
        add => RemoteConfigHandler.OnFetchCompleted += value;
        remove => RemoteConfigHandler.OnFetchCompleted -= value;
    }

    public bool SetDefaults(IDictionary<string, object> defaults)
    {
        if (RemoteConfigHandler.instance is not { } handler)
            return false;
        handler.Initialize(defaults);
        // True says only that a handler is live: Initialize does nothing until that handler has
        // started, which IsReady tells.
        return true;
    }

    /// <summary>
    /// Null without a started handler, but empty text for a key that has neither a fetched value
    /// nor a default.
    /// </summary>
    public string? GetValue(string key) => RemoteConfigHandler.instance?.GetValue(key);
}
