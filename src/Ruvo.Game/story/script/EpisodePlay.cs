using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Steps;

namespace Ruvo.Game.Story.Script;

// The command records of an episode script, one per command kind. The loader fills them; the
// player reads them and nobody changes them afterwards. Texts are never null.

public class EpisodePlayBase(EPISODE_TYPE type)
{
    // A command added after the numbered ones has no number of its own.
    protected EpisodePlayBase() : this(EPISODE_TYPE.NULL) { }

    public EPISODE_TYPE _type { get; } = type;

    // The step that read the record, and plays it.
    internal StoryStep Step { get; set; } = null!;
}

public sealed class EpisodePlayBG() : EpisodePlayBase(EPISODE_TYPE.BG)
{
    public string _name { get; init; } = "";
    // The characters came along to the new place; otherwise it opens on an empty stage.
    public bool _keep { get; init; }
}

public sealed class EpisodePlayCharacter() : EpisodePlayBase(EPISODE_TYPE.CHARACTER)
{
    public string _left { get; init; } = "";
    public string _right { get; init; } = "";
    public string _leftStatus { get; init; } = "";
    public string _rightStatus { get; init; } = "";
}

public sealed class EpisodePlayText() : EpisodePlayBase(EPISODE_TYPE.TEXT)
{
    /// <summary>
    /// Like _string, this is a string id that the preloader looks up in StringManager, not the text
    /// shown.
    /// </summary>
    public string _name { get; init; } = "";
    public string _string { get; init; } = "";
    public string _emotionLeft { get; init; } = "";
    public string _emotionRight { get; init; } = "";
}

public sealed class EpisodePlaySelect() : EpisodePlayBase(EPISODE_TYPE.SELECT)
{
    public string _id { get; init; } = "";
    /// <summary>
    /// Holds the options in document order, possibly none, and is not cut to
    /// EpisodeScript.SHOWN_OPTIONS.
    /// </summary>
    public IReadOnlyList<EpisodePlaySelectNode> _nodeList { get; init; } = [];
}

public sealed class EpisodePlayRoute() : EpisodePlayBase(EPISODE_TYPE.ROUTE)
{
    public IReadOnlyList<EpisodePlayRouteNode> _nodeList { get; init; } = [];
}

public sealed class EpisodePlayPhoneOn() : EpisodePlayBase(EPISODE_TYPE.PHONE_ON)
{
    public string _target { get; init; } = "";
    public string _name { get; init; } = "";
}

public sealed class EpisodePlayPhoneOff() : EpisodePlayBase(EPISODE_TYPE.PHONE_OFF);

public sealed class EpisodePlayPhoneTargetMsg() : EpisodePlayBase(EPISODE_TYPE.PHONE_TARGET_MSG)
{
    public string _string { get; init; } = "";
}

public sealed class EpisodePlayPhoneMyMsg() : EpisodePlayBase(EPISODE_TYPE.PHONE_MY_MSG)
{
    public string _string { get; init; } = "";
}

public sealed class EpisodePlayCG() : EpisodePlayBase(EPISODE_TYPE.CG)
{
    public string _name { get; init; } = "";
}

public sealed class EpisodePlayCGMini() : EpisodePlayBase(EPISODE_TYPE.CG_MINI)
{
    /// <summary>
    /// The picture path puts "min_" before this name: "a" leads to "Image/IllustMini/min_a".
    /// </summary>
    public string _name { get; init; } = "";
}

public sealed class EpisodePlayPlayerSetting() : EpisodePlayBase(EPISODE_TYPE.PLAYER_SETTING)
{
    public const string DEFAULT_TOP_TYPE = "onepiece";
    public const string DEFAULT_PANTS_TYPE = "pants";

    public string _hair { get; init; } = "";
    public string _top { get; init; } = "";
    public string _pants { get; init; } = "";
    public string _top_type { get; init; } = DEFAULT_TOP_TYPE;
    public string _pants_type { get; init; } = DEFAULT_PANTS_TYPE;
}

// The reply arrays hold two entries: 0 is shown after "yes", 1 after "no".
public sealed class EpisodePlayDateBuy() : EpisodePlayBase(EPISODE_TYPE.DATE_BUY)
{
    public const int YES = 0;
    public const int NO = 1;

