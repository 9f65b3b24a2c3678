/*
 * Tells how a remote fetch stands and why one failed.
 */
namespace Ruvo.Game.Services;

public enum LastFetchStatus { Success, Failure, Pending }

public enum FetchFailureReason { None, Throttled, Error }
