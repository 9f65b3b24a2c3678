using Ruvo.Game.Story.Script;
namespace Ruvo.Game.Story.Steps;

// Every command an episode script can hold, by the keyword of its <play type="...">. The script
// reader makes records through it, and the episode player, the auto-player and the content check
// reach each record's step from the record, so a new command is one step class and one row here.
public static class StoryCommands
{
    static readonly Dictionary<string, StoryStep> Steps = new(StringComparer.Ordinal)
    {
        ["bg"] = new BackgroundStep(),
        ["char"] = new CastStep(),
        ["text"] = new LineStep(),
        ["select"] = new ChoiceStep(),
        ["route"] = new RouteStep(),
        ["phone_on"] = new PhoneOnStep(),
        ["phone_off"] = new PhoneOffStep(),
        ["phone_target_msg"] = new PartnerMessageStep(),
        ["phone_my_msg"] = new MyMessageStep(),
        ["loading"] = new LoadingStep(),
        ["black_in"] = new CoverStep(EPISODE_TYPE.BLACK_IN, stage => stage.BlackIn),
        ["black_out"] = new CoverStep(EPISODE_TYPE.BLACK_OUT, stage => stage.BlackOut),
        ["white_in"] = new CoverStep(EPISODE_TYPE.WHITE_IN, stage => stage.WhiteIn),
        ["white_out"] = new CoverStep(EPISODE_TYPE.WHITE_OUT, stage => stage.WhiteOut),
        ["quake"] = new QuakeStep(),
        ["cg"] = new PictureStep(),
        ["cg_mini"] = new InsetPictureStep(),
        ["player_setting"] = new DressStep(),
        ["date_buy"] = new DateOfferStep(),
        ["char_ani"] = new SlotAnimationStep(),
        ["char_open"] = new MeetStep(),
        ["love"] = new LoveStep(),
        ["ending_select"] = new EndingChoiceStep(),
        ["ending"] = new EndingStep(),
        ["nickname"] = new NicknameStep(),
        ["expression"] = new ExpressionStep(),
        ["jump"] = new JumpStep(),
        ["label"] = new LabelStep(),
        ["goto"] = new GotoStep(),
        ["if_chose"] = new IfChoseStep(),
        ["bgm"] = new MusicStep(),
    };

    // The step of a keyword; null for one that names no command.
    public static StoryStep? Find(string keyword) => Steps.GetValueOrDefault(keyword);

    // Adds a command (or replaces the one of that keyword) for scripts read from now on.
    public static void Register(string keyword, StoryStep step) => Steps[keyword] = step;

    public static bool Unregister(string keyword) => Steps.Remove(keyword);
}
