namespace Ruvo.Game.Screens.Hub;

// One reaction of the avatar on the hub: the animator trigger it plays and the face it shows.
public sealed class AnimationChance
{
    public string triggerName = "";
    public string face = "";

    public AnimationChance() { }

    public AnimationChance(string triggerName, string face)
    {
        this.triggerName = triggerName;
        this.face = face;
    }
}
