namespace Ruvo.Game.Services.Cloud;

// How a saved-games request ended. Only SUCCESS is a success.
public enum SavedGameStatus
{
    SUCCESS,
    AUTHENTICATION_ERROR,
    NETWORK_ERROR,
    TIMEOUT_ERROR,
    BAD_INPUT_ERROR,
    CORRUPT_ERROR,
    INTERNAL_ERROR,
}
