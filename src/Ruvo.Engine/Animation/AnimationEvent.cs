namespace Ruvo.Engine;

// A call at a time of a clip. By name, it reaches every method of that name on the behaviours of
// the animator's object (taking nothing, or one string, float, int or AnimationEvent); a callback
// is told which animator played the clip, since clips are shared between objects.
public sealed class AnimationEvent
{
    public float time;
    public string functionName = "";
    public string stringParameter = "";
    public float floatParameter;
    public int intParameter;
    public Action<Animator>? callback;

    public AnimationEvent() { }

    public AnimationEvent(float time, string functionName)
    {
        this.time = time;
        this.functionName = functionName;
    }

    public AnimationEvent(float time, Action<Animator> callback)
    {
        this.time = time;
        this.callback = callback;
    }
}
