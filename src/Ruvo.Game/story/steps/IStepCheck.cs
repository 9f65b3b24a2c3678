using System.Xml.Linq;

namespace Ruvo.Game.Story.Steps;

// What the content check offers a step to report on its command: each call checks one value and
// notes the fault at the element, or records an asset or episode the command needs.
public interface IStepCheck
{
    void Note(XObject at, string message);
    void StringId(XElement at, string id);
    // A speaker: a string id, or the player's own name.
    void Speaker(XElement at, string id);
    void Friend(XElement at, string id);
    void Avatar(XElement at, string id);
    void Picture(XElement at, string path, string name);
    // A choice or route whose panel shows a fixed number of options.
    void Options(XElement play, string kind, int count);
    void EndingEpisode(XElement at, string episode);
    // Phone chats are counted across commands: the phone shows a fixed number of messages.
    void PhoneOpened();
    void PhoneClosed();
    void PhoneMessage(XElement at);
    // A piece of music the episode changes to.
    void Music(XElement at, string name);
    // A change of place; characters kept across it should stay in one place and hour.
    void Place(XElement at, string background, bool keep);
    // Skips only go forward: every label gone to must follow in the episode.
    void Label(XElement at, string name);
    void GoesTo(XElement at, string label);
}
