/*
 * Dresses the player model from one command: Read turns the element into part names and types,
 * with a default for a missing type, and Apply passes hair, top and pants on to the model.
 */
using System.Xml.Linq;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Story.Steps;

// "player_setting": what the heroine wears in the first episodes; empty parts keep the current
// ones. From the fourth episode on, the dress room decides.
public sealed class DressStep : StoryStep<EpisodePlayPlayerSetting>
{
    const int LAST_DRESSED_EPISODE = 3;

    public override EPISODE_TYPE Type => EPISODE_TYPE.PLAYER_SETTING;

    protected override EpisodePlayPlayerSetting Read(XElement play, ContentReader reader) => new()
    {
        _hair = Text(play, "hair"),
        _top = Text(play, "top"),
        _pants = Text(play, "pants"),
        _top_type = ContentReader.OptionalText(play, "top_type") ?? EpisodePlayPlayerSetting.DEFAULT_TOP_TYPE,
        _pants_type = ContentReader.OptionalText(play, "pants_type") ?? EpisodePlayPlayerSetting.DEFAULT_PANTS_TYPE,
    };

    protected override void Apply(EpisodePlayPlayerSetting play, StageState state)
    {
        var user = UserManager.Get();
        // With the limit at 3, a next episode of 3 still dresses her and 4 leaves her as she is;
        // with no model present there is nothing to dress.
        if (user.GetNextEpisode() > LAST_DRESSED_EPISODE || VRMModelManager.instance?.player is not { } player)
            return;
        player.ChangeParts("Hair", play._hair != "" ? play._hair : user.GetCurrentHair());
        // Only the name falls back to the current top; the type is the command's own or its
        // default.
        player.ChangeTop(play._top_type, play._top != "" ? play._top : user.GetCurrentTop());
        player.ChangePants(play._pants_type, play._pants != "" ? play._pants : user.GetCurrentPants());
    }
}
