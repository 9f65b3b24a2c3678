namespace Ruvo.Game.Tests.story;

// Script commands the reading aids' tests share, over the fixture's story texts.
static class StoryPlays
{
    // A choice of three; the second answer is 해솔's, for 20 love, answered from the right.
    public const string Choice = """
        <play type="select" id="c">
          <select title="fx_answer_cheer" target="on" love="10" price="0" name="cha_on" string="fx_reply_on"/>
          <select title="fx_answer_song" target="sol" love="20" price="0" align="right" status="sm" name="cha_sol" string="fx_reply_sol"/>
          <select title="fx_answer_quiet" target="min" love="5" price="0" name="cha_min" string="fx_reply_min"/>
        </play>
        """;
}
