namespace Ruvo.Game.Services.Remote;

// How one fetch of the remote document ended. `values` only on success; `detail` says why a
// fetch failed, or what a successful one left out, and is logged on the main thread.
public sealed record FetchOutcome(
    LastFetchStatus status,
    FetchFailureReason reason,
    IReadOnlyDictionary<string, string>? values,
    DateTime throttledUntil,
    DateTime time,
    string detail)
{
    public static FetchOutcome Success(IReadOnlyDictionary<string, string> values, string detail) =>
        new(LastFetchStatus.Success, FetchFailureReason.None, values, default, DateTime.Now, detail);

    public static FetchOutcome Error(string detail) =>
        new(LastFetchStatus.Failure, FetchFailureReason.Error, null, default, DateTime.Now, detail);

    public static FetchOutcome Throttled(DateTime until) =>
        new(LastFetchStatus.Failure, FetchFailureReason.Throttled, null, until, DateTime.Now, "");
}
