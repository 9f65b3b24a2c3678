using Ruvo.Engine;

namespace Ruvo.Game.Story;

// Marks the "a message has arrived" notice of the phone.
public sealed class PhoneNotice : Behaviour
{
}
