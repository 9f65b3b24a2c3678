namespace Ruvo.Game.Story.Script;

// The kind of an episode command; the values are part of the script format's contract. Commands
// added since (a step of their own, story/steps) carry NULL.
public enum EPISODE_TYPE
{
    NULL = 0,
    BG = 1,
    CHARACTER = 2,
    TEXT = 3,
    SELECT = 4,
    ROUTE = 5,
    PHONE_ON = 6,
    PHONE_OFF = 7,
    PHONE_TARGET_MSG = 8,
    PHONE_MY_MSG = 9,
    LOADING = 10,
    BLACK_IN = 11,
    BLACK_OUT = 12,
    WHITE_IN = 13,
    WHITE_OUT = 14,
    QUAKE = 15,
    CG = 16,
    CG_MINI = 17,
    PLAYER_SETTING = 18,
    DATE_BUY = 19,
    CHARACTER_ANI = 20,
    CHAR_OPEN = 21,
    LOVE = 22,
    ENDING_SELECT = 23,
    ENDING = 24,
    NICKNAME = 25,
    EXPRESSION = 26,
    JUMP = 27,
}
