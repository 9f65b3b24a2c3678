using Ruvo.Engine;

namespace Ruvo.Game.Story.Phone;

// Marks the "a message has arrived" notice of the phone.
public sealed class PhoneNotice : Behaviour
{
}
