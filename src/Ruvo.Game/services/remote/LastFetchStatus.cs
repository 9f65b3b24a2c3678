/*
 * Keeps how a fetch stands apart from why it failed: a throttled fetch is a Failure with reason
 * Throttled.
 */
namespace Ruvo.Game.Services.Remote;

public enum LastFetchStatus { Success, Failure, Pending }

public enum FetchFailureReason { None, Throttled, Error }