    public string _target { get; init; } = "";
    public string _gift { get; init; } = "";
    /// <summary>
    /// Filled from the command's own "string" attribute, whereas _string below holds the replies
    /// from &lt;yes&gt; and &lt;no&gt;.
    /// </summary>
    public string _msg { get; init; } = "";
    public int _love { get; init; }
    public int _price { get; init; }
    /// <summary>
    /// Index these five lists with YES and NO; EpisodeScript.Answers builds them in that order.
    /// </summary>
    public IReadOnlyList<string> _name { get; init; } = ["", ""];
    public IReadOnlyList<string> _string { get; init; } = ["", ""];
    public IReadOnlyList<string> _alignTarget { get; init; } = ["", ""];
    public IReadOnlyList<string> _align { get; init; } = ["", ""];
    public IReadOnlyList<string> _status { get; init; } = ["", ""];
}

public sealed class EpisodePlayCharacterAni() : EpisodePlayBase(EPISODE_TYPE.CHARACTER_ANI)
{
    public string _side { get; init; } = "";
    public string _name { get; init; } = "";
}

public sealed class EpisodePlayCharOpen() : EpisodePlayBase(EPISODE_TYPE.CHAR_OPEN)
{
    public string _name { get; init; } = "";
}

public sealed class EpisodePlayLove() : EpisodePlayBase(EPISODE_TYPE.LOVE)
{
    public string _target { get; init; } = "";
    public int _love { get; init; }
}

// One ending episode name per friend index; a friend the script does not name stays null.
public sealed class EpisodePlayEndingSelect() : EpisodePlayBase(EPISODE_TYPE.ENDING_SELECT)
{
    public string _route { get; init; } = "";
    /// <summary>
    /// Indexed by FriendIds.IndexOf; if a script names a friend twice, the later entry wins.
    /// </summary>
    public IReadOnlyList<string?> _episode { get; init; } = new string?[FriendIds.COUNT];
}

public sealed class EpisodePlayExpression() : EpisodePlayBase(EPISODE_TYPE.EXPRESSION)
{
    public string _face { get; init; } = "";
    public string _anim { get; init; } = "";
    public bool _mirror { get; init; }
    /// <summary>
    /// "0.5" gives 0.5, while a missing attribute, "fast" or "NaN" gives 1. Zero and negative
    /// numbers pass unchanged, so no positive range is guaranteed here.
    /// </summary>
    public float _speed { get; init; } = 1f;
}

public sealed class EpisodePlayJump() : EpisodePlayBase(EPISODE_TYPE.JUMP)
{
    public string _index { get; init; } = "";
}

// One answer of a choice.
public sealed class EpisodePlaySelectNode
{
    public const string DEFAULT_ALIGN = "left";

    public string _title { get; init; } = "";
    public string _target { get; init; } = "";
    public string _align { get; init; } = DEFAULT_ALIGN;
    public string _status { get; init; } = "";
    public int _love { get; init; }
    public int _price { get; init; }
    public string _name { get; init; } = "";
    public string _string { get; init; } = "";
    public string _emotion { get; init; } = "";
    public string _anim { get; init; } = "";
    public string _face { get; init; } = "";
    // The label the episode goes on at after this answer; empty to go straight on.
    public string _goto { get; init; } = "";
}

// One option of a route choice.
public sealed class EpisodePlayRouteNode
{
    /// <summary>
    /// Read from the option's "string" attribute, unlike a select node's _title, which comes from
    /// "title".
    /// </summary>
    public string _title { get; init; } = "";
    public string _on { get; init; } = "";
    public bool _lock { get; init; }
    public int _price { get; init; }
}

// A place in the episode that skips go to.
public sealed class EpisodePlayLabel : EpisodePlayBase
{
    public string _name { get; init; } = "";
}

// Skips ahead to a label, always or (with an option) only when the player once took that answer.
public sealed class EpisodePlayGoto : EpisodePlayBase
{
    public string _label { get; init; } = "";
    public string _option { get; init; } = "";
}

// The music from here on.
public sealed class EpisodePlayBGM : EpisodePlayBase
{
    public string _name { get; init; } = "";
}
