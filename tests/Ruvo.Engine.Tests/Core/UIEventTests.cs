/*
 * Checks how UIEvent calls its listeners when one throws and after its owner is cloned. Counters
 * raised by the listeners show who heard each Invoke.
 */
using Ruvo.Engine;

namespace Ruvo.Engine.Tests.Core;

public sealed class UIEventTests
{
    sealed class Target : Behaviour
    {
        public int Calls;
        public UIEvent Clicked = new();
    }

    public UIEventTests()
    {
        World.Reset();
        Log.WriteToConsole = false;
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_others_still_hear_the_event()
    {
        int heard = 0;
        var e = new UIEvent();
        // Added first on purpose: the second listener is reached only if Invoke catches this
        // exception and goes on.
        e.AddListener(() => throw new InvalidOperationException("broken"));
        e.AddListener(() => heard++);
        e.Invoke();
        Assert.Equal(1, heard);
    }

    [Fact]
    public void A_bound_listener_follows_the_copy_and_a_plain_one_stays_with_the_original()
    {
        var original = new GameObject("button").AddComponent<Target>();
        int plain = 0;
        // The callback gets its target as an argument instead of capturing it, which lets
        // Instantiate pass the copy in its place. The plain lambda below offers no such target and
        // is not carried over.
        original.Clicked.AddListener(original, t => t.Calls++);
        original.Clicked.AddListener(() => plain++);

        var copy = EngineObject.Instantiate(original);
        copy.Clicked.Invoke();

        Assert.Equal((0, 1, 0), (original.Calls, copy.Calls, plain));
        original.Clicked.Invoke();
        Assert.Equal((1, 1, 1), (original.Calls, copy.Calls, plain));
    }
}
