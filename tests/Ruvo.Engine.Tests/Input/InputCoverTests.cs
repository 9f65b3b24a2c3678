/*
 * Checks who gets the Escape key while covers lie over a scene. Open registers a cover with a
 * counting callback, Back taps the key and steps the world, and KeyReader counts the releases its
 * Update sees. Counts are compared after the step, because the scene reads the key in Update.
 */
using Ruvo.Engine;

namespace Ruvo.Engine.Tests.InputTests;

public sealed class InputCoverTests
{
    sealed class KeyReader : Behaviour
    {
        public int Backs;
        void Update()
        {
            if (Input.GetKeyUp(KeyCode.Escape))
                Backs++;
        }
    }

    sealed class Cover : Behaviour
    {
        public int Backs;
    }

    static Cover Open(string name)
    {
        var cover = new GameObject(name).AddComponent<Cover>();
        Input.Cover(cover, () => cover.Backs++);
        return cover;
    }

    static void Back()
    {
        Input.TapKey(KeyCode.Escape);
        World.Current.Step(0.016f);
    }

    [Fact]
    public void The_back_key_goes_to_the_topmost_live_cover_and_reaches_the_scene_only_when_none_is_left()
    {
        World.Reset();
        var reader = new GameObject("scene").AddComponent<KeyReader>();
        var lower = Open("lower");
        var upper = Open("upper");

        Back();
        Assert.Equal((0, 1, 0), (lower.Backs, upper.Backs, reader.Backs));

        // Destroyed without uncovering: it no longer takes the key.
        EngineObject.Destroy(upper.gameObject);
        // A step runs between Destroy and the next tap, so the test does not demand that the cover
        // is gone at once.
        World.Current.Step(0.016f);
        Back();
        Assert.Equal((1, 1, 0), (lower.Backs, upper.Backs, reader.Backs));

        Input.Uncover(lower);
        Back();
        Assert.Equal((1, 1, 1), (lower.Backs, upper.Backs, reader.Backs));
    }
}
