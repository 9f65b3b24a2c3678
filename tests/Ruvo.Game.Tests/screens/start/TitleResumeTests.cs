/*
 * Writes a resume point to disk, opens the title and answers the popup that offers to go on. OK
 * must lead into the episode with the point kept, while cancel stays on the title and deletes it.
 */
using Ruvo.Engine;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Start;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.screens.start;

// An episode the last run left in the middle is offered on the title.
public sealed class TitleResumeTests : IDisposable
{
    readonly TitleWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("OkButton", "EpisodeScene", true)]
    [InlineData("CancelButton", "StartScene", false)]
    public void The_title_offers_to_go_on_and_either_goes_on_from_the_line_or_gives_the_point_up(string button, string scene, bool kept)
    {
        _world.Save(u => u.SetIntro(false));
        // Written before the title opens, since the offer is expected as soon as it is shown.
        new ResumeSave(StartScene.INTRO_FILE, StartScene.INTRO_EPISODE, false, 0, new Dictionary<int, int>(), "하늘").Write();
        _world.OpenTitle();

        var offer = EngineObject.FindObjectOfType<OkCancelUI>()!;
        Assert.Equal(("이어하기", "그만두기"), (offer._okText!.text, offer._cancelText!.text));
        Assert.Contains("멈춘 대사부터", offer._msgText!.text);
        _world.Host.ClickButton(button);
        _world.Host.Frame();

        Assert.Equal(scene, _world.ActiveScene);
        Assert.Equal(kept, ResumeSave.Load() is not null);
        // Going on restores the episode, its line index 0 and the player name held in the point.
        if (kept)
            Assert.Equal((StartScene.INTRO_EPISODE, 0, "하늘"), (EpisodeManager.Get().GetName(), EpisodeManager.Get().GetPlayIndex(), _world.User.GetName()));
    }
}
